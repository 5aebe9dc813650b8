/*
 * Turns a lord's mines into the records that clients are sent, and formation strings into corps.
 * Lists and single slots both go through MineRecord, so a slot looks the same in either. The
 * record and Takings share one plunder rate and one limit on plunders, which keeps the amount
 * shown in step with the amount taken.
 */
using Korvun.LocalServer.Corps;

namespace Korvun.LocalServer.Mines;

/// <summary>A lord's mine slots, what can be taken from them, and how they travel.</summary>
internal static class MineRecords
{
    /// <summary>
    /// An occupied slot counts even beyond the lord's present allowance: with a mine in slot 3 and
    /// an allowance of 2 the answer is 3. DefaultIfEmpty makes the highest slot 0 when there are no
    /// mines.
    /// </summary>
    public static int SlotCount(this LordContext context) =>
        Math.Max(
            context.Lord.Mines.Keys.DefaultIfEmpty().Max(),
            (context.Lord.Level >= context.Data.Mining.SecondSlotLevel ? 2 : 1) + context.VipGrade().addonMineCount
        );

    /// <summary>What a plunderer would get, worked out as the client shows it.</summary>
    public static uint Takings(this GameData data, Mine mine, DateTime time) =>
        mine.Plunders.Count < data.Mining.PlundersPerMine ? (uint)(data.PlunderRate() * mine.StockAt(time)) : 0;

    public static void WriteMines(this LordContext owner, TqBuffer packet) =>
        packet.WriteList(Enumerable.Range(1, owner.SlotCount()), (slot, to) => owner.WriteMine(to, (byte)slot));

    public static void WriteMine(this LordContext owner, TqBuffer packet, byte slot) =>
        MineData.Read(owner.MineRecord(slot), packet, owner.Now);

    public static MineData MineRecord(this LordContext owner, byte slot)
    {
        // An empty slot still gets a record, with nothing but its number set, so that the list has
        // an entry for each slot.
        if (!owner.Lord.Mines.TryGetValue(slot, out var mine))
            return new() { mineIndex = slot };

        var mayBePlundered = mine.Plunders.Count < owner.Data.Mining.PlundersPerMine;
        // A start that lies in the future is sent as the default date. Guards whose general the
        // lord does not have are left out.
        return new()
        {
            mineIndex = slot,
            mineId = mine.Kind.Name,
            mineName = mine.Kind.Name,
            mineIcon = mine.Kind.Icon,
            mineType = mine.Kind.Yields,
            mineOutput = mine.Kind.PerMinute,
            productTime = mine.Kind.Minutes,
            plunderRate = mayBePlundered ? owner.Data.PlunderRate() : 0,
            plunderNum = (byte)mine.Plunders.Count,
            searchTime = mine.FoundAt,
            startTime = mine.Start <= owner.Now ? mine.Start : default,
            plunder = mine.Plundered,
            plunderList = mine.Plunders,
            defendFormation =
            [
                .. from guard in mine.Guards
                let general = owner.Lord.Generals.GetValueOrDefault(guard.General)
                where general is not null
                select new MineData.FormationInfo(guard.Seat, general.Name, (byte)general.Level),
            ],
        };
    }

    /// <summary>Reads "seat.name.level,…" into a corps of the lord's own generals, or refuses.</summary>
    public static List<CorpsMember> ParseCorps(this LordContext context, string formation)
    {
        var parsed = new MineData();
        parsed.ParserDefendFormation(formation);
        var corps = parsed.defendFormation.ConvertAll(entry => new CorpsMember(
            entry.posIndex,
            context.General(entry.heroName).Name
        ));
        // Comparing with the raw entry count refuses a formation of which the parser kept only a
        // part. A corps without members breaks none of these rules, so callers that need one must
        // check for it.
        Require(
            corps.Count == formation.Split(',', StringSplitOptions.RemoveEmptyEntries).Length
                && corps.Count <= CorpsData.MemberCount
                && corps.TrueForAll(member => CorpsMember.IsSeat(member.Seat))
                && corps.DistinctBy(member => member.Seat).Count() == corps.Count
                && corps.DistinctBy(member => member.General).Count() == corps.Count,
            DATA_ERROR
        );
        return corps;
    }

    /// <summary>
    /// At 20 per cent the rate is 0.2. Takings cuts off the fraction, so a stock of 99 gives 19 and
    /// a stock of 4 gives nothing.
    /// </summary>
    private static float PlunderRate(this GameData data) => data.Mining.PlunderPercent / 100f;
}

/*
 * Takes a lord's mines from search to collection. Search puts a new mine in a slot, Start brings
 * its start forward to now, Guard assigns generals, and Collect pays for a finished run and
 * empties the slot. Nothing ticks in between: the stock is computed from the start time and the
 * recorded plunders when it is asked for. Raids by rivals are worked out in the same way, at
 * login, from the time that has passed.
 */
using Korvun.LocalServer.Raids;

namespace Korvun.LocalServer.Mines;

/// <summary>The lord's own mines: searching, starting, guarding and collecting.</summary>
internal sealed class MineFeature : Feature
{
    // A rival needs a mine to have run this long unwatched.
    private const int MinutesToScout = 30;

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_MINE_LIST, List);
        routes.On(MsgId.SEARCH_MINE, Search);
        routes.On(MsgId.MINING_START, Start);
        routes.On(MsgId.SET_MINE_FORMATION, Guard);
        routes.On(MsgId.GET_MINE_REWARD, Collect);
    }

    public override void OnLogin(LordContext context)
    {
        foreach (var mine in context.Lord.Mines.Values)
            LetRivalsTry(context, mine);
    }

    private static void List(Request request)
    {
        // DistinctBy keeps the first grade of each count, which is the lowest that grants it:
        // counts of 0, 1, 1, 2 give "VIP1X1,VIP3X2".
        var steps = request
            .Data.VipGrades.Index()
            .Where(grade => grade.Item.addonMineCount > 0)
            .DistinctBy(grade => grade.Item.addonMineCount);
        request.Reply.Write((byte)OpeningLevels.Mines);
        request.Reply.Write(request.Data.Mining.SecondSlotLevel);
        request.Reply.Write(string.Join(',', steps.Select(grade => $"VIP{grade.Index}X{grade.Item.addonMineCount}")));
        request.WriteMines(request.Reply);
    }

    /// <summary>A finished mine in the slot is collected first; an unfinished one is lost.</summary>
    private static void Search(Request request)
    {
        var (slot, mines) = (request.Body.ReadUInt8(), request.Lord.Mines);
        request.RequireLevel(OpeningLevels.Mines);
        Require(slot >= 1 && slot <= request.SlotCount(), DATA_ERROR);
        request.UsePrivilege(VipContext.INFO_TYPE.宝藏搜索);

        var found = new Mine(request.Random.Pick(request.Data.Mines.Values, kind => kind.Weight), request.Now);
        // The sample is a bonus: it is not taken off what the new mine will produce.
        var reward = found.Reward(found.Kind.PerMinute * request.Data.Mining.SampleMinutes);
        if (mines.TryGetValue(slot, out var old) && request.Now >= old.End)
            reward = $"{old.Reward(old.StockAt(request.Now))},{reward}";
        mines[slot] = found;
        request.Reply.Write(request.Grant(reward));
        request.WriteMine(request.Reply, slot);
    }

    private static void Start(Request request)
    {
        var mine = MineIn(request, request.Body.ReadUInt8());
        // A start in the future means that the mine is waiting. Once that time has passed it has
        // started by itself, and a late request must not restart it.
        Require(request.Now < mine.Start, MINE_HAS_START);
        mine.Start = request.Now;
    }

    private static void Guard(Request request)
    {
        var mine = MineIn(request, request.Body.ReadUInt8());
        var guards = request.ParseCorps(request.Body.ReadString());
        // The mine's own guards are left out, so that they can be reseated, while a general who
        // guards another mine is refused.
        var elsewhere = request.Lord.Mines.Values.Where(other => !ReferenceEquals(other, mine));
        var busy = elsewhere.SelectMany(other => other.Guards).Select(guard => guard.General).ToHashSet();
        Require(!guards.Exists(guard => busy.Contains(guard.General)), IS_IN_DEFENDING);
        mine.Guards = guards;
    }

    private static void Collect(Request request)
    {
        var slot = request.Body.ReadUInt8();
        var mine = MineIn(request, slot);
        Require(request.Now >= mine.End, NOT_ENOUGH_TIME);
        // The slot is emptied before it is written, so that the reply shows it as free.
        request.Lord.Mines.Remove(slot);
        request.Reply.Write(request.Grant(mine.Reward(mine.StockAt(request.Now))));
        request.WriteMine(request.Reply, slot);
    }

    private static Mine MineIn(Request request, byte slot) =>
        request.Lord.Mines.GetValueOrDefault(slot) ?? throw Refuse(DATA_ERROR);

    /// <summary>Gives the rivals one chance at the time that the mine has run since the last login.</summary>
    private static void LetRivalsTry(LordContext context, Mine mine)
    {
        // Only time not yet scouted counts, and none after the end. For a mine started at 8:00 and
        // scouted until 9:00, a login at 10:00 weighs 60 minutes and dates a raid 9:30. A mine
        // still waiting gives a negative span and is skipped.
        var since = mine.ScoutedUntil > mine.Start ? mine.ScoutedUntil : mine.Start;
        var until = context.Now < mine.End ? context.Now : mine.End;
        if ((until - since).TotalMinutes < MinutesToScout)
            return;

        // Moved even if the raid then fails, so that each stretch is rolled for once. A stretch
        // that is too short returns above and adds to the next.
        mine.ScoutedUntil = until;
        var risk = mine.Guards.Count > 0 ? context.Data.Mining.GuardedRisk : context.Data.Mining.UnguardedRisk;
        var time = since + (until - since) / 2;
        if (context.Random.Next(100) < risk && context.Data.Takings(mine, time) is > 0 and var amount)
            mine.Plunders.Add(new(context.NearbyRival(), time, "", amount));
    }
}

/*
 * Carries a plunder from search to payment, with the lord's PlunderOffer as the state between
 * requests. Search stores the offer, and Attack checks one slot of its victim. An unguarded mine
 * is taken at once; a guarded one is marked as contested until EndRace reports the result. Both
 * ways end in Take, which works out the amount anew at that moment. A new search replaces the
 * offer, and with it the record of engaged generals and plundered slots.
 */
using Korvun.LocalServer.Achievements;
using Korvun.LocalServer.Corps;
using Korvun.LocalServer.Lords;
using Korvun.LocalServer.Raids;
using static Korvun.Model.VipContext;

namespace Korvun.LocalServer.Mines;

/// <summary>Finding another lord's mines and taking from them, at once or by a race against their guards.</summary>
internal sealed class PlunderFeature : Feature
{
    // How far into its run, in per cent, a rival's mine is when it is found.
    private static readonly Interval RivalProgress = new(40, 80);

    public override void Register(Routes routes)
    {
        routes.On(MsgId.PLUNDER_GET_MINE2, Search);
        routes.On(MsgId.PLUNDER_MINE_START, Attack);
        routes.On(MsgId.PLUNDER_MINE_OVER, EndRace);
    }

    /// <summary>The search that the screen sends by itself resumes an open offer, and never costs gold.</summary>
    private static void Search(Request request)
    {
        var (isUnasked, lord) = (request.Body.ReadBool(), request.Lord);
        request.RequireLevel(OpeningLevels.Mines);
        // An asked search replaces the offer each time. An unasked one keeps an offer that is
        // still shown, and otherwise looks for a new one only if that is free now; if not, the
        // offer is cleared.
        if (!isUnasked || lord.PlunderOffer?.IsShownAt(request.Now) != true)
            lord.PlunderOffer = !isUnasked || request.IsFreeNow(INFO_TYPE.掠夺搜索) ? FindVictim(request) : null;

        if (lord.PlunderOffer is { } offer && request.FindLord(offer.Victim) is { } victim)
            WriteOffer(request.Reply, offer, victim);
        else
            request.Reply.Write("");
    }

    private static PlunderOffer? FindVictim(Request request)
    {
        // The last victim is left out, so that searching again finds someone else. Rivals qualify
        // even with spent mines, because those are reopened below.
        var choice = request.NeighboursWho(other =>
            other.Name != request.Lord.PlunderOffer?.Victim
            && (other.IsRival || other.Mines.Values.Any(mine => request.Data.Takings(mine, request.Now) > 0))
        );
        if (choice.Count == 0 || request.FindLord(request.Random.Pick(choice).Name) is not { } victim)
            return null;

        // Charged only when a victim has been found, so a search in vain costs nothing.
        request.UsePrivilege(INFO_TYPE.掠夺搜索);
        ReopenRivalMines(victim);
        return new(victim.Lord.Name, request.Now);
    }

    /// <summary>A rival keeps his mines running, so one that is spent is found well into a new run.</summary>
    public static void ReopenRivalMines(LordContext victim)
    {
        if (victim.AsRival() is not { } rival)
            return;

        foreach (var (index, site) in rival.Mines.Index())
        {
            var (slot, kind) = ((byte)(index + 1), victim.Data.Mines[site.Kind]);
            // A mine that still runs and has something to take is kept as it is, with its guards
            // and earlier plunders.
            if (
                victim.Lord.Mines.TryGetValue(slot, out var mine)
                && victim.Now < mine.End
                && victim.Data.Takings(mine, victim.Now) > 0
            )
                continue;

            // The start is set back into the past so that there is stock at once: a 60-minute mine
            // with a roll of 50 began 30 minutes ago. Start must be set as well, or the mine would
            // wait for its self-start.
            var start = victim.Now.AddMinutes(-kind.Minutes * RivalProgress.Roll(victim.Random) / 100);
            var guards = rival.Corps.Where(member => site.Guards.Contains(member.General));
            victim.Lord.Mines[slot] = new(kind, start)
            {
                Start = start,
                Guards = [.. guards.Select(member => new CorpsMember(member.Seat, member.General))],
            };
        }
    }

    private static void WriteOffer(TqBuffer reply, PlunderOffer offer, LordContext victim)
    {
        reply.Write(offer.Victim);
        reply.Write((byte)victim.Lord.Level);
        reply.WriteElapsed(offer.FoundAt, victim.Now);
        WriteProgress(reply, offer);
        victim.WriteMines(reply);
        victim.WriteRefined(reply);

        var names = victim.Lord.Mines.Values.SelectMany(mine => mine.Guards).Select(guard => guard.General).ToHashSet();
        var guards = victim.Lord.Generals.Values.Where(general => names.Contains(general.Name)).ToList();
        reply.Write(guards.Count);
        guards.ForEach(general => InstCharacter.Read(victim.ToRecord(general), reply));
    }

    private static void WriteProgress(TqBuffer reply, PlunderOffer offer)
    {
        reply.Write(string.Join(',', offer.Engaged));
        reply.Write(string.Join(',', offer.PlunderedSlots));
    }

    private static void Attack(Request request)
    {
        var (slot, corps) = (request.Body.ReadUInt8(), request.ParseCorps(request.Body.ReadString()));
        var offer = request.Lord.PlunderOffer;
        // Attacks are taken for longer than the offer is shown: one found at 12:00 is shown until
        // 12:10 and can be attacked until 12:15.
        Require(
            offer is not null && offer.TakesAttacksAt(request.Now),
            PVP_WAIT_TIME_OVER,
            "目标已经走远，请重新搜索！"
        );
        Require(!offer.PlunderedSlots.Contains(slot), MINE_HAD_PLUNDER);
        var victim = request.FindLord(offer.Victim) ?? throw Refuse(CHAR_NOT_EXIST);
        Require(
            victim.Lord.Mines.TryGetValue(slot, out var mine) && request.Data.Takings(mine, request.Now) > 0,
            MINE_HAS_OVER,
            "这座矿已经没有可掠夺的了！"
        );

        var guards = FacingGuards(victim.MineRecord(slot));
        request.UsePrivilege(INFO_TYPE.掠夺次数);
        request.Count(StatisticsData.INFO_TYPE.掠夺);
        if (guards != "")
            Engage(offer, slot, corps);
        request.Reply.Write(guards);
        // Against guards the reward goes out empty, and payment waits for EndRace.
        request.Reply.Write(guards == "" ? Take(request, offer, slot) : "");
        WriteProgress(request.Reply, offer);
    }

    /// <summary>
    /// Turns the guards' seats to face the attacker. This changes the record passed in, so it needs
    /// a fresh one from MineRecord and not one that is used again.
    /// </summary>
    private static string FacingGuards(MineData mine)
    {
        mine.defendFormation = mine.defendFormation.ConvertAll(guard =>
            guard with
            {
                posIndex = new CorpsMember(guard.posIndex, guard.heroName).Facing().Seat,
            }
        );
        return mine.GetDefendFormation();
    }

    private static void Engage(PlunderOffer offer, byte slot, List<CorpsMember> corps)
    {
        Require(corps.Count > 0, DEFEND_IS_EMPTY, "这座矿已有守将，请重新搜索！");
        // A general attacks once per offer, whatever the slot or the result, so each further race
        // needs others.
        Require(!corps.Exists(member => offer.Engaged.Contains(member.General)), HAS_USED_THIS_HERO);
        offer.Engaged.AddRange(corps.Select(member => member.General));
        // Only one race is open at a time. Attacking another guarded mine moves the mark, and a
        // result for the earlier slot is then refused.
        offer.ContestedSlot = slot;
    }

    private static void EndRace(Request request)
    {
        // The fields are read in the order in which they are sent; the last is read and dropped.
        var (isWon, slot, _) = (request.Body.ReadBool(), request.Body.ReadUInt8(), request.Body.ReadString());
        var offer = request.Lord.PlunderOffer;
        Require(offer is not null && offer.ContestedSlot == slot, DATA_ERROR);
        // Cleared whether won or lost, so that a race is settled once. After a loss the slot is
        // not marked as plundered and can be attacked again.
        offer.ContestedSlot = null;
        var reward = isWon ? Take(request, offer, slot) : "";
        request.Reply.Write(string.Join(',', offer.PlunderedSlots));
        request.Reply.Write(reward);
    }

    /// <summary>Gives the reward string, which is empty if the owner has collected the mine during the race.</summary>
    private static string Take(Request request, PlunderOffer offer, byte slot)
    {
        // Marked before the mine is looked up, so a take that comes to nothing uses up the slot as
        // well.
        offer.PlunderedSlots.Add(slot);
        var mine = request.FindLord(offer.Victim)?.Lord.Mines.GetValueOrDefault(slot);
        if (mine is null || request.Data.Takings(mine, request.Now) is not (> 0 and var amount))
            return "";

        // The plunder lowers the stock for whoever comes next: at 20 per cent a stock of 100 gives
        // 20, and the remaining 80 then give 16.
        mine.Plunders.Add(new(request.Lord.Name, request.Now, "", amount));
        request.Achieve(AchievementInfo.ACHIEVEMENT_TYPE.劫富济贫);
        return request.Grant(mine.Reward(amount));
    }
}

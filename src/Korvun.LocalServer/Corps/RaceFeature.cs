/*
 * Serves the ladder races: it lists opponents and point leaders, opens a race and books its
 * result. A race spans two requests. Start checks the opponent and stores his name in the lord's
 * RaceOpponent; Settle accepts a result for that name alone and clears it, so another report needs
 * another start. Settle then swaps places where due, adds points and grants the prize.
 */
namespace Korvun.LocalServer.Corps;

/// <summary>Races for a place on the ladder. The client fights them, and reports whether it won.</summary>
internal sealed class RaceFeature : Feature
{
    private const int PointsListLength = 20;

    // Either list carries the corps of seven or ten lords, a hundred kilobytes, though the ladder seldom changes.
    private readonly Pace _listing = new(burst: 10, TimeSpan.FromSeconds(1));

    public override void Register(Routes routes)
    {
        routes.On(MsgId.PVP_RACE_LIST_New2, request => Paced(request, () => request.WriteRaceList(request.Reply)));
        routes.On(MsgId.PVP_RACE_RANK10, request => Paced(request, () => SendTopTen(request)));
        routes.On(MsgId.PVP_RANK_LIST2, SendPoints);
        routes.On(MsgId.PVP_RACE_START_New4, Start);
        routes.On(MsgId.PVP_RACE_New2, Settle);
    }

    /// <summary>
    /// Both lists draw on the one _listing pace, so asking for either uses up the allowance of the
    /// other. The take comes first, so the list is not built before it.
    /// </summary>
    private void Paced(Request request, Action send)
    {
        _listing.Take(request);
        send();
    }

    private static void SendTopTen(Request request) =>
        request.WriteOpponents(request.Reply, request.Transaction.Ladder().Take(CorpsData.TopCount));

    private static void SendPoints(Request request)
    {
        var best = request.Transaction.ByCorpsPoints().Take(PointsListLength).ToList();
        request.Reply.Write(request.Lord.CorpsRank);
        request.Reply.Write(request.Lord.CorpsPoints);
        request.Reply.Write(best.Count);
        foreach (var lord in best)
        {
            request.Reply.Write(lord.Name);
            request.Reply.Write(lord.CorpsPoints);
        }
    }

    private static void Start(Request request)
    {
        var (lord, name) = (request.Lord, request.Body.ReadString());

        // The friends' list leads to a race at any level.
        if (!lord.Friends.Contains(name))
        {
            request.RequireLevel(OpeningLevels.Races);
            // A stranger must be among the opponents on offer now, so a name from an outdated list
            // is refused.
            Require(request.Opponents().Any(other => other.Name == name), PVP_CHAR_ERROR);
        }
        Require(lord.Corps.Count > 0, NOT_SET_LEADER);
        var opponent = request.FindLord(name) ?? throw Refuse(CHAR_NOT_EXIST);
        Require(opponent.Lord.Corps.Count > 0, PVP_CHAR_ERROR, "对方尚未布阵!");
        // This follows the checks above, so a start that they refuse spends no privilege and is
        // not counted.
        request.UsePrivilege(VipContext.INFO_TYPE.斗将);
        request.Count(StatisticsData.INFO_TYPE.斗将);
        lord.RaceOpponent = name;

        request.Reply.Write(name);
        opponent.WriteRefined(request.Reply);
        // Each slot gets an entry, filled or not: a corps of three writes three names, then empty
        // strings up to MemberCount.
        var slots = Enumerable.Range(0, CorpsData.MemberCount);
        request.WriteSlots(request.Reply, slots.Select(slot => lord.Corps.ElementAtOrDefault(slot)?.General ?? ""));
    }

    private static void Settle(Request request)
    {
        var (lord, name, hasWon) = (request.Lord, request.Body.ReadString(), request.Body.ReadBool());
        Require(name == lord.RaceOpponent, PVP_CHAR_ERROR);
        var rival = request.FindLord(name) ?? throw Refuse(CHAR_NOT_EXIST);
        var opponent = rival.Lord;
        lord.RaceOpponent = null;

        // Both places change, and each lord's ranking gift goes by his own.
        var climbs = hasWon && opponent.CorpsRank < lord.CorpsRank;
        // A lower number is the better place. A lord at 40 who beats one at 25 takes 25 and leaves
        // him 40; beating one at 60, or losing, moves nobody.
        if (climbs)
        {
            (lord.CorpsRank, opponent.CorpsRank) = (opponent.CorpsRank, lord.CorpsRank);
            Gifts.GiftFeature.PushPlans(request);
            Gifts.GiftFeature.PushPlans(rival);
        }

        var prize = hasWon ? request.Data.Races.Win : request.Data.Races.Loss;
        lord.CorpsPoints += prize.Points;
        // Written after the swap, so the client gets the new place. The cast sends it as 64 bits,
        // while SendPoints writes the rank in its declared type.
        request.Reply.Write((long)lord.CorpsRank);
        request.Reply.Write(name);
        request.Reply.Write(climbs); // The opponents on offer have changed.
        // Gold grows with the opponent's level, not the lord's own: 100 per level against level 30
        // makes 3000.
        request.Reply.Write(request.Grant($"黄金X{prize.GoldPerLevel * opponent.Level},点券X{prize.Vouchers}"));
    }
}

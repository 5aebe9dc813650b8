namespace Korvun.LocalServer.Corps;

/// <summary>The race ladder: every lord who has fielded a corps holds one place on it.</summary>
internal static class Ladder
{
    private const int OpponentCount = 7;
    private const int OpponentsAbove = 5;

    /// <summary>Sets the race corps. A lord's first one puts him at the foot of the ladder.</summary>
    public static void FieldCorps(this LordContext context, List<CorpsMember> members)
    {
        context.Lord.Corps = members;
        if (members.Count > 0 && context.Lord.CorpsRank == 0)
        {
            var foot = context.Transaction.Ladder(int.MaxValue, backwards: true).FirstOrDefault();
            context.Lord.CorpsRank = (foot?.CorpsRank ?? 0) + 1;
            Gifts.GiftFeature.PushPlans(context);
        }
    }

    /// <summary>
    /// The lord's neighbours in the order of the ladder, most of them above him, and more when too few are below; for a
    /// newcomer, who stands below its foot, the lowest places.
    /// </summary>
    public static List<LordSave> Opponents(this LordContext context)
    {
        var lord = context.Lord;
        var place = lord.CorpsRank == 0 ? int.MaxValue : lord.CorpsRank;
        var above = context.Transaction.Ladder(place, backwards: true).Take(OpponentCount).ToList();
        var below = context
            .Transaction.Ladder(place)
            .Where(other => other.Name != lord.Name)
            .Take(OpponentCount)
            .ToList();
        var fromAbove = Math.Min(
            above.Count,
            below.Count < OpponentCount - OpponentsAbove ? OpponentCount - below.Count : OpponentsAbove
        );
        return [.. above.Take(fromAbove).Reverse(), .. below.Take(OpponentCount - fromAbove)];
    }
}

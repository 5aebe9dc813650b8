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
            context.Lord.CorpsRank = context.Transaction.SurveyLords().Max(lord => lord.CorpsRank) + 1;
            Gifts.GiftFeature.PushPlans(context);
        }
    }

    /// <summary>Best first. The saves are for reading only.</summary>
    public static IEnumerable<LordSave> RankedLords(this LordContext context) =>
        context.Transaction.SurveyLords().Where(lord => lord.CorpsRank > 0).OrderBy(lord => lord.CorpsRank);

    /// <summary>The lord's neighbours, most of them above him; for a newcomer, the foot of the ladder.</summary>
    public static IEnumerable<LordSave> Opponents(this LordContext context)
    {
        var lord = context.Lord;
        var others = context.RankedLords().Where(other => other.Name != lord.Name).ToList();
        var above = others.Count(other => lord.CorpsRank == 0 || other.CorpsRank < lord.CorpsRank);
        return others.Skip(Math.Min(above - OpponentsAbove, others.Count - OpponentCount)).Take(OpponentCount);
    }
}

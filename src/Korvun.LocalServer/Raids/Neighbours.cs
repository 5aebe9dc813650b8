namespace Korvun.LocalServer.Raids;

/// <summary>Finds fair opponents for raids and plunder.</summary>
internal static class Neighbours
{
    private const int Choice = 6;

    // An opponent a little below the lord is the closest match: the lord's generals trail his own level.
    private const int Lead = 4;

    /// <summary>The few eligible lords whose level suits this one best. They must not be changed.</summary>
    public static List<LordSave> NeighboursWho(this LordContext context, Func<LordSave, bool> isEligible) =>
        [
            .. context
                .Transaction.SurveyLords()
                .Where(other => other.Name != context.Lord.Name && isEligible(other))
                .OrderBy(other => Math.Abs(context.Lord.Level - (other.IsRival ? Lead : 0) - other.Level))
                .Take(Choice),
        ];

    public static string NearbyRival(this LordContext context) =>
        context.Random.Pick(context.NeighboursWho(other => other.IsRival)).Name;
}

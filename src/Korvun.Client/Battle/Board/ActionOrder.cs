namespace Korvun.Client.Battle;

/// <summary>The order in which the groups of a fight act.</summary>
public static class ActionOrder
{
    private const float TieBreak = 0.01f;

    /// <summary>Among equally fast groups, the one listed later acts first.</summary>
    public static List<T> FastestFirst<T>(IEnumerable<T> groups, Func<T, float> speedOf)
    {
        SortedDictionary<float, T> bySpeed = [];
        foreach (var group in groups)
        {
            var speed = speedOf(group);
            while (!bySpeed.TryAdd(speed, group))
            {
                // At a very high speed the tie-break is lost to rounding.
                speed = Math.Max(speed + TieBreak, MathF.BitIncrement(speed));
            }
        }

        return [.. bySpeed.Values.Reverse()];
    }
}

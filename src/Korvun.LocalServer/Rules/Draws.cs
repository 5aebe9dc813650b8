namespace Korvun.LocalServer.Rules;

/// <summary>Random choices among entries, of which there must be at least one.</summary>
internal static class Draws
{
    public static T Pick<T>(this Random random, IEnumerable<T> entries) => random.Pick(entries, _ => 1);

    public static T Pick<T>(this Random random, IEnumerable<T> entries, Func<T, int> weightOf)
    {
        var all = entries.ToList();
        var ticket = random.Next(all.Sum(weightOf));
        return all.First(entry => (ticket -= weightOf(entry)) < 0);
    }
}

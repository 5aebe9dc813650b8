namespace Korvun.Model;

/// <summary>Makes the fixed-length arrays of the records, which travel without a count.</summary>
internal static class Slots
{
    public static T[] Of<T>(int count, Func<T> next) => [.. Enumerable.Range(0, count).Select(_ => next())];

    public static string[] Texts(int count) => Of(count, () => "");
}

namespace Korvun.Model.Tests;

/// <summary>One filled-in example of every record, with its bytes worked out by hand.</summary>
internal static partial class RecordSamples
{
    // Dates a few ticks into the calendar are easy to spell; the top two bits are the kind.
    private const string EarlyBytes = "0100000000000000";
    private const string LateBytes = "0200000000000040";
    private static readonly DateTime Early = new(1);
    private static readonly DateTime Late = new(2, DateTimeKind.Utc);

    /// <summary>What the clocks of both sides show.</summary>
    public static DateTime Now => new(2030, 5, 5, 12, 0, 0);

    public static Dictionary<string, RecordSample> ByName { get; } =
        new[] { Battles(), Campaign(), Rivalry(), Lobby() }
            .SelectMany(samples => samples)
            .ToDictionary(sample => sample.Name);

    public static string Times(int count, string spelling) => string.Join(' ', Enumerable.Repeat(spelling, count));
}

namespace Korvun.Model.Tests;

/// <summary>One filled-in example of every record, with its bytes worked out by hand.</summary>
internal static partial class RecordSamples
{
    // Dates a few ticks into the calendar are easy to spell; the top two bits are the kind.
    private const string EarlyBytes = "0100000000000000";
    private const string LateBytes = "0200000000000040";
    private static readonly DateTime Early = new(1);
    private static readonly DateTime Late = new(2, DateTimeKind.Utc);

    private static DateTime Now => StoppedDeviceClock.Now;

    public static Dictionary<string, RecordSample> ByName { get; } =
        new[] { Battles(), Campaign(), Rivalry(), Lobby() }
            .SelectMany(samples => samples)
            .ToDictionary(sample => sample.Name);
}

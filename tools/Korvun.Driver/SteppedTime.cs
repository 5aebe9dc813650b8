using System.Diagnostics;

namespace Korvun.Driver;

/// <summary>The date and time of a driven game and of its server. It moves only when it is told to.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    private readonly Stopwatch realTime = new();
    private long ticks = start.UtcTicks;

    public override DateTimeOffset GetUtcNow() =>
        new(Interlocked.Read(ref ticks) + realTime.Elapsed.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    /// <summary>Follows real time from now on, for a person who takes over from a script.</summary>
    public void LetRun() => realTime.Start();
}

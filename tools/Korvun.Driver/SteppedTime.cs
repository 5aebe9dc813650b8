using System.Diagnostics;

namespace Korvun.Driver;

/// <summary>The date and time of a driven game and of its server. It moves only when it is told to.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    private readonly Stopwatch realTime = new();
    private long passed;
    private long clockSet;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() =>
        new(start.UtcTicks + Interlocked.Read(ref clockSet) + GetTimestamp(), TimeSpan.Zero);

    /// <summary>The monotonic clock, which counts the time that has passed and nothing else.</summary>
    public override long GetTimestamp() => Interlocked.Read(ref passed) + realTime.Elapsed.Ticks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref passed, span.Ticks);

    /// <summary>Sets the clock forward or back, as a change of daylight-saving time or a person does: no time passes.</summary>
    public void SetClock(TimeSpan by) => Interlocked.Add(ref clockSet, by.Ticks);

    /// <summary>Follows real time from now on, for a person who takes over from a script.</summary>
    public void LetRun() => realTime.Start();
}

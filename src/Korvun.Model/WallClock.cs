namespace Korvun.Model;

/// <summary>The device's date and time. The host hands the source in, so that a test can move it.</summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>
    /// A reading of the device's monotonic clock, which only the passing of time moves: no change of the date, the
    /// time or the time zone does. A reading means something only against another.
    /// </summary>
    public static long Stamp => Source.GetTimestamp();

    /// <summary>The moment that long before now, kept within the calendar however wild the span is.</summary>
    public static DateTime Ago(TimeSpan span)
    {
        var now = Now;
        return now.AddTicks(-Math.Clamp(span.Ticks, now.Ticks - DateTime.MaxValue.Ticks, now.Ticks));
    }

    /// <summary>The time that passed between two readings of <see cref="Stamp"/>.</summary>
    public static TimeSpan Between(long from, long to) => Source.GetElapsedTime(from, to);
}

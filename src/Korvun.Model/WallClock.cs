namespace Korvun.Model;

/// <summary>The device's date and time. The host hands the source in, so that a test can move it.</summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The moment that long before now, kept within the calendar however wild the span is.</summary>
    public static DateTime Ago(TimeSpan span)
    {
        var now = Now;
        return now.AddTicks(-Math.Clamp(span.Ticks, now.Ticks - DateTime.MaxValue.Ticks, now.Ticks));
    }
}

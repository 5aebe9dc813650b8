namespace Korvun.Model;

/// <summary>The device's date and time. The host hands the source in, so that a test can move it.</summary>
public static class WallClock
{
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Source.GetLocalNow().DateTime, DateTimeKind.Local);
}

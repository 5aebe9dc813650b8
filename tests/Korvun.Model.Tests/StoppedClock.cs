namespace Korvun.Model.Tests;

/// <summary>A clock that always shows one local time.</summary>
internal sealed class StoppedClock(DateTime now) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(now.Ticks, TimeSpan.Zero);
}

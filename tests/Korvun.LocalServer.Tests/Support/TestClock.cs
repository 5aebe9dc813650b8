namespace Korvun.LocalServer.Tests.Support;

/// <summary>A clock that stands still until a test moves it. It starts at noon on a Wednesday.</summary>
internal sealed class TestClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 5, 1, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}

namespace Korvun.Model.Tests;

/// <summary>Holds the device's clock still for the tests of its collection, which run apart from all others.</summary>
[CollectionDefinition(nameof(StoppedDeviceClock), DisableParallelization = true)]
public sealed class StoppedDeviceClock : TimeProvider, ICollectionFixture<StoppedDeviceClock>, IDisposable
{
    public static readonly DateTime Now = new(2030, 5, 5, 12, 0, 0);

    public StoppedDeviceClock() => WallClock.Source = this;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void Dispose() => WallClock.Source = System;
}

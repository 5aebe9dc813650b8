/*
 * Upgrades a stove between two spans of clock time and checks that one collection pays for both.
 */
namespace Korvun.LocalServer.Tests.Stoves;

public sealed class StoveTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnUpgradeKeepsWhatTheOldStoveHasMade()
    {
        var client = _server.JoinMidGame();
        _server.Clock.Now += TimeSpan.FromHours(10);
        client.Ask(MsgId.UPDATE_STOVE_COMPLETE);
        _server.Clock.Now += TimeSpan.FromHours(1);

        // The 480 comes from the ten hours before the upgrade and the 150 from the hour after it.
        Assert.Equal(480u + 150, client.Ask(MsgId.COLLECT_PILL).ReadUInt32());
    }
}

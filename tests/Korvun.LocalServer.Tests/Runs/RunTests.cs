/*
 * Starts campaign runs over a client connection and checks which floor endings earn a report,
 * where null means that the server gave none.
 */
using static Korvun.LocalServer.Tests.Support.CampaignRequests;

namespace Korvun.LocalServer.Tests.Runs;

public sealed class RunTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_floor_cannot_be_skipped_and_a_new_start_replaces_the_run()
    {
        var client = _server.JoinMidGame();
        client.Ask(MsgId.PVE_START, Start(1, 1));
        Assert.Null(EndFloor(client, 1, 1, floor: 2, new()));

        // The second start replaces the first, so only level 2 can be ended, even after a restart.
        client.Ask(MsgId.PVE_START, Start(1, 1));
        client.Ask(MsgId.PVE_START, Start(1, 2));
        Assert.Null(EndFloor(client, 1, 1, floor: 1, new()));
        _server.Restart();
        Assert.NotNull(EndFloor(_server.LogIn("玄德"), 1, 2, floor: 1, new()));
    }
}

/*
 * Checks that a long packet is accepted only from a link that is logged in at that moment. One
 * client is followed through login, logout and a second login that displaces it, and after each
 * loss of the login the same packet must close the link.
 */
using static Korvun.LocalServer.Tests.Support.TestServer;

namespace Korvun.LocalServer.Tests.Core;

public sealed class StrangerTests : IDisposable
{
    // Longer than any packet that may come before a login.
    private static readonly string LongLine = new('长', 10_000);

    private readonly TestServer _server = new();

    [Fact]
    public void OnlyALoggedInLinkMaySendALongPacketAndOneThatLogsOutIsAStrangerAgain()
    {
        _server.Server.CreateLord("玄德", Password, "玄德");
        AssertClosedBy(_server.Connect());

        var client = _server.LogIn("玄德");
        // A refusal still answers the packet, so the length was let through and only the content
        // rejected.
        Assert.Equal(DATA_ERROR, client.Refused(MsgId.SEND_BROADCAST_USER, LongLine));
        client.Tell(MsgId.LEAVE_MANSION);
        AssertClosedBy(client);

        client = _server.LogIn("玄德");
        // A second login to the same account takes the login away from the first client.
        _server.LogIn("玄德");
        AssertClosedBy(client);
    }

    public void Dispose() => _server.Dispose();

    private void AssertClosedBy(TestClient client)
    {
        Assert.ThrowsAny<IOException>(() => client.Send(MsgId.SEND_BROADCAST_USER, LongLine));
        Assert.True(_server.Problems.TryDequeue(out var problem));
        Assert.Contains("claims a length", problem);
    }
}

/*
 * Tests that chat lines and system news reach each client once, by polling for broadcasts on a
 * fresh TestServer.
 */
namespace Korvun.LocalServer.Tests.Notices;

public sealed class NoticeTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void AChatLineReachesTheOthersOnceAndWithoutMarkup()
    {
        var (liu, cao) = (_server.Join("玄德"), _server.Join("孟德"));
        Assert.Equal(DATA_ERROR, liu.Refused(MsgId.SEND_BROADCAST_USER, " \n"));
        liu.Ask(MsgId.SEND_BROADCAST_USER, "[ff0000]煮酒\n论英雄");

        // The colour tag arrives in full-width brackets and the line break is removed. A second
        // poll, and one by the sender, bring nothing.
        Assert.Equal(["世界-玄德:［ff0000］煮酒论英雄"], Poll(cao, MsgId.BROADCAST_USER));
        Assert.Empty(Poll(cao, MsgId.BROADCAST_USER));
        Assert.Empty(Poll(liu, MsgId.BROADCAST_USER));
    }

    [Fact]
    public void TheMarqueeGetsItsStandingLinesOnceAndThenOnlyNews()
    {
        var client = _server.Join();
        Assert.Equal(_server.Data.Notices.Scrolling, Poll(client, MsgId.BROADCAST_SYSTEM));
        Assert.Empty(Poll(client, MsgId.BROADCAST_SYSTEM));

        _server.Edit(context => context.AddGeneral("赵云"));
        Assert.Contains("赵云", Assert.Single(Poll(client, MsgId.BROADCAST_SYSTEM)));
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Asks for new lines and gathers those pushed under the same id; no push gives an empty list.
    /// </summary>
    private static List<string> Poll(TestClient client, uint id)
    {
        client.Tell(id);
        return [.. client.TakePushes(id).SelectMany(answer => answer.ReadStrings())];
    }
}

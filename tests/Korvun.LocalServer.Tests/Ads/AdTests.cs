/*
 * Checks that rewards for advertisements and for the tree are limited by the day. Watch plays one
 * advertisement through, and the test uses up the day's share, is refused, and succeeds again once
 * the clock is a day further.
 */
namespace Korvun.LocalServer.Tests.Ads;

public sealed class AdTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Advertisements_and_the_tree_are_limited_by_the_day()
    {
        var client = _server.Join();
        var stamina = _server.Lord().StoredStamina;
        for (var seen = 0; seen < _server.Data.Ads.PerDay; seen++)
            Watch(client, "体力");
        client.Ask(MsgId.PAYMENT_GET_TREE_REWARD);
        // All the day's advertisements and the tree together give 5600 stamina.
        Assert.Equal(stamina + 1000 + 1000 + 3000 + 300 + 300, _server.Lord().StoredStamina);
        Assert.Equal(USE_NUM_IS_ZERO, client.Refused(MsgId.PAYMENT_FOR_GOLD2, "体力"));
        Assert.Equal(PAY_TREE_HAS_GET, client.Refused(MsgId.PAYMENT_GET_TREE_REWARD));

        _server.Clock.Now = _server.Clock.Now.AddDays(1);
        Watch(client, "体力");
        client.Ask(MsgId.PAYMENT_GET_TREE_REWARD);
    }

    private static string Watch(TestClient client, string goods)
    {
        // The reward takes two requests: the first hands out a serial, and the second completes
        // the order with it.
        var serial = client.Ask(MsgId.PAYMENT_FOR_GOLD2, goods).ReadString();
        Assert.Equal(1, client.Ask(MsgId.PAYMENT_COMPLETE2, serial).ReadInt32());
        return serial;
    }
}

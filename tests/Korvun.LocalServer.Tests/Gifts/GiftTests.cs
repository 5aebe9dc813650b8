/*
 * Tests which gift claims the server refuses and which it renews, each case on its own TestServer
 * that Dispose shuts down.
 */
namespace Korvun.LocalServer.Tests.Gifts;

public sealed class GiftTests : IDisposable
{
    private readonly TestServer _server = new();

    [Theory]
    [InlineData("封测", "2")]
    [InlineData("冲级", "1")]
    [InlineData("竞技", "1")]
    [InlineData("竞技", "5")]
    [InlineData("战力", "1")]
    [InlineData("招魂", "1")]
    public void AGiftMustBeEarned(string plan, string key) =>
        Assert.Equal(NOT_ENOUGH_CONDITION, _server.Join().Refused(MsgId.GET_GIFT, plan, key));

    [Fact]
    public void TheWeeksGiftsComeRoundAgainButACodeIsGoodOnce()
    {
        var client = _server.Join();
        client.Ask(MsgId.GET_GIFT, "封测", "1");
        Assert.Equal(HAS_GET_GIFT, client.Refused(MsgId.GET_GIFT, "封测", "1"));
        // Sent with a leading space and in lower case, the code still counts as SHU221: that
        // spelling is refused below as already used.
        client.Ask(MsgId.GET_GIFT_CDKEY, " shu221");

        PassDays(7);
        client.Ask(MsgId.GET_GIFT, "封测", "1");
        Assert.Single(client.TakePushes(MsgId.GET_GIFT_LIST));
        Assert.Equal(HAS_GET_CDKEY_GIFT, client.Refused(MsgId.GET_GIFT_CDKEY, "SHU221"));
        // WEI220 has not been sent before, so this refusal comes from the SHU221 claim; JIN265
        // gets a different error.
        Assert.Equal(HAS_GET_CDKEY_TYPE, client.Refused(MsgId.GET_GIFT_CDKEY, "WEI220"));
        Assert.Equal(INVALID_CDKEY, client.Refused(MsgId.GET_GIFT_CDKEY, "JIN265"));
    }

    public void Dispose() => _server.Dispose();

    private void PassDays(int days) => _server.Clock.Now += TimeSpan.FromDays(days);
}

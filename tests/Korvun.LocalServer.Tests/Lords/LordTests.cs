/*
 * Tests the name check at the creation of a lord, with one refused name per case on a fresh
 * TestServer.
 */
using static Korvun.LocalServer.Tests.Support.TestClient;
using static Korvun.LocalServer.Tests.Support.TestServer;

namespace Korvun.LocalServer.Tests.Lords;

public sealed class LordTests : IDisposable
{
    private readonly TestServer _server = new();

    [Theory]
    [InlineData("", CHAR_NAME_FORMAT_ERROR)]
    [InlineData("甲,乙", CHAR_NAME_FORMAT_ERROR)]
    [InlineData("[ff0000]红", CHAR_NAME_FORMAT_ERROR)]
    [InlineData("一二三四五六七八九十一二三", CHAR_NAME_FORMAT_ERROR)]
    [InlineData("我是管理员", CHAR_NAME_FORMAT_ERROR)]
    [InlineData("玄德", CHAR_NAME_EXIST)]
    [InlineData("卖草鞋的", CHAR_NAME_EXIST)]
    public void ANameMustBePlainAndFree(string name, MSG_ERROR refusal)
    {
        // Takes the name 玄德 for the duplicate case; 卖草鞋的 counts as taken although nobody joins
        // under it here.
        _server.Join("玄德");
        var client = _server.Connect();
        // The account logs in without a lord, which leaves the creation request to be judged by
        // its name.
        client.Ask(MsgId.CREATE_ACCOUNT, Credentials("甲", Password));
        client.SendLogin("甲", Password);
        Assert.Equal(refusal, client.Refused(MsgId.CREATE_MANSION5, name, 100));
    }

    public void Dispose() => _server.Dispose();
}

namespace Korvun.LocalServer.Tests.Rules;

public sealed class PaceTests : IDisposable
{
    private readonly TestServer _server = new();

    [Theory]
    [InlineData(MsgId.SEND_EMAIL, 10)]
    [InlineData(MsgId.SEND_BROADCAST_USER, 2)]
    public void ALordSendsFiveAtOnceThenOneAnIntervalWhileOthersAreNotHeldUp(uint id, int seconds)
    {
        var (liu, cao) = (_server.Join("玄德"), _server.Join("孟德"));
        object[] Line(string to, string text) => id == MsgId.SEND_EMAIL ? [to, text] : [text];

        Assert.Equal(DATA_ERROR, liu.Refused(id, Line("孟德", " ")));
        for (var i = 0; i < 5; i++)
            liu.Ask(id, Line("孟德", $"第{i}"));
        Assert.Equal(NO_USE_TIME, liu.Refused(id, Line("孟德", "太快")));
        cao.Ask(id, Line("玄德", "不急"));

        _server.Clock.Now += TimeSpan.FromSeconds(seconds);
        liu.Ask(id, Line("孟德", "再来"));
        Assert.Equal(NO_USE_TIME, liu.Refused(id, Line("孟德", "太快")));
        _server.Clock.Now += TimeSpan.FromSeconds(seconds * 5);
        for (var i = 0; i < 5; i++)
            liu.Ask(id, Line("孟德", $"又{i}"));
    }

    public void Dispose() => _server.Dispose();
}

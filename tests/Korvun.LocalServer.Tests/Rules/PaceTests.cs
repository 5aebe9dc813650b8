/*
 * Checks that the server limits how fast a lord may send certain requests, with the wait measured
 * on the test clock. Each test uses up one lord's allowance, shows that a second lord still gets
 * through, then moves the clock to earn requests back.
 */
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
        // A broadcast carries only its text, while a letter names its receiver first.
        object[] Line(string to, string text) => id == MsgId.SEND_EMAIL ? [to, text] : [text];

        // The blank text is refused without using up the allowance, or the fifth request below
        // would fail.
        Assert.Equal(DATA_ERROR, liu.Refused(id, Line("孟德", " ")));
        for (var i = 0; i < 5; i++)
            liu.Ask(id, Line("孟德", $"第{i}"));
        Assert.Equal(NO_USE_TIME, liu.Refused(id, Line("孟德", "太快")));
        cao.Ask(id, Line("玄德", "不急"));

        _server.Clock.Now += TimeSpan.FromSeconds(seconds);
        liu.Ask(id, Line("孟德", "再来"));
        Assert.Equal(NO_USE_TIME, liu.Refused(id, Line("孟德", "太快")));
        // Five intervals earn back all five requests, for example 50 seconds at 10 seconds each.
        _server.Clock.Now += TimeSpan.FromSeconds(seconds * 5);
        for (var i = 0; i < 5; i++)
            liu.Ask(id, Line("孟德", $"又{i}"));
    }

    [Theory]
    [InlineData(MsgId.PVP_RACE_RANK10)]
    [InlineData(MsgId.PVP_RACE_LIST_New2)]
    [InlineData(MsgId.SHOW_FRIEND_CORPS)]
    public void ALordReadsTheLongRaceListsTenTimesAtOnceThenOneASecond(uint id)
    {
        var liu = _server.JoinMidGame("玄德", context => context.Lord.Friends.Add("孟德"));
        var cao = _server.JoinMidGame("孟德", context => context.Lord.Friends.Add("玄德"));
        object[] Friend(string name) => id == MsgId.SHOW_FRIEND_CORPS ? [name] : [];

        for (var i = 0; i < 10; i++)
            liu.Ask(id, Friend("孟德"));
        Assert.Equal(NO_USE_TIME, liu.Refused(id, Friend("孟德")));
        cao.Ask(id, Friend("玄德"));

        _server.Clock.Now += TimeSpan.FromSeconds(1);
        liu.Ask(id, Friend("孟德"));
        Assert.Equal(NO_USE_TIME, liu.Refused(id, Friend("孟德")));
    }

    public void Dispose() => _server.Dispose();
}

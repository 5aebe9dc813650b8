/*
 * Checks against a running server that claimed rewards and counted progress both end with the day,
 * while the test moves the date through the server's clock.
 */
using static Korvun.Model.AchievementInfo;
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Tests.Tasks;

public sealed class TaskTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void OnlyDailyTasksStartOverEachDay()
    {
        var client = _server.Join(prepare: context =>
        {
            context.Count(INFO_TYPE.普通胜利, 10);
            context.Count(INFO_TYPE.招募);
        });
        client.Ask(MsgId.GET_TASK_REWARD, INFO_TYPE.招募);
        client.Ask(MsgId.GET_TASK_REWARD, INFO_TYPE.普通胜利);
        client.Ask(MsgId.GET_TASK_REWARD, INFO_TYPE.普通胜利);
        // Ten wins pay two rewards in turn, so the third claim is refused as already received, not
        // as unearned.
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.GET_TASK_REWARD, INFO_TYPE.普通胜利));

        PassDays(1);
        // The refusal turns into an unmet condition, which shows that the counts went along with
        // the claims.
        Assert.All(
            [INFO_TYPE.普通胜利, INFO_TYPE.招募, INFO_TYPE.普通据点],
            type => Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.GET_TASK_REWARD, type))
        );
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.ACHIEVEMENT_COMPLETE, ACHIEVEMENT_TYPE.走遍天下));
    }

    public void Dispose() => _server.Dispose();

    private void PassDays(int days) => _server.Clock.Now += TimeSpan.FromDays(days);
}

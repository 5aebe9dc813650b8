/*
 * Checks that an achievement pays step by step, each claim taking the next step that the lord's
 * level has reached. The test works out from the game data how many steps are due, claims them all
 * and then expects a refusal.
 */
using static Korvun.Model.AchievementInfo;

namespace Korvun.LocalServer.Tests.Achievements;

public sealed class AchievementTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void EachStepPaysItsGemsOnceAndOnlyOnceItsAimIsReached()
    {
        var client = _server.JoinMidGame();
        var (achievement, level) = (_server.Data.Achievements[(int)ACHIEVEMENT_TYPE.声名鹊起], _server.Lord().Level);
        var reached = achievement.aims.TakeWhile(aim => level >= aim).Count();
        // At least one step must be payable and one out of reach, or the loop or the refusal after
        // it would prove nothing.
        Assert.InRange(reached, 1, AchievementData.StepCount - 1);

        for (var step = 0; step < reached; step++)
        {
            // Read anew for each step, since the claim before it has raised the balance.
            var gems = _server.Lord().Wallet.Gems;
            var reply = client.Ask(MsgId.ACHIEVEMENT_COMPLETE, ACHIEVEMENT_TYPE.声名鹊起);
            var (paidStep, paid) = (reply.ReadInt32(), reply.ReadUInt32());
            Assert.Equal((step, gems + paid), (paidStep, _server.Lord().Wallet.Gems));
            Assert.Equal(RewardEntry.Parse(achievement.rewards[step]).Single().Count, paid);
        }
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.ACHIEVEMENT_COMPLETE, ACHIEVEMENT_TYPE.声名鹊起));
    }
}

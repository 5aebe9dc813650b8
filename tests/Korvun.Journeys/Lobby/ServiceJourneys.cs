/*
 * Covers the services around the lobby that run on time or on the lord's progress: the notice
 * board and marquee, level gates, hints and stamina. After sets the clock forward and reads the
 * stamina that the client shows for it, while Revisit leaves the lobby by way of the mail and
 * comes back. Second launches serve to tell what lasts for one run from what is saved.
 */
using Korvun.Client.Messages;
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Lobby;

public sealed class ServiceJourneys
{
    private const string Me = GameDriver.DefaultLord;

    [Fact]
    public void TheBoardOpensOnceARunAndTheMarqueeRunsOn() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame();
                var lines = CommunicationMsg.Instance().BroadcastSystemList;
                // The marquee has to reach its last line and then start over at 0. A filled list
                // is also needed for the RemoveRange below.
                game.Until(() => lines.Count > 0 && UIBroadcast.curNum == lines.Count - 1, seconds: 70);
                game.Until(() => UIBroadcast.curNum == 0, seconds: 20);

                Revisit(game);
                Assert.False(game.Sees("最新活动"));
                // Cut down to one line while the marquee runs, the list has 0 as its only valid
                // index, and the marquee has to find its way back there.
                lines.RemoveRange(1, lines.Count - 1);
                game.Until(() => UIBroadcast.curNum == 0, seconds: 20);
                game.Tap("公告");
                game.UntilSeen("开府贺礼");
                game.Tap("系统");
                game.Tap("系统");
                // The second tap on the open tab must not stack another set of notices on the
                // first.
                Assert.Equal(2, Scenes.FindAll<UIAnnouncement>().Count());
            },
            game =>
            {
                game.LogIn();
                game.UntilSeen("最新活动");
            }
        );

    [Fact]
    public void AGateOpensAtTheNextVisitAfterTheLevelIsReached() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            game.Tap("主公技");
            game.UntilSeen("需要主公等级达到Lv3");

            game.Server.EditLord(Me, context => context.AddLordExp(80));
            game.UntilSeen("新开启：主公技");
            string?[] levels = [.. Scenes.FindAll<UIMansionUpdate>().Select(panel => panel.LbLv?.Text)];
            // The 80 points lift the lord from level 1 straight to 3, shown in one panel. Panels
            // without the label give null, which OfType drops.
            Assert.Equal(["1", "3"], levels.OfType<string>());
            game.Tap("确定");
            Revisit(game);
            game.Tap("主公技");
            game.Tap("点石成金");
            Assert.False(game.CanTap("选用"));
        });

    [Fact]
    public void HintsTakeTurnsByPriorityAndLeadToTheirEntrance() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            game.UntilSeen("可开启更多去处");
            game.UntilSeen("就看看任务");
            // Tapped while the hint about tasks is showing, so the tap has to lead to the task
            // list.
            game.Tap("Tip");
            Assert.NotNull(UITaskList.Instance);
        });

    [Fact]
    public void StaminaComesBackInWholeStepsAndCanBeBought() =>
        Journey.Run(
            game =>
            {
                game.EnterLobby();
                game.Server.EditLord(Me, context => context.SpendStamina(30));
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal(111, After(game, minutes: 65));
                // The first 65 minutes led to 111, the next add only 9: what comes back by itself
                // stops at 120.
                Assert.Equal(120, After(game, minutes: 65));

                var gems = Mansion.Lord.gold;
                game.Tap("Stamina/Plus");
                game.Tap("购买");
                // The purchase adds 60 for 50 gems. Another 65 minutes neither add to the 180 nor
                // trim it back to 120.
                Assert.Equal((180, gems - 50), (After(game, minutes: 65), Mansion.Lord.gold));
                Assert.Equal("9", game.Find<UIActionData>(panel => panel.LbCurBuyNum != null).LbCurBuyNum?.Text);
            }
        );

    private static int After(GameDriver game, int minutes)
    {
        game.Time.Advance(TimeSpan.FromMinutes(minutes));
        game.Step();
        return (int)Mansion.Lord.actionData.curNum;
    }

    private static void Revisit(GameDriver game)
    {
        game.Tap("邮件");
        game.UntilScene(SceneNames.Mail);
        game.Tap("Back");
        game.UntilScene(SceneNames.Lobby);
    }
}

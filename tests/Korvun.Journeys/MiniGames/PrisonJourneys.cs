/*
 * Plays the wax and bellows games on a captive's screen, and the level-up that brings a second
 * servant. AssertEnds checks each ending against the 娱乐 total in the lord's statistics. That total
 * grows through a journey, so every expected number depends on the games played before it. The
 * level-up journey has two runs, the second of which enters the lobby again to see what was kept.
 */
using Korvun.Client.MiniGames;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.MiniGames;

public sealed class PrisonJourneys
{
    [Fact]
    public void EachWaxGameIsReportedOnce() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.VisitCaptive("步练师");
            Assert.True(game.Sees("宽和不争"));
            game.Tap("送上茶点");
            game.Tap("送上珍馐");

            game.Tap("滴蜡封信");
            game.Tap("开始");
            var wax = game.Find<dila_ctrl>();
            game.DripWax(wax.RedNum);
            AssertEnds(game, "成功", within: 5, reports: 1);

            // Read before the retry and compared after it, so the retry must keep the same target:
            // with a target of 6, the seventh drop ends the game.
            var target = wax.RedNum;
            game.Tap("原题再试");
            game.PressAt(new(200, 0));
            game.MoveTo(new(0, 0));
            game.Until(() => !wax.isBg, 4, "a drop too many");
            game.Release();
            Assert.Equal(target + 1, wax.dila_count);
            AssertEnds(game, "失败,妹子被烫晕!", within: 0.1f, reports: 2);

            game.Tap("再来一次");
            game.Tap("开始");
            // This tilt keeps drops from falling until the clock runs out. It stays set into the
            // next game, which therefore reaches its last frame with none fallen.
            Input.Tilt = new(0.8f, 0);
            AssertEnds(game, "失败,时间到!", within: 5.1f, reports: 3);
            Assert.Equal(0, wax.dila_count);

            // With frames of a quarter of a second, a drop falls just as the clock reaches exactly 0.
            game.FrameLength = 0.25f;
            game.Tap("原题再试");
            game.Until(() => game.Texts(wax.Countdown).SequenceEqual(["0", ".25"]), 1, "the last frame");
            // Swinging the tilt over lets one drop fall in the single frame left, while the clock
            // goes from 0.25 to 0.
            Input.Tilt = new(-0.8f, 0);
            AssertEnds(game, "失败,时间到!", within: 0.1f, reports: 4);
            Assert.Equal(1, wax.dila_count);

            game.Tap("返回");
            game.PressBack();
            game.UntilScene(SceneNames.Lobby);
        });

    [Fact]
    public void EachBellowsGameIsReportedOnce() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.VisitCaptive("蔡文姬");
            game.Tap("鼓风旺火");

            game.Tap("开始");
            game.PullBellows(0.9f);
            AssertEnds(game, "成功", within: 10, reports: 1);

            game.Tap("再来一次");
            game.Tap("开始");
            game.PullBellows(1.03f);
            AssertEnds(game, "失败", within: 0.6f, reports: 2);

            game.Tap("再来一次");
            game.Tap("开始");
            var bellows = game.Find<huoxing_fear>();
            Input.Tilt = new(-0.8f, 0);
            game.Until(() => bellows.shenzi1.Value > 0.45f, 1, "the grip to move");
            // Levelled once the grip has moved, so the game is then lost without further input,
            // with fear1 between 0.46 and 0.50.
            Input.Tilt = default;
            AssertEnds(game, "失败", within: 10, reports: 3);
            Assert.Equal(0.48f, bellows.fear1.Value, tolerance: 0.02f);
        });

    [Fact]
    public void ASecondGirlJoinsAtLevelTenAndStays() =>
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame(context =>
                {
                    (context.Lord.Level, context.Lord.Exp) = (9, 0);
                    context.Lord.Girls.RemoveRange(1, 3);
                });
                var (first, refined) = (Assert.Single(Mansion.Lord.ServantNpces.Values), Refined());

                // From 0 experience at level 9, one level's worth lands exactly on level 10. The
                // edit is made on the server, so the client has to learn of it.
                game.Server.EditLord(GameDriver.DefaultLord, context => context.AddLordExp(context.LevelRow().LordExp));
                game.Until(() => Mansion.Lord.ServantNpces.Count == 2);
                Assert.Same(first, Mansion.Lord.GetServant(first.name));
                Assert.Equal(refined, Refined());
                game.UntilSeen("主公升级");
                game.Tap("确定");
                game.VisitCaptive("步练师");
            },
            game =>
            {
                game.EnterLobby();
                Assert.Equal(["蔡文姬", "步练师"], Mansion.Lord.ServantNpces.Values.Select(girl => girl.bsc.name));
                Assert.Contains(Mansion.Lord.EmailList, letter => letter.title == "步练师来投");
            }
        );

    private static int Refined() => Mansion.RandomAttList[GameDriver.DefaultLord].Count;

    /// <summary>
    /// Waits 11 more after the verdict, so that a second or late report would be counted too. The
    /// expected number is the total since the journey began.
    /// </summary>
    private static void AssertEnds(GameDriver game, string verdict, float within, uint reports)
    {
        game.Until(() => game.Texts().Contains(verdict), within, verdict);
        game.Wait(11);
        Assert.Equal(reports, Mansion.Lord.Statistics.totalDatas[(int)StatisticsData.INFO_TYPE.娱乐]);
    }
}

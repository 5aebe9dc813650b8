using Korvun.Client.Look;
using Korvun.Client.Shell;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Shell;

public sealed class KeptPanelJourneys
{
    [Fact]
    public void ShortGoldShowsAMessageThatGoesAndABoxThatStays() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame(context => context.Lord.Wallet[Currency.Gold] = 0);
            game.EnterHall("张飞");
            game.Tap("武器Slot");
            game.Tap("升级");
            game.UntilSeen("没有足够的黄金!");
            game.UntilGone("没有足够的黄金!", seconds: 3);
            Assert.True(game.Sees("黄金不足"));
            game.PressBack();
            Assert.Equal((false, true), (game.Sees("黄金不足"), game.CanTap("升级")));
        });

    [Fact]
    public void ACounterShowsAllOfAFortuneAndPulsesOnce() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            var (pulse, pulses) = (Scenes.Find("黄金Counter")!.Require<ScaleTween>(), 0);
            game.Wait(1);
            pulse.Finished += () => pulses++;
            Mansion.Lord.money = 3_000_000_000;

            // At its fullest the swelling counter keeps its plus off the gems' icon.
            game.Step();
            var plus = Scenes.Find("黄金Counter/Plus")!.WorldBounds;
            var gem = Scenes.Find("宝石Counter")!.Require<Caption>().Picture!.Node.WorldBounds;
            Assert.True(plus.Right < gem.Left, $"{plus} reaches {gem}");
            game.Wait(2);
            Assert.Equal((true, 1), (game.Sees("3000000000"), pulses));
        });

    [Fact]
    public void AScreenThatFailsToBuildIsLoggedAndLeavesTheLordInTheLobby() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.EnterHall("张飞");
            Scenes.Register("Broken", () => throw new InvalidOperationException("a missing picture"));
            UILoading.LoadScene("Broken");
            var logged = Assert.Throws<DriverException>(() => game.Wait(0.5f));
            Assert.Contains("Loading scene \"Broken\"", logged.Message, StringComparison.Ordinal);

            game.UntilScene(SceneNames.Lobby);
            game.Tap("将领");
            game.UntilScene(SceneNames.GeneralsHall);
        });

    [Fact]
    public void OnlyTheBigScenesLoadBehindAPictureAndEscapeLeadsBack() =>
        Journey.Run(game =>
        {
            game.EnterLobby();
            (string Entrance, string Scene, bool HasPicture, bool HasTopBar)[] visits =
            [
                ("出征", SceneNames.Campaign, true, false),
                ("邮件", SceneNames.Mail, false, true),
                ("将领", SceneNames.GeneralsHall, true, true),
            ];
            foreach (var visit in visits)
            {
                game.PressAt(game.Reach(visit.Entrance));
                game.Release();
                game.Until(() => Scenes.Find("LoadingPanel") != null, seconds: 0.2f);
                Assert.Equal(visit.HasPicture, Scenes.Find("LoadingPicture") != null);
                Assert.False(game.CanTap("设置"));

                // The frame that builds the scene is the first to show it, without the panel.
                game.Until(() => Scenes.Current == visit.Scene);
                Assert.Null(Scenes.Find("LoadingPanel"));

                game.UntilScene(visit.Scene);
                Assert.Equal(visit.HasTopBar, Scenes.Find("TopDate") != null);
                game.PressBack();
                game.UntilScene(SceneNames.Lobby);
            }
        });
}

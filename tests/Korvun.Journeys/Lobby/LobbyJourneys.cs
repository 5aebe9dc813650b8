/*
 * Checks the lobby's frame: the status bar, the entrances with their locks, and the reward popup.
 * The scripts reach into the client's own objects, changing the lord's fields, registering
 * entrances or calling the popup directly, and then let frames pass before they read the labels.
 * Much of this needs no word from the server, so the timing under test is the client's.
 */
using Korvun.Client.Messages;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;

namespace Korvun.Journeys.Lobby;

public sealed class LobbyJourneys
{
    [Fact]
    public void TheStatusBarFollowsTheLord() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var (lord, status) = (Mansion.Lord, game.Find<UIMansion>());
            game.UntilSeen(GameDriver.DefaultLord);
            game.Until(() => status.FlagImg is { IsRunning: true, SpriteName: "魏" or "蜀" or "吴" });

            var strength = $"{lord.GetTotalStrength()}";
            lord.HeroNpces["关羽"].strength += 1000;
            game.Wait(1);
            // Total strength is refreshed at intervals, not in each frame: a second after the
            // change the label still shows the old sum, and it has up to 10 more to catch up.
            Assert.Equal(strength, status.LbTotalStrength?.Text);
            game.UntilSeen($"{lord.GetTotalStrength()}", seconds: 10);

            game.Tap("Lord");
            game.UntilSeen("累计招募");
            Assert.Equal($"{lord.heroPoint}", status.LbPoint?.Text);
            game.PressBack();
            game.Tap("Flag");
            game.UntilSeen("天下大势");
        });

    [Fact]
    public void EveryEntranceHasAPlaceOfItsOwnAndALockTakesItsTaps() =>
        Journey.Run(game =>
        {
            var (opened, refused) = (new List<Entrance>(), new List<Entrance>());
            var entrances = Enum.GetValues<Entrance>().Except([Entrance.防沉迷, Entrance.礼包]).ToList();
            game.EnterLobbyMidGame();
            entrances.ForEach(entrance => LobbyScene.Add(entrance, () => opened.Add(entrance)));
            // Each door gets a lock, but only the one at 斗将 is active, so the others also prove
            // that an inactive lock lets taps through.
            LobbyScene.Extend(
                (entrance, door) => door.AddLock(() => refused.Add(entrance)).Active = entrance == Entrance.斗将
            );
            // The lobby on screen was built before the entrances and locks were registered, so it
            // is loaded again to take them in.
            UILoading.LoadScene(SceneNames.Lobby);
            game.Wait(2);

            entrances.ForEach(entrance => game.Tap($"{entrance}"));

            // Compared in order: an entrance covered by a neighbour would add the wrong name or
            // none.
            Assert.Equal(entrances.Except([Entrance.斗将]), opened);
            Assert.Equal([Entrance.斗将], refused);
            Assert.True(game.Find<UIMainHouse>().TipHero?.Active);
            var unread = game.Find<UIMansion>().LbUnreadedEmailCount;
            Assert.True(unread?.Node.Active);
            Mansion.Lord.unreadedEmailCount = 0;
            game.Step();
            Assert.False(unread?.Node.Active);
        });

    [Fact]
    public void ARewardIsShownEntryByEntryUntilItIsAccepted() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            var popup = UIReward.Instance!;
            CommunicationMsg.Instance().AddReward("黄金X500,吕布X2,赵云将魂X10", showUI: true);
            game.Step();
            Assert.Equal(["500", "黄金", "吕布", "赵云将魂X10"], game.Texts(popup.Grid));

            popup.ShowReward("金黄金X5,,宝石袋X2,将魂宝石X1,主公经验,貂蝉X1,仙石Xmany");
            game.Step();
            // Seven pieces give three rows. The empty piece, 将魂宝石X1, 貂蝉X1 and 仙石Xmany add none,
            // while 主公经验, which has no X, is kept with the amount 0.
            Assert.Equal(["金黄金", "宝石袋", "主公经验"], popup.Grid.Children.Select(row => row.Name));
            Assert.Equal(["金黄金+  5 %", "2", "宝石", "0", "主公经验"], game.Texts(popup.Grid));

            popup.ShowReward2("攻击X5,,防御X3");
            game.Step();
            // Unlike ShowReward, this form keeps a row for the empty piece, as +0%.
            Assert.Equal(["攻击+5%", "+0%", "防御+3%"], game.Texts(popup.Grid));
            game.Tap("确定");
            Assert.False(game.Sees("攻击+5%"));
        });
}

/*
 * Plays the recruiting screen in one launch and checks in a second that its outcome was saved. The
 * first script sets the lord's gold, so that prices can be read off the balance, recruits singly
 * through RecruitOne, then ten at a time until the gold no longer suffices. It leaves its final
 * holdings in a captured string, which Journey carries over to the second process for
 * Holdings.Survive.
 */
using Korvun.Client.Screens.Heroes;
using Korvun.LocalServer.Rules;

namespace Korvun.Journeys.Heroes;

public sealed class RecruitJourneys
{
    private static Mansion Lord => Mansion.Lord;

    [Fact]
    public void RecruitsAreFreeAtFirstThenPaidAndAllOfThemStay()
    {
        var left = "";
        Journey.Run(
            game =>
            {
                game.EnterLobbyMidGame(context => context.Lord.Wallet[Currency.Gold] = 189_999);
                var (before, gold, generals) = (Holdings.Describe(), Lord.money, Lord.HeroNpces.Count);
                game.Tap("招募");
                game.UntilSeen("乡野寻访");
                game.Settle();
                Assert.Equal(before, Holdings.Describe());

                RecruitOne(game, "名将来投");
                Assert.Equal((gold, generals + 1), (Lord.money, Lord.HeroNpces.Count));
                game.UntilSeen("后免费");
                RecruitOne(game, "点击继续");
                Assert.Equal(gold - 10000, Lord.money);

                for (var round = 0; round < 4; round++)
                {
                    game.Tap("三顾十次");
                    game.Wait(1.5f);
                    Assert.All(game.Find<UIRecruitHero>().Recruit10Objs, cell => Assert.NotEmpty(game.Texts(cell)));
                    game.UntilSeen("将魂×");
                    game.Tap("确定");
                }

                game.Tap("寻访十次");
                game.Tap("确定");
                // The paid recruit left 179,999. The search for ten takes 90,000 of it, so the
                // next one is refused for want of a single piece of gold.
                Assert.Equal(89_999ul, Lord.money);
                game.Tap("寻访十次");
                game.UntilSeen("没有足够的黄金");
                game.UntilSeen("黄金不足");
                left = Holdings.Describe();
            },
            game => Holdings.Survive(game, left)
        );
    }

    private static void RecruitOne(GameDriver game, string shown)
    {
        game.Tap("Recruit1");
        game.UntilSeen(shown);
        // The soul effect may start only once the dimmed backdrop is tapped, so it has to be
        // absent here and present after the tap.
        Assert.Null(Scenes.Find("UI-FX_ZhaoMuHun"));
        game.Tap("Dim");
        game.Until(() => Scenes.Find("UI-FX_ZhaoMuHun") != null);
    }
}

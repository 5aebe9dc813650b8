/*
 * Plays the three stalls of the fair, the drum, the falling gems and the wheel, and checks that
 * what the client shows is what the server credits. The games run on real frames, so the scripts
 * steer by the games' own fields and wait for their texts. AssertBalancesAreTheServers compares
 * the two sides after a payment. The last two journeys use RefuseAStart and OpenAgain to show that
 * a refused start blocks a stall until it is entered afresh.
 */
using Korvun.Client.MiniGames;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Data;

namespace Korvun.Journeys.MiniGames;

public sealed class FairJourneys
{
    private static Mansion Lord => Mansion.Lord;

    [Fact]
    public void TheDrumPaysForTheExactCount() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.OpenStall("擂鼓助威");
            var (drum, gems) = (game.Find<dapigu_ctl>(), Lord.gold);
            Assert.False(game.CanTap("Drum"));

            game.Tap("开始");
            game.BeatDrum(14);
            Assert.Equal(120 / 255f, drum.textHitNum.Alpha, precision: 3);
            // The number asked for is drawn anew by the game and read from ram, which must be at
            // least 14 for these two calls to add up to it.
            game.BeatDrum(drum.ram - 14);
            Assert.False(drum.cishuLable.Active);
            game.Wait(0.4f);
            // The right count doesn't win at once: 0.4 seconds after the last beat the game is
            // still on, which leaves time to spoil it with one beat more, and success follows
            // within the next 0.3.
            Assert.True(drum.isBg);
            game.UntilSeen("成功", 0.3f);
            TakeReward(game);
            Assert.Equal(gems + 40, Lord.gold);

            game.Tap("再来一次");
            game.Tap("开始");
            game.BeatDrum(drum.ram + 1);
            Assert.True(game.Sees("失败") && game.Sees($"{drum.ram + 1} 次"));
            TakeReward(game);

            game.Tap("再来一次");
            Assert.True(game.Sees("还可购买"));
            game.Tap("开始");
            // Nobody beats the drum here, so the game is lost when its time runs out.
            game.UntilSeen("失败", 11);
            TakeReward(game);
            // 40 for the win, 5 for each of the two losses, less 20 for the third game, which is
            // past the free ones: 30 in all.
            Assert.Equal(gems + 40 + 5 - 20 + 5, Lord.gold);
            AssertBalancesAreTheServers(game);
            game.Tap("返回");
            game.UntilScene(SceneNames.Fair);
        });

    [Fact]
    public void WhatIsCaughtIsCredited() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.OpenStall("天降宝石");
            var (catching, gems, gold) = (game.Find<jiebaoshi_ctrl>(), Lord.gold, Lord.money);
            var (stock, rules) = (catching.DropCount, GameData.Load().MiniGames);
            // What the client lets fall has to match the server's limits: entry 2 counts 3 gems
            // apiece, entry 3 one gem, and entry 4 is worth 100 gold.
            Assert.Equal((rules.MostGemsCaught, rules.MostGoldCaught), ((stock[2] * 3) + stock[3], stock[4] * 100));

            game.Tap("开始");
            StandUnderARock(game, catching);
            var frozenAt = catching.x;
            // The pointer goes to the other side of the middle, so that any response during the
            // stun would show.
            game.MoveTo(new(-Math.Sign(Input.Pointer.X) * 200, 0));
            game.Wait(2.5f);
            Assert.Equal(frozenAt, catching.x);
            game.Until(() => catching.x != frozenAt, 10, "the stun to pass");
            game.Release();

            game.UntilSeen("满载而归", 40);
            game.Settle();
            // Without this, a game in which nothing was caught would pass the next checks with 0
            // on both sides.
            Assert.True(catching.baoshihuode > 0 && catching.gold > 0);
            Assert.Equal($"{Lord.gold - gems}", catching.ReportNumber.Text);
            Assert.Equal($"{Lord.money - gold}", catching.ReportGold.Text);
            AssertBalancesAreTheServers(game);

            // Frames of a quarter of a second bring the clock to exactly 0.
            game.Tap("再来一次");
            // A quarter is exact in binary floating point, so taking it off again and again leaves
            // no rounding error.
            game.FrameLength = 0.25f;
            game.Tap("开始");
            Assert.Equal((true, 0.25f), (jiebaoshi_ctrl.isBg, Clock.Delta));
            game.UntilSeen("满载而归", 6);
        });

    [Fact]
    public void TheWheelStopsOnThePrizeThatItNames() =>
        Journey.Run(game =>
        {
            game.EnterLobbyMidGame();
            game.OpenStall("幸运转盘");

            // The third spin is paid for.
            foreach (var button in new[] { "抽奖", "Spin", "抽奖" })
            {
                game.Tap(button);
                // Checked while the wheel still turns: the prize is already credited on both sides
                // before it is named.
                AssertBalancesAreTheServers(game);
                game.UntilSeen("恭喜您获得");
                var pictures = game.Find<zhuanpan_ctrl>()
                    .JiangpingRoot.Children.Select(s => s.GetInChildren<Sprite>()!)
                    .ToList();
                Assert.Equal(10, pictures.Count(picture => picture.Drawing != null));
                // The prize is the picture that comes to rest at the top, in the middle to within
                // 0.1, and the message has to name that same one.
                var topmost = pictures.MaxBy(picture => picture.Node.WorldPosition.Y)!;
                Assert.Equal(0, topmost.Node.WorldPosition.X, tolerance: 0.1f);
                Assert.True(game.Sees($"恭喜您获得{topmost.SpriteName}共计"));
                game.Tap("确定");
            }
        });

    [Fact]
    public void ARefusedDrumGameKeepsItsStartAwayUntilTheStallIsOpenedAgain() =>
        Journey.Run(game =>
        {
            RefuseAStart(game, "擂鼓助威", "开始");
            Assert.False(game.CanTap("开始"));

            OpenAgain(game, "擂鼓助威", "开始");
            game.UntilSeen("共击鼓", 12);
        });

    [Fact]
    public void ARefusedSpinLeavesTheWheelWaitingUntilTheStallIsOpenedAgain() =>
        Journey.Run(game =>
        {
            RefuseAStart(game, "幸运转盘", "抽奖");
            game.Tap("抽奖");
            game.Tap("Spin");
            // The lord has his level back by now, so only the stall's own waiting state can keep
            // the wheel from paying out.
            game.Wait(12);
            Assert.False(game.Sees("恭喜您获得"));

            OpenAgain(game, "幸运转盘", "抽奖");
            game.UntilSeen("恭喜您获得", 12);
        });

    /// <summary>Has the server refuse a start for want of level, which the lord is told, and then gives the level back.</summary>
    private static void RefuseAStart(GameDriver game, string stall, string start)
    {
        game.EnterLobbyMidGame();
        game.OpenStall(stall);
        // Lowered only after the stall is open, so that the refusal meets the start of the game
        // and not the way in.
        game.Server.EditLord(GameDriver.DefaultLord, context => context.Lord.Level = 1);
        game.Tap(start);
        game.UntilSeen("没有达到需求的等级!", 1);
        game.Server.EditLord(GameDriver.DefaultLord, context => context.Lord.Level = SampleLord.Level);
    }

    private static void OpenAgain(GameDriver game, string stall, string start)
    {
        game.PressBack();
        game.UntilScene(SceneNames.Fair);
        game.Tap(stall);
        game.Tap(start);
    }

    /// <summary>
    /// Returns with the finger still down and the stun running. The caller has to release it.
    /// </summary>
    private static void StandUnderARock(GameDriver game, jiebaoshi_ctrl catching)
    {
        game.Until(() => catching.panel1.Child("Rock") != null, 20, "a rock");
        game.PressAt(default);
        game.MoveTo(new(catching.panel1.Child("Rock")!.X, 0));
        game.Until(() => catching.XunyunCDLable.Text != "", 6, "the stun");
    }

    private static void TakeReward(GameDriver game)
    {
        game.Settle();
        game.Tap("确定");
    }

    private static void AssertBalancesAreTheServers(GameDriver game)
    {
        var wallet = game.Server.ReadLord(GameDriver.DefaultLord).Wallet;
        // The names cross over: the client's gold is the server's Gems, its money is Gold, and its
        // expPill is Stones.
        Assert.Equal((wallet.Gems, wallet.Gold, wallet.Stones), (Lord.gold, Lord.money, Lord.expPill));
    }
}

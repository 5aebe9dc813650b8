/*
 * Drives the game to a chosen moment of a stall or captive game and leaves it there to be shown.
 * Stall and Prison enter a mid-game lobby and open a game's rules; Drum, Played, Wax and Bellows
 * go on from there into play. The two test pages skip the lobby and wire their components together
 * by hand from Kit nodes.
 */
using Korvun.Client.Look;
using Korvun.Client.MiniGames;
using Korvun.Driver;

namespace Korvun.Gallery.Pages;

/// <summary>The fair, the prison and their games.</summary>
public static class MiniGamePages
{
    [Page("mini-fair", "游艺")]
    [Page("mini-prison-door", "地牢")]
    public static void Entrance(GameDriver game, string entrance)
    {
        game.EnterLobbyMidGame();
        game.Tap(entrance);
        game.Wait(2);
    }

    [Page("mini-drum-rules", "擂鼓助威")]
    [Page("mini-gems-rules", "天降宝石")]
    [Page("mini-wheel", "幸运转盘")]
    public static void Stall(GameDriver game, string stall)
    {
        game.EnterLobbyMidGame();
        game.OpenStall(stall);
        game.Wait(1);
    }

    [Page("mini-drum")]
    public static void Drum(GameDriver game)
    {
        Stall(game, "擂鼓助威");
        game.Tap("开始");
        game.BeatDrum(9);
    }

    /// <summary>
    /// Goes on from Drum's nine beats without beating again, and 确定 is tapped only once 获得奖励 has
    /// appeared.
    /// </summary>
    [Page("mini-drum-lost")]
    public static void DrumLost(GameDriver game)
    {
        Drum(game);
        game.UntilSeen("获得奖励");
        game.Tap("确定");
    }

    /// <summary>
    /// The seconds run from the tap on the start button and pick the moment: 天降宝石 is still in play
    /// at 12 and shows its report at 41.
    /// </summary>
    [Page("mini-gems", "天降宝石", "开始", 12f)]
    [Page("mini-gems-report", "天降宝石", "开始", 41f)]
    [Page("mini-wheel-won", "幸运转盘", "抽奖", 7f)]
    public static void Played(GameDriver game, string stall, string start, float seconds)
    {
        Stall(game, stall);
        game.Tap(start);
        game.Wait(seconds);
    }

    [Page("mini-prison", "送上茶点")]
    [Page("mini-wax-rules", "滴蜡封信")]
    [Page("mini-bellows-rules", "鼓风旺火")]
    public static void Prison(GameDriver game, string button)
    {
        game.EnterLobbyMidGame();
        game.VisitCaptive("步练师");
        game.Tap(button);
        game.Wait(0.4f);
    }

    [Page("mini-wax", -2, 0f)]
    [Page("mini-wax-won", 0, 5f)]
    [Page("mini-wax-lost", -4, 5f)]
    public static void Wax(GameDriver game, int dropsOver, float seconds)
    {
        Prison(game, "滴蜡封信");
        game.Tap("开始");
        // The drop count follows the goal in RedNum, so the pages hold whatever that goal is: with
        // a goal of 10, a dropsOver of -2 gives 8 drops, 0 gives exactly 10 and -4 gives 6.
        game.DripWax(game.Find<dila_ctrl>().RedNum + dropsOver);
        game.Wait(seconds);
    }

    [Page("mini-bellows")]
    public static void Bellows(GameDriver game)
    {
        Prison(game, "鼓风旺火");
        game.Tap("开始");
        game.PullBellows(0.9f);
        game.Wait(2);
        game.UntilSeen("火星四溅");
        game.Wait(0.3f);
    }

    [Page("mini-test-tilt")]
    public static void TiltTest(GameDriver game)
    {
        var (x, y) = (Kit.Heading().At(0, 400), Kit.Heading().At(0, 350));
        var hero = Onlooker.Build(Onlooker.Anyone, Onlooker.Amazed, 1.5f, out _);
        game.Show(Kit.Page(Backdrops.Night, x, y, hero).With(new TestGame(x, y, hero)));
    }

    [Page("mini-test-taps")]
    public static void TapTest(GameDriver game)
    {
        var countdown = Countdown.Build().At(0, 380);
        var test = new TestGame2(countdown);
        // Button, drum and page share one TestGame2, so taps on the drum count in the round that
        // the button starts.
        var start = Kit.Button("开始").With(new BtnTestGame2(test)).At(0, -360);
        var drum = Kit.Picture("drum-head").Tappable(test.AddTimes);
        game.Show(Kit.Page(Backdrops.Night, countdown, drum, start, new Node("PanelMask")).With(test));
        game.Tap("开始");
        game.Wait(6);
    }
}

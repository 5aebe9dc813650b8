/*
 * Reaches the race screens either by tapping through the lobby or by loading the ranking scene
 * directly. Ranking and Boss take a string of taps, so other pages extend their path with a few
 * more words, while Friend puts an opponent in a static field before its scene loads. Pages of a
 * running race wait a given time; pages of a finished one call WatchRace.
 */
using Korvun.Client.Battle;
using Korvun.Client.Messages;
using Korvun.Client.Shell;
using Korvun.LocalServer;
using Korvun.LocalServer.Corps;

namespace Korvun.Gallery.Pages;

/// <summary>The corps race, its editor and the day's boss.</summary>
internal static class RacePages
{
    private const string StrongRival = "赤壁东风";

    /// <summary>
    /// The taps are names parted by spaces and follow 斗将 in order. An empty string leaves a
    /// trailing space, which TapEach has to ignore.
    /// </summary>
    [Page("race-ranking", ""), Page("race-top-ten", "十强"), Page("race-points", "积分榜")]
    [Page("race-formations", "布阵 阵型")]
    public static void Ranking(GameDriver game, string taps)
    {
        game.EnterLobbyMidGame();
        TapAll(game, $"斗将 {taps}");
    }

    [Page("race-newcomer")]
    public static void Newcomer(GameDriver game)
    {
        game.EnterLobby();
        Open(game, SceneNames.CorpsRanking);
    }

    [Page("race-editor")]
    public static void Editor(GameDriver game) => Ranking(game, "布阵 Block13/Remove 曹操");

    [Page("race-friend", StrongRival)]
    public static void Friend(GameDriver game, string friend)
    {
        game.EnterLobbyMidGame();
        // EditLord serves here to read the rival's data: the callback turns it into an opponent.
        // The static field has to be filled before the ranking scene opens.
        game.Server.EditLord(friend, context => UICorpsRank.sFriendCorps = context.AsOpponent());
        Open(game, SceneNames.CorpsRanking);
    }

    /// <summary>
    /// The seconds run from the tap on 切磋, so one path gives four moments of the same race. A
    /// change in the race's pace shifts what they show.
    /// </summary>
    [Page("race-opening", 1f), Page("race-count", 3.4f), Page("race-fight", 18.7f), Page("race-late", 33f)]
    public static void Fight(GameDriver game, float seconds)
    {
        Friend(game, StrongRival);
        game.Tap("切磋");
        game.Wait(seconds);
    }

    [Page("race-lost")]
    public static void Lost(GameDriver game)
    {
        Friend(game, "天下归心");
        game.Tap("切磋");
        game.WatchRace();
        game.Wait(1);
    }

    [Page("race-won")]
    public static void Won(GameDriver game)
    {
        Ranking(game, "挑战");
        game.WatchRace();
        game.Wait(2);
    }

    [Page("race-boss", ""), Page("race-boss-ranking", "排行")]
    public static void Boss(GameDriver game, string taps)
    {
        game.EnterLobbyMidGame();
        // The score goes into the server's lord first, then the client submits its rank, and only
        // then do the taps open the screens that show both.
        game.Server.EditLord(GameDriver.DefaultLord, context => context.Lord.DayBossBest = 23456);
        FightMsg.Instance().SubmitPVEDayBossRank();
        TapAll(game, $"征战 每日考验 {taps}");
    }

    [Page("race-boss-fight")]
    public static void BossFight(GameDriver game)
    {
        Boss(game, "挑战");
        game.Wait(16);
    }

    [Page("race-boss-end")]
    public static void BossEnd(GameDriver game)
    {
        Boss(game, "挑战");
        game.WatchRace();
        game.Wait(2);
    }

    /// <summary>
    /// Loading takes some frames, so the scene must have arrived before the last second is counted.
    /// </summary>
    private static void Open(GameDriver game, string scene)
    {
        UILoading.LoadScene(scene);
        game.UntilScene(scene);
        game.Wait(1);
    }

    private static void TapAll(GameDriver game, string taps)
    {
        game.TapEach(taps);
        game.Wait(1);
    }
}

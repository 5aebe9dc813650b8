/*
 * Puts the game into states of the campaign map, the challenges and the battle reports, so that
 * each can be looked at. A Page attribute names a state and gives the values for the parameters
 * after the driver, so one method serves several pages. The methods enter the lobby first, then
 * tap through real screens, or for sample reports start a small battle and show the report
 * directly. The closing waits set the moment at which the page is left standing. WinFirstLevel is
 * shared with other pages and fights real battles.
 */
using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Shell;
using static Korvun.Model.BaseStage;

namespace Korvun.Gallery.Pages;

/// <summary>The campaign map, the reports, the tower and the challenges.</summary>
internal static class CampaignPages
{
    [Page("campaign-first")]
    public static void FirstVisit(GameDriver game)
    {
        game.EnterLobby();
        game.OpenMap();
        game.Wait(0.5f);
    }

    /// <summary>
    /// Places the lord at the given level of the given chapter, opens the map and taps that level.
    /// The values of reached are level numbers within the chapter, and also form the name of the
    /// tapped node, such as Level5.
    /// </summary>
    [Page("campaign-chapter-1", 1, 5)]
    [Page("campaign-chapter-1-late", 1, 6)]
    [Page("campaign-chapter-2", 2, 5)]
    [Page("campaign-chapter-3", 3, 5)]
    [Page("campaign-chapter-4", 4, 5)]
    [Page("campaign-chapter-5", 5, 5)]
    [Page("campaign-chapter-6", 6, 5)]
    [Page("campaign-chapter-7", 7, 5)]
    public static void Chapter(GameDriver game, int chapter, int reached)
    {
        game.EnterLobbyMidGame(context =>
        {
            var progress = context.Lord.NormalCampaign;
            (progress.Chapter, progress.Level) = ((byte)chapter, (byte)reached);
            // Indexed by the chapter assigned just above, so it has to follow that assignment.
            progress.RewardsTaken[progress.Chapter] = 1;
            progress.Marks.Clear();
            // Marks fall off with distance from the level reached and stop at 0: for reached 5,
            // levels 4, 3, 2 and 1 get 2, 1, 0 and 0. The loop ends before back equals reached, so
            // it writes no key beyond the chapter's first level. The old marks are cleared first,
            // or they would mix with these.
            for (var back = 1; back < reached; back++)
                progress.Marks[progress.Key - back] = (FightReport.FIGHT_MARK)Math.Max(0, 3 - back);
        });
        game.OpenMap();
        game.Tap($"Level{reached}");
        game.Wait(0.5f);
    }

    /// <summary>
    /// The taps are node names or captions parted by spaces, done in order, so each must be on
    /// screen once the one before it has been tapped.
    /// </summary>
    [Page("campaign-elite", "Chapter1 精英 Elite3")]
    [Page("campaign-elite-reset", "Chapter1 精英 Elite3 ResetAttempts")]
    [Page("campaign-sweep", "Chapter3 Level6 扫荡")]
    [Page("campaign-sweeps", "Chapter2 Level6 连续扫荡")]
    [Page("campaign-formation", "布阵 Unseat2 曹操")]
    public static void OnTheMap(GameDriver game, string taps)
    {
        game.EnterLobbyMidGame();
        game.OpenMap();
        game.TapEach(taps);
        game.Wait(0.5f);
        game.CloseLevelUp();
    }

    [Page("campaign-no-stamina")]
    public static void NoStamina(GameDriver game)
    {
        OnTheMap(game, "Level1");
        // Lowered only when the level is already open, just before the tap that asks for the
        // stamina.
        Mansion.Lord.actionData.curNum = 2;
        game.Tap("挑战");
        game.Wait(0.5f);
    }

    [Page("challenge-hub")]
    public static void Hub(GameDriver game)
    {
        game.EnterLobbyMidGame();
        game.Tap("征战");
        game.UntilScene(SceneNames.Expeditions);
    }

    [Page("challenge-tower", "通天塔", "")]
    [Page("challenge-tower-ranking", "通天塔", "排行")]
    [Page("challenge-gold", "智勇夺金", "第三关")]
    [Page("challenge-boss", "魔窟斩将", "第二关")]
    [Page("challenge-guards", "征服卫兵", "")]
    public static void Challenge(GameDriver game, string name, string thenTap)
    {
        game.EnterLobbyMidGame(context => context.Lord.TowerFloorsCleared = 6);
        game.OpenChallenge(name);
        // An empty thenTap leaves the challenge on the screen that it opens with.
        if (thenTap != "")
            game.Tap(thenTap);
        game.Wait(1);
    }

    [Page("report-campaign", BATTLE_TYPE.PVE)]
    [Page("report-tutorial", BATTLE_TYPE.新手教程)]
    [Page("report-raid", BATTLE_TYPE.PVP)]
    [Page("report-tower", BATTLE_TYPE.排行榜)]
    [Page("report-gold", BATTLE_TYPE.智勇夺金)]
    [Page("report-guards", BATTLE_TYPE.征募卫兵)]
    [Page("report-boss", BATTLE_TYPE.Boss)]
    public static void Report(GameDriver game, BATTLE_TYPE type)
    {
        var report = SampleReport();
        // Only these two types get picked-up items here; the other pages show the sample report
        // without them.
        if (type is BATTLE_TYPE.PVE or BATTLE_TYPE.Boss)
            report.pickupItems = [new("小乔将魂", 25, NPC_TYPE.将魂), new("义军草鞋", 1, NPC_TYPE.靴子)];
        ShowReport(game, type, report, seconds: 1.6f);
    }

    [Page("report-level-up")]
    public static void LevelUp(GameDriver game)
    {
        var report = SampleReport();
        // The name goes into this page's own report, and the longer wait of 4 seconds, against 1.6
        // for the plain reports, leaves time for what follows it.
        report.lvUpNpces.Add("关羽");
        ShowReport(game, BATTLE_TYPE.PVE, report, seconds: 4);
    }

    // Real wins of the first level, by a lord whose girl came along at her first level: the first raises her, the
    // second fills her bar again.
    [Page("report-girl-level-up", 1, 4f)]
    [Page("report-girl-again", 2, 1.6f)]
    public static void GirlAfterWins(GameDriver game, int wins, float seconds)
    {
        game.EnterLobbyMidGame();
        WinFirstLevel(game, wins);
        game.Wait(seconds);
    }

    /// <summary>Wins the first level of the first chapter that many times, and stays on the last report.</summary>
    public static void WinFirstLevel(GameDriver game, int wins)
    {
        game.OpenMap();
        game.Tap("Chapter1");
        for (var win = 0; win < wins; win++)
        {
            // The report of the win before is still up, so it has to be left before the next
            // start. After the last win it stays, for the caller to leave. Expects at least one
            // win, as the wait after the loop needs a battle to report on.
            if (win > 0)
                game.LeaveReport();
            game.StartLevel(1);
            // Stops the page here, as a lost battle would otherwise be shown as a win.
            if (!game.PlayBattle())
                throw new DriverException("The first level was lost.");
        }
        game.AwaitReport();
    }

    /// <summary>
    /// Passes no report at all, which is how this page asks for the defeat screen.
    /// </summary>
    [Page("report-defeat")]
    public static void Defeat(GameDriver game) => ShowReport(game, BATTLE_TYPE.PVE, null, seconds: 1);

    [Page("report-floor")]
    public static void BetweenFloors(GameDriver game)
    {
        game.EnterLobbyMidGame();
        game.StartBattle("出 . 入 . 黄巾兵", stage => (stage.floor, stage.FloorCount) = (3, 4))
            .LevelMark.AddRange([3, 2]);
        // Set before Build, which gets no report as an argument.
        Date.Instance.FTreport = SampleReport();
        Date.Instance.FTreport.lvUpNpces.Add("赵云");
        game.Show(FightReport_Floor.Build());
        game.Wait(0.5f);
    }

    /// <summary>
    /// Makes a new report on each call, so callers may add items or names without touching another
    /// page's.
    /// </summary>
    private static FightReport SampleReport() =>
        new()
        {
            mark = FightReport.FIGHT_MARK.A,
            level = 8,
            expHost = 220,
            exp = 420,
            money = 16480,
            pill = 300,
        };

    private static void ShowReport(GameDriver game, BATTLE_TYPE type, FightReport? report, float seconds)
    {
        game.EnterLobbyMidGame();
        game.StartBattle("出 . 入 . 黄巾兵");
        UIFightReport.Show(type, report);
        game.Wait(seconds);
    }
}

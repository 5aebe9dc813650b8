using System.Diagnostics;
using Korvun.Client.Battle;
using Korvun.Client.Shell;

namespace Korvun.Campaign;

/// <summary>
/// A new lord who plays the campaign by taps, as a sensible player would: before each level he spends what he has
/// won on his generals and seats the strongest; when a level beats him, he sweeps what he has won already for
/// more, grows again and tries once more.
/// </summary>
internal sealed partial class Player(GameDriver game, BalanceLog log)
{
    private const int LevelsPerChapter = 9;
    private const int MostTries = 20;
    private const int LossesPerSweep = 2;
    private const int SweepsAtLeast = 10;
    private const float LevelStamina = 5;
    private const string NoSweepsLeft = "扫荡次数已用完";

    private static Mansion Lord => Mansion.Lord;

    /// <summary>Plays from the login screen to the end of the chapter; gives the first level that was not won.</summary>
    public Progress Play(int lastChapter)
    {
        log.Header();
        game.PlaysTutorial = true;
        game.EnterLobby();
        game.FollowTutorial();
        log.Note($"tutorial: lord {Lord.lv}, generals {string.Join(' ', Lord.HeroNpces.Keys)}, 1-1 won in it");

        for (var chapter = 1; chapter <= lastChapter; chapter++)
        {
            for (var level = 1; level <= LevelsPerChapter; level++)
            {
                if (!IsWon(chapter, level) && !Win(new Progress(chapter, level)))
                    return new Progress(chapter, level);
            }
        }

        return new Progress(lastChapter + 1, 1);
    }

    private bool Win(Progress level)
    {
        var (started, clock) = (game.Time.GetUtcNow(), Stopwatch.StartNew());
        for (var tries = 1; tries <= MostTries; tries++)
        {
            Grow();
            OpenChapter(level.Chapter);
            SeatTheStrongest();
            AwaitStamina(LevelStamina);
            game.StartLevel(level.Level);
            game.Until(() => game.Board.IsInitHero);
            var party = Fighters(game.Board);
            var won = game.PlayBattle(choose: new Tactic().Choose);
            var (turns, floor) = (game.Board.Turn, Assign.Stage?.floor ?? 0);
            if (won)
            {
                game.LeaveReport();
                var hours = (game.Time.GetUtcNow() - started).TotalHours;
                log.Won(level, tries, turns, hours, clock.Elapsed.TotalSeconds);
                return true;
            }

            log.Note(
                $"{level} lost at try {tries}: floor {floor}, turn {turns}; at the start {party}; at the end {Fighters(game.Board)}"
            );
            game.Tap("返回");
            game.UntilScene(SceneNames.Campaign);
            if (tries % LossesPerSweep == 0)
                SweepTheLastWon(level);
        }

        log.Note($"stalled at {level}");
        return false;
    }

    private static bool IsWon(int chapter, int level) =>
        Mark(new Progress(chapter, level)) != FightReport.FIGHT_MARK.NONE;

    private static FightReport.FIGHT_MARK Mark(Progress level) =>
        Lord.pveStageInfo.GetFightMark((byte)level.Chapter, (byte)level.Level, bHero: false);

    /// <summary>Who was left on the board, and how strong: the party's side first.</summary>
    private static string Fighters(Room board) =>
        string.Join(
            ", ",
            ((GuarderLogic?[])[board.HeroDate, .. board.AssistantDate, .. board.People])
                .OfType<GuarderLogic>()
                .Distinct()
                .Where(fighter => fighter.HP > 0)
                .Select(fighter =>
                    $"{(fighter.Group == 0 ? "" : "enemy ")}{fighter.Character?.name} life {fighter.HP}/{fighter.FullLife} "
                    + $"attack {fighter.ATK} defence {fighter.DEF} magic {fighter.MAGP}"
                )
        );

    private void ToLobby()
    {
        while (Scenes.Current != SceneNames.Lobby)
        {
            game.Tap("Back");
            game.Settle();
        }
    }

    private void OpenChapter(int chapter)
    {
        if (Scenes.Current != SceneNames.Campaign)
        {
            ToLobby();
            game.OpenMap();
        }

        game.Tap($"Chapter{chapter}");
        game.Settle();
        for (var claims = 0; claims < MapAchievement.GoalCount && game.CanTap("领取"); claims++)
        {
            var reward = StarReward(chapter);
            game.Tap("领取");
            game.UntilSeen("获得奖励");
            game.Tap("确定");
            log.Note($"claimed the stars' reward of chapter {chapter}: {reward}");
        }
    }

    /// <summary>What the chapter's next star goal gives: gold, gems, stones, souls or a mount.</summary>
    private static string StarReward(int chapter)
    {
        var progress = Lord.pveStageInfo;
        var name = progress.MapListInfo.ElementAtOrDefault(chapter - 1);
        return
            progress.MapAchievementList.Find(entry => entry.mapAchievement.name == name)
                is { mapAchievement: var goals, curRewardIndex: var next }
            && next < goals.aimRewards.Length
            ? goals.aimRewards[next]
            : "";
    }

    /// <summary>Lets the hours pass that refill the stamina, as a player who comes back later would.</summary>
    private void AwaitStamina(float needed)
    {
        var stamina = Lord.actionData;
        if (stamina.curNum >= needed)
            return;

        var steps = MathF.Ceiling((stamina.maxNum - stamina.curNum) / Math.Max(1, (int)stamina.raiseNum));
        var wait = TimeSpan.FromMinutes(steps * stamina.raiseTime);
        game.Time.Advance(wait);
        game.Until(() => Lord.actionData.curNum >= needed, seconds: 30, what: "the stamina to come back");
        log.Note($"waited {wait.TotalHours:0.0} h for stamina");
    }

    /// <summary>Sweeps the latest level won, for the gold, stones and experience that the next one needs.</summary>
    private void SweepTheLastWon(Progress lost)
    {
        var last = lost.Level > 1 ? new Progress(lost.Chapter, lost.Level - 1) : new Progress(lost.Chapter - 1, 9);
        if (last.Chapter < 1)
            return;

        AwaitStamina(SweepsAtLeast * LevelStamina);
        OpenChapter(last.Chapter);
        game.Tap($"Level{last.Level}");
        game.UntilSeen("扫荡");
        if (!game.CanTap("连续扫荡"))
        {
            // Only three stars open the sweep, so the level is played again for them.
            AwaitStamina(LevelStamina);
            game.StartLevel(last.Level);
            var won = game.PlayBattle(choose: new Tactic().Choose);
            if (won)
                game.LeaveReport();
            else
                game.Tap("返回");
            game.UntilScene(SceneNames.Campaign);
            log.Note($"replayed {last}: {(won ? "won" : "lost")}, grade {Mark(last)}");
            return;
        }

        var (lordLevel, gold) = (Lord.lv, Lord.money);
        game.Tap("连续扫荡");
        game.Until(() => game.Sees("共扫荡") || game.Sees(NoSweepsLeft));
        if (game.Sees(NoSweepsLeft))
        {
            // The day's sweeps are used up: the player comes back tomorrow.
            game.UntilGone(NoSweepsLeft);
            SleepUntilTomorrow();
            return;
        }

        game.CloseLevelUp();
        game.Tap("确定");
        log.Note($"swept {last}: lord {lordLevel} to {Lord.lv}, gold {gold} to {Lord.money}");
    }

    private void SleepUntilTomorrow()
    {
        var now = game.Time.GetLocalNow();
        game.Time.Advance(now.Date.AddDays(1).AddMinutes(5) - now);
        game.Wait(12);
        game.Settle();
        log.Note("came back the next day");
    }
}

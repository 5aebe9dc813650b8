using Korvun.LocalServer.Achievements;
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Campaign;

/// <summary>What a campaign level asks of the lord, and what winning it changes.</summary>
internal static class CampaignRules
{
    public const byte EliteAttemptsPerDay = 3;

    public static CampaignProgress Progress(this LordContext context, bool isElite) =>
        isElite ? context.Lord.EliteCampaign : context.Lord.NormalCampaign;

    public static int StaminaCost(this LordContext context, CampaignStage stage) =>
        stage.IsElite ? context.Data.Stamina.EliteLevel : context.Data.Stamina.NormalLevel;

    public static int AttemptsLeft(this LordContext context, CampaignStage stage) =>
        stage.IsElite ? context.Lord.EliteAttemptsLeft.GetValueOrDefault(stage.Key, EliteAttemptsPerDay) : int.MaxValue;

    /// <summary>Refuses a level that is locked or has no attempts left. An elite level opens after its normal one.</summary>
    public static void RequireOpen(this LordContext context, CampaignStage stage)
    {
        var reached = context.Lord.NormalCampaign.Key;
        Require(stage.IsElite ? stage.Key < reached : stage.Key <= reached, MAP_LEVEL_IS_LOCKING);
        Require(context.AttemptsLeft(stage) > 0, USE_NUM_IS_ZERO, "副本次数已用完！");
    }

    /// <summary>Counts wins, fought or swept, against the day's attempts and for the tasks.</summary>
    public static void CountWins(this LordContext context, CampaignStage stage, int wins)
    {
        if (stage.IsElite)
            context.Lord.EliteAttemptsLeft[stage.Key] = Math.Max(0, context.AttemptsLeft(stage) - wins);
        context.Count(stage.IsElite ? INFO_TYPE.精英胜利 : INFO_TYPE.普通胜利, (uint)wins);
    }

    /// <summary>Keeps the better grade, and opens the next level.</summary>
    public static void RecordGrade(this LordContext context, CampaignStage stage, FightReport.FIGHT_MARK mark)
    {
        var progress = context.Progress(stage.IsElite);
        if (mark < progress.MarkOf(stage.Key))
            progress.Marks[stage.Key] = mark;
        if (stage.Key >= progress.Key)
            (progress.Chapter, progress.Level) = LevelAfter(stage);
        context.AchieveUpTo(AchievementInfo.ACHIEVEMENT_TYPE.走遍天下, context.Lord.NormalCampaign.Marks.Count);
    }

    // Also after the very last level, since its elite version opens only once the progress has passed it.
    private static (byte Chapter, byte Level) LevelAfter(CampaignStage stage) =>
        stage.Level.Number < stage.Chapter.Levels.Count
            ? (stage.Chapter.Number, (byte)(stage.Level.Number + 1))
            : ((byte)(stage.Chapter.Number + 1), (byte)1);
}

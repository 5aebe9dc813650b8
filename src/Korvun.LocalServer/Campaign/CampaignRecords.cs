/*
 * Builds the records that describe a campaign level and the lord's position in the campaign.
 * LevelRecord works from game data alone and merges the normal and elite stages of a level;
 * CampaignRecord joins both progress objects of the save with the chapter names. Neither changes
 * the lord.
 */
using Korvun.LocalServer.Stages;
using static Korvun.Model.Mansion.PvEStageInfo;

namespace Korvun.LocalServer.Campaign;

/// <summary>The lord's campaign as it travels.</summary>
internal static class CampaignRecords
{
    public static List<string> ChapterNames(this GameData data) => [.. data.Chapters.Select(chapter => chapter.Name)];

    /// <summary>
    /// Description, level, grade, floors and style come from the normal stage even if there is an
    /// elite one, which adds only its enemies and drops. Without an elite stage both of those texts
    /// are empty.
    /// </summary>
    public static LevelData LevelRecord(Chapter chapter, CampaignLevel level)
    {
        var (normal, elite) = (level.Normal.Stage, level.Elite?.Stage);
        return new()
        {
            Index = level.Number,
            Name = level.Name,
            Description = normal.Description,
            Lv = normal.Level,
            DevLv = normal.Evolution,
            Quality = normal.Grade,
            FloorCount = (byte)normal.Floors.Count,
            style = normal.Style,
            RandomNpcInfo = normal.EnemyText(),
            HeroRandomNpcInfo = elite?.EnemyText() ?? "",
            SweepDropInfo = normal.DropText(),
            HeroSweepDropInfo = elite?.DropText() ?? "",
            SweepBooty = [new("仙石", chapter.SweepStones)],
        };
    }

    /// <summary>
    /// The chapter and level are the furthest open, not the last won. Winning the last level of the
    /// last of 8 chapters leaves them at 9 and 1, so they can lie beyond the chapter list.
    /// </summary>
    public static Mansion.PvEStageInfo CampaignRecord(this LordContext context)
    {
        var (normal, elite) = (context.Lord.NormalCampaign, context.Lord.EliteCampaign);
        return new()
        {
            map = normal.Chapter,
            level = normal.Level,
            heroMap = elite.Chapter,
            heroLevel = elite.Level,
            heroLevelNum = CampaignRules.EliteAttemptsPerDay,
            heroLevelRemainNums = context.Lord.EliteAttemptsLeft,
            MapListInfo = context.Data.ChapterNames(),
            // Empty, so that the client asks for each chapter: only that reply has the elite star goals.
            MapLevelListInfos = new List<string>?[context.Data.Chapters.Count],
            fightMarks = MarksOf(normal),
            heroFightMarks = MarksOf(elite),
        };
    }

    private static Dictionary<int, FightMarkInfo> MarksOf(CampaignProgress progress) =>
        progress.Marks.ToDictionary(
            entry => entry.Key,
            entry =>
            {
                // The stage key combines chapter and level. Only the level is taken out for the
                // value, since the chapter remains readable from the dictionary key.
                GetUnlockLevel(entry.Key, out _, out var level);
                return new FightMarkInfo(level, entry.Value);
            }
        );
}

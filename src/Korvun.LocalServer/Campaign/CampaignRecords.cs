using static Korvun.Model.Mansion.PvEStageInfo;

namespace Korvun.LocalServer.Campaign;

/// <summary>The lord's campaign as it travels.</summary>
internal static class CampaignRecords
{
    public const byte EliteAttemptsPerDay = 3;

    public static Mansion.PvEStageInfo CampaignRecord(this LordContext context)
    {
        var (normal, elite) = (context.Lord.NormalCampaign, context.Lord.EliteCampaign);
        return new()
        {
            map = normal.Chapter,
            level = normal.Level,
            heroMap = elite.Chapter,
            heroLevel = elite.Level,
            heroLevelNum = EliteAttemptsPerDay,
            heroLevelRemainNums = context.Lord.EliteAttemptsLeft,
            MapListInfo = [.. context.Data.Chapters.Select(chapter => chapter.Name)],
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
                GetUnlockLevel(entry.Key, out _, out var level);
                return new FightMarkInfo(level, entry.Value);
            }
        );
}

namespace Korvun.LocalServer.Campaign;

/// <summary>One level of one chapter, in one mode.</summary>
internal sealed record CampaignStage(Chapter Chapter, CampaignLevel Level, LevelMode Mode)
{
    public bool IsElite => Mode.Stage.IsElite;

    /// <summary>The stage key, which is the same in both modes.</summary>
    public int Key => Mansion.PvEStageInfo.GetUnlockIndex(Chapter.Number, Level.Number);

    public string RunKey => IsElite ? $"{Key} elite" : $"{Key}";

    public static CampaignStage? Find(GameData data, byte chapterNumber, byte levelNumber, bool isElite) =>
        data.Chapters.ElementAtOrDefault(chapterNumber - 1) is { } chapter
        && chapter.Levels.ElementAtOrDefault(levelNumber - 1) is { } level
        && (isElite ? level.Elite : level.Normal) is { } mode
            ? new(chapter, level, mode)
            : null;
}

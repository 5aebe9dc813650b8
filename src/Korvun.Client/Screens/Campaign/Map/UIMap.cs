namespace Korvun.Client.Screens.Campaign;

/// <summary>The open chapter's panel.</summary>
public sealed class UIMap
{
    public static LevelData? CurLevel { get; private set; }
    public static bool IsHeroFight { get; set; }
    public static bool sNeedRefreshReward { get; set; }

    public static void UpdateLevel(LevelData level) => CurLevel = level;
}

namespace Korvun.Client.Battle;

// The day's boss and ranking as the server last told them; they outlive the screen.
public sealed partial class DayBoss
{
    public static string BossName { get; set; } = "";
    public static ulong LastBossHP { get; set; }

    /// <summary>The best score of the ranking.</summary>
    public static ulong MaxBossHp { get; set; }
    public static long MyRank { get; set; }
    public static ulong MyScore { get; set; }

    /// <summary>By the damage needed, the count of each item won.</summary>
    public static SortedDictionary<ulong, Dictionary<string, int>> BossRewards { get; set; } = [];
    public static List<RankItemData> RankItemDatas { get; set; } = [];
}

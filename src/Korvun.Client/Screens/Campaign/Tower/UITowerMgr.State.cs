namespace Korvun.Client.Screens.Campaign;

// What replies have brought; it outlives the screen.
public sealed partial class UITowerMgr
{
    /// <summary>The floor that the lord has to pass next.</summary>
    public static TowerData? CurTowerData { get; set; }

    /// <summary>The record climb, under the keys "角色名", "层数" and "时间".</summary>
    public static Dictionary<string, string> TowerRankData { get; set; } = [];
}

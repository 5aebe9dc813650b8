using static Korvun.Client.Screens.Campaign.UITowerData;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The tower: the floor to pass next between its neighbours, the climb and the daily reward.</summary>
public sealed class UITowerMgr : Component
{
    private TowerData? shown;

    public static UITowerMgr? Instance { get; private set; }

    /// <summary>The floor that the lord has to pass next.</summary>
    public static TowerData? CurTowerData { get; set; }

    /// <summary>The record climb, under the keys "角色名", "层数" and "时间".</summary>
    public static Dictionary<string, string> TowerRankData { get; set; } = [];

    /// <summary>The cards of three floors, the lowest first.</summary>
    public required IReadOnlyList<UITowerData> UITowers { get; init; }

    public static void GetRewardOfDay()
    {
        if (CurTowerData is { Index: > 1 })
            FightMsg.Instance().SubmitPVEGetInfiniteReward();
        else if (CurTowerData is not null)
            UIShowMsgError.ShowErrorInfo("还没有通过任何关卡");
    }

    public static void StartFight()
    {
        if (CurTowerData is not null && FightMsg.Instance().CheckFormation())
            FightMsg.Instance().SubmitPVEInfinite(floor: 1);
    }

    protected override void OnCreate()
    {
        Instance = this;
        FightMsg.Instance().SubmitPVEInfiniteList();
        foreach (var card in UITowers)
            card.SetTowerStat(TowerState.LOCK);
    }

    protected override void OnUpdate()
    {
        if (CurTowerData is not { } current || current == shown)
            return;

        shown = current;
        var floor = current.Index < 2 ? current.Index : current.Index - 1;
        foreach (var card in UITowers)
        {
            // Of the neighbours, only the number is known.
            card.InstData = floor == current.Index ? current : new TowerData { Index = (byte)floor };
            card.SetTowerStat(
                floor < current.Index ? TowerState.PASS
                : floor == current.Index ? TowerState.UNLOCK
                : TowerState.LOCK
            );
            floor++;
        }
    }

    protected override void OnDestroy() => Instance = null;
}

/*
 * Shows one floor's figures and which of three states it is in. The manager assigns the data,
 * which writes the labels at once, and then sets the state, which decides whether the details are
 * seen.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The card of one floor of the tower.</summary>
public sealed class UITowerData : Component
{
    public enum TowerState
    {
        PASS,
        LOCK,
        UNLOCK,
    }

    public required Label LbTowerFloor { get; init; }
    public required Label LbUnlockLv { get; init; }
    public required Label LbRewardOfPass { get; init; }
    public required Label LbRewardOfDay { get; init; }
    public required Label LbCondition { get; init; }
    public required Node ObjPass { get; init; }
    public required Node ObjUnlock { get; init; }
    public required Node ObjLock { get; init; }

    /// <summary>
    /// Null is stored but leaves the labels as they were.
    /// </summary>
    public TowerData? InstData
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Show(value);
        }
    }

    public void SetTowerStat(TowerState state)
    {
        ObjPass.Active = state == TowerState.PASS;
        ObjLock.Active = state == TowerState.LOCK;
        ObjUnlock.Active = state == TowerState.UNLOCK;
    }

    private void Show(TowerData floor)
    {
        LbTowerFloor.Text = $"{floor.Index}";
        LbUnlockLv.Text = $"{floor.UnlockLv}";
        LbRewardOfPass.Text = $"{floor.RewardOfPass}";
        LbRewardOfDay.Text = $"{floor.RewardOfDay}";
        // "总回合X20" becomes "20回合" and "总时间X90" becomes "90秒"; further parts are ignored. Any other
        // condition keeps the label's present text.
        LbCondition.Text = floor.WinCondition.Split('X') switch
        {
            ["总回合", var turns, ..] => $"{turns}回合",
            ["总时间", var seconds, ..] => $"{seconds}秒",
            _ => LbCondition.Text,
        };
    }
}

using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>Tells the player, in the quit dialog, what leaving this kind of battle costs.</summary>
public sealed class UISuteDescOfBattle : Component
{
    public required Label desc { get; init; }

    /// <summary>The way back into the battle, which a raid whose time is up no longer has.</summary>
    public required Node BtnCancel { get; init; }

    protected override void OnUpdate()
    {
        var type = Assign.Instance().Battletype;
        var isTimeUp = type == BATTLE_TYPE.PVP && PvPTime.IsTimeUp;
        BtnCancel.Active = !isTimeUp;
        switch (type)
        {
            case BATTLE_TYPE.排行榜:
                desc.Set($"注意：中途退出算失败，当前冲到[ff3b3b]{Assign.Stage?.floor}[-]层！");
                break;
            case BATTLE_TYPE.智勇夺金:
                desc.Set($"注意：中途退出算失败，已获得黄金{Room.Instance().mFightresult.money}会消失！");
                break;
            default:
                desc.Text = isTimeUp ? "掠夺时间已到[ff3b3b]掠夺失败[-]！" : FixedWarning(type);
                break;
        }
    }

    private static string FixedWarning(BATTLE_TYPE type) =>
        type switch
        {
            BATTLE_TYPE.PVE => "注意：中途退出算失败，将领没有经验，捡到的东西会消失！",
            BATTLE_TYPE.PVP => "注意：中途退出会导致[ff3b3b]掠夺失败[-]！",
            BATTLE_TYPE.征募卫兵 => "注意：中途退出会导致本次战斗内收集的[ff3b3b]卫兵会消失[-]！",
            BATTLE_TYPE.Boss => "注意：中途退出算失败！",
            _ => "注意：中途退出会导致本次战斗内收集的[ff3b3b]金钱及将魂会消失[-]！",
        };
}

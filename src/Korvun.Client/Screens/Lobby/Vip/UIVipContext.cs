/*
 * Fills the card of one VIP grade on each update, once InstData is set by the list or the level-up
 * popup.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The card of one VIP grade.</summary>
public sealed class UIVipContext : Component
{
    public VipContext? InstData { get; set; }

    public required Label LbName { get; init; }
    public required Label LbDesc { get; init; }
    public required UIRewardInfo VipReward { get; init; }
    public Label? LbPrice { get; init; }

    /// <summary>Shown once the lord has reached the grade.</summary>
    public Node? ObjReached { get; init; }

    protected override void OnUpdate()
    {
        if (InstData is not { } grade)
            return;

        LbName.Set(grade.name);
        LbDesc.Set(grade.desc);
        LbPrice?.Set($"{grade.gradePrice}");
        VipReward.InstRewardInfo = grade.reward;
        // Grades are compared by price. Without a lord the left side is null, the comparison is
        // false, and the mark stays hidden.
        ObjReached.SetActive(Mansion.Main?.CurVipInfo.vipContext.gradePrice >= grade.gradePrice);
    }
}

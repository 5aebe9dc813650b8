namespace Korvun.Client.Battle;

/// <summary>The spoils box. A tap opens the review panel, and the chest stands open for as long as that shows.</summary>
public sealed class BtnBattleTop : Component, IClickHandler
{
    public required CheckBattleItem Inquiry_down { get; init; }

    /// <summary>The open chest (箱子).</summary>
    public Node? xiangzi { get; init; }

    public void OnClick() => CheckItemBox();

    public void CheckItemBox()
    {
        Inquiry_down.SetActive(true);
        Inquiry_down.RewardItemsActive();
    }

    protected override void OnUpdate() => xiangzi.SetActive(Inquiry_down.IsRunning);
}

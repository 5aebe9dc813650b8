namespace Korvun.Client.Screens.Lobby;

/// <summary>Shows the lord's stamina, how it comes back and what buying it costs, on whichever widgets it was given.</summary>
public sealed class UIActionData : Component
{
    public Label? LbMaxNum { get; set; }
    public Label? LbCurNum { get; set; }
    public Label? LbBuyAction { get; set; }
    public Label? LbBuyGold { get; set; }
    public Label? LbBuyNum { get; set; }

    /// <summary>The purchases left today.</summary>
    public Label? LbCurBuyNum { get; set; }
    public Label? LbRaiseTime { get; set; }
    public Label? LbRaiseNum { get; set; }
    public Slider? SldAction { get; set; }

    /// <summary>The costs of a normal and an elite level.</summary>
    public Label?[] LbUseNums { get; } = new Label?[2];

    public static void BuyMax() => PurchasetMsg.Instance().SubmitActionBuyMax();

    protected override void OnUpdate()
    {
        if (Mansion.Main?.actionData is not { } stamina)
            return;

        LbMaxNum?.Set($"{stamina.maxNum}");
        LbCurNum?.Set($"{(int)stamina.StaminaAt(WallClock.Now)}");
        LbBuyAction?.Set($"{stamina.buyActValue}");
        LbBuyGold?.Set($"{stamina.buyMaxGold}");
        LbBuyNum?.Set($"{stamina.buyMaxNum}");
        LbCurBuyNum?.Set($"{stamina.buyMaxNum - stamina.curBuyNum}");
        LbRaiseTime?.Set($"每{stamina.raiseTime}分钟恢复{stamina.raiseNum}点");
        LbRaiseNum?.Set($"{stamina.raiseNum}");
        SldAction?.Value = stamina.curNum / stamina.maxNum;
        for (var i = 0; i < Math.Min(LbUseNums.Length, stamina.useFlags.Length); i++)
            LbUseNums[i]?.Set($"{stamina.useFlags[i]}");
    }
}

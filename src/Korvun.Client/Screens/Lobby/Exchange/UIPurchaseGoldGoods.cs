/*
 * Shows one tier of the exchange and submits its purchase. UIPurchaseSpendGold sets
 * instPurchaseData and Index before it adds the row to the grid, and OnCreate then copies the data
 * into the labels and icons. Nothing here copies it again, so a changed tier needs a new row.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>One tier of the gold exchange.</summary>
public sealed class UIPurchaseGoldGoods : Component
{
    public PurchaseData instPurchaseData { get; set; } = new();

    /// <summary>The tier's place in <see cref="UIPurchaseSpendGold.Goods"/>.</summary>
    public int Index { get; set; }

    /// <summary>Shows the amount that the tier gives.</summary>
    public required Label LbName { get; init; }
    public required Label LbGold { get; init; }
    public required Sprite Icon { get; init; }
    public Sprite? SptCurrency { get; init; }

    /// <summary>
    /// 黄金 stands for each kind except 仙丹. ShowGain uses the same choice for its shower.
    /// </summary>
    public static string IconOf(PurchaseData.PURCHASE_TYPE kind) =>
        kind == PurchaseData.PURCHASE_TYPE.仙丹 ? "仙石" : "黄金";

    public void Purchase() => PurchasetMsg.Instance().SubmitSpendGold(instPurchaseData);

    protected override void OnCreate()
    {
        LbName.Set($"{instPurchaseData.count}");
        LbGold.Set($"{instPurchaseData.gold}");
        Icon.SpriteName = instPurchaseData.name;
        SptCurrency?.SpriteName = IconOf(instPurchaseData.type);
    }
}

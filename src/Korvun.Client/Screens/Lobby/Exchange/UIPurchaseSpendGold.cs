/*
 * Keeps one row in the grid for each entry of the shared Goods list, and activates the row that
 * matches the day's exchanges. OnStart asks the server for the list if it is empty, and OnUpdate
 * builds the rows once Goods has been filled. While the counts match, UpdateGrid returns early, so
 * Refresh has to be called after an exchange to move on to the next tier.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The gold exchange. Of its tiers only the one that the day's exchanges have reached is on offer.</summary>
public sealed class UIPurchaseSpendGold : Component
{
    public static List<PurchaseData> Goods { get; } = [];

    public static UIPurchaseSpendGold? Instance { get; private set; }

    public required Grid Grid { get; init; }
    public required Func<UIPurchaseGoldGoods> Prefab { get; init; }
    public required Node FxAnchor { get; init; }

    private static int ExchangesToday => Mansion.Lord.CurVipInfo.instInfos[(int)VipContext.INFO_TYPE.兑换黄金].useNum;

    public void UpdateGrid()
    {
        if (Goods.Count == Grid.Node.Children.Count)
            return;

        Grid.Node.DestroyChildren();
        foreach (var (index, tier) in Goods.Index())
        {
            var row = Prefab().Named($"{index}{tier.name}");
            (row.instPurchaseData, row.Index) = (tier, index);
            Grid.Node.AddChild(row);
        }

        Refresh();
    }

    public void Refresh()
    {
        // The last tier stays on offer once the others are used up: with 5 tiers, 2 exchanges give
        // index 2 and 7 give index 4.
        var onOffer = Math.Min(ExchangesToday, Goods.Count - 1);
        foreach (var row in Grid.Node.Children)
            row.Active = row.Require<UIPurchaseGoldGoods>().Index == onOffer;
    }

    public void ShowGain(PurchaseData.PURCHASE_TYPE kind, uint amount) =>
        FxAnchor.AddChild(Windfall.Of(UIPurchaseGoldGoods.IconOf(kind), amount));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (Goods.Count == 0)
            PurchasetMsg.Instance().SubmitSpendGoldList();
    }

    protected override void OnUpdate() => UpdateGrid();

    protected override void OnDestroy()
    {
        // A newer exchange may have taken Instance already, and must keep it.
        if (Instance == this)
            Instance = null;
    }
}

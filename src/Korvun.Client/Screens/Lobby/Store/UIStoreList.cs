namespace Korvun.Client.Screens.Lobby;

/// <summary>One page of a store: it asks for its catalogue, lists the goods, and buys or gathers what is chosen.</summary>
public sealed partial class UIStoreList : Component
{
    public enum STORE_TYPE
    {
        功能, // helpful items for a battle
        战斗, // harmful ones
        恶搞, // pranks for a raid
        对赌, // wagers on a raid
        RMB, // goods for an advertisement
        点券, // goods for vouchers
        未知,
    }

    // The tags that the server gives its stores.
    public static string StoreFunction { get; set; } = "";
    public static string StoreFight { get; set; } = "";
    public static string StoreRMB { get; set; } = "";

    public static string[] StorePointRefreshTimes { get; set; } = [];

    /// <summary>The kind of page that is to build its rows anew.</summary>
    public static STORE_TYPE RefreshStoreType { get; set; } = STORE_TYPE.未知;

    public required STORE_TYPE StoreType { get; init; }
    public required Grid Grid { get; init; }
    public required Func<UIStoreItem> PrefabStoreItem { get; init; }

    /// <summary>The row of paid goods that are a general.</summary>
    public Func<UIStoreItem>? PrefabBuyHero { get; init; }

    // The detail view.
    public UIItem? SelectItem { get; set; }
    public UIHeroSoul? SelectSoul { get; set; }

    public IReadOnlyList<Label> LbRefreshTimes { get; init; } = [];
    public Label? LbTotalMoney { get; set; }
    public Label? LbTotalGold { get; set; }

    /// <summary>The chosen rows.</summary>
    public HashSet<UIStoreItem> mStoreItemList { get; } = [];

    /// <summary>The price in gold of what is chosen. No goods cost any.</summary>
    public uint TotalMoney { get; }

    /// <summary>The price in gems of what is chosen.</summary>
    public uint TotalGold { get; private set; }

    /// <summary>Buys the goods of that id, on the pages that sell at once.</summary>
    public void UseItem(string name)
    {
        if (name.Length == 0)
            return;

        switch (StoreType)
        {
            case STORE_TYPE.功能:
                PurchasetMsg.Instance().SubmitStoreUseItem(StoreFunction, name);
                break;
            case STORE_TYPE.战斗:
                PurchasetMsg.Instance().SubmitStoreUseItem(StoreFight, name);
                break;
            case STORE_TYPE.RMB:
                Init.Instance?.OrderForAd(name);
                break;
            case STORE_TYPE.点券:
                PurchasetMsg.Instance().SubmitStorePointBuy(name);
                break;
        }
    }

    /// <summary>Counts one more unit of a row.</summary>
    public void AddStoreItem(UIStoreItem row)
    {
        TotalGold += row.UnitPrice;
        mStoreItemList.Add(row);
    }

    /// <summary>Counts one unit less, and forgets a row that has none left.</summary>
    public void RemoveStoreItem(UIStoreItem row)
    {
        if (!mStoreItemList.Contains(row))
            return;

        TotalGold -= row.UnitPrice;
        if (row.mCurBuyCount <= 0)
            mStoreItemList.Remove(row);
    }

    public void ClearStoreItem()
    {
        mStoreItemList.Clear();
        TotalGold = 0;
    }

    /// <summary>Restocks the voucher store.</summary>
    public void Refresh()
    {
        if (StoreType == STORE_TYPE.点券)
            PurchasetMsg.Instance().SubmitStorePointRefresh(bAuto: true);
    }

    public void CloseSelectItem()
    {
        UIStoreItem.sCurSelectItem = null;
        foreach (var card in (ReadOnlySpan<UIItem?>)[SelectItem, SelectSoul])
        {
            card?.baseItem = null;
            card.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        var messages = PurchasetMsg.Instance();
        switch (StoreType)
        {
            case STORE_TYPE.功能 when StoreData.FunctionList.Count == 0:
                messages.SubmitStoreListFunction();
                break;
            case STORE_TYPE.战斗 when StoreData.FightList.Count == 0:
                messages.SubmitStoreListFight();
                break;
            case STORE_TYPE.点券:
                StoreData.PointList.Clear();
                messages.SubmitStoreListPoint();
                ShowRefreshTimes();
                break;
            case STORE_TYPE.RMB when StoreData.RMBList.Count == 0:
                messages.SubmitPaymentGetList();
                break;
            case STORE_TYPE.RMB:
                messages.SubmitPaymentGetMoneyTree();
                break;
        }
    }

    protected override void OnUpdate()
    {
        UpdateGrid();
        UpdateUI();
    }

    protected override void OnDestroy() => UIStoreItem.sCurSelectItem = null;

    private void UpdateUI()
    {
        LbTotalMoney?.Set($"{TotalMoney}");
        LbTotalGold?.Set($"{TotalGold}");
        if (UIStoreItem.sCurSelectItem is not { } item)
            return;

        var card = item.itemType == BaseItem.ITEM_TYPE.将魂 ? SelectSoul : SelectItem;
        card?.baseItem = item;
        card.SetActive(true);
    }

    private void ShowRefreshTimes()
    {
        foreach (var (label, time) in LbRefreshTimes.Zip(StorePointRefreshTimes))
            label.Set(time);
    }
}

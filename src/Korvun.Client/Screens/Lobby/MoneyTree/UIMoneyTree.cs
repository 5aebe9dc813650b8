namespace Korvun.Client.Screens.Lobby;

/// <summary>The money tree: a subscription that can be shaken for gems once a day while it runs.</summary>
public sealed class UIMoneyTree : Component
{
    public const string GoodsName = "摇钱树";

    public static UIMoneyTree? Instance { get; private set; }
    public static StoreDataRMB? MoneyTreeData { get; set; }
    public static int ContinueDays { get; set; }
    public static DateTime StartDate { get; set; }

    /// <summary>The subscription's last day; the zero date if there never was one.</summary>
    public static DateTime OverDate { get; set; }

    /// <summary>The day of the last claim.</summary>
    public static DateTime RecieveDate { get; set; }
    public static bool NeedRefresh { get; set; }

    /// <summary>Inside the store the page has already asked for the tree's state.</summary>
    public bool IsInStore { get; init; }
    public required UIStoreItem ItemMoneyTree { get; init; }
    public required Label LbContinueDays { get; init; }
    public required Label LbRemainDays { get; init; }
    public required Node ObjNotBuy { get; init; }
    public required Node ObjHasBuy { get; init; }
    public required Node ObjNotRecieve { get; init; }
    public required Node ObjHasRecieve { get; init; }
    public required Node ObjContinueBuy { get; init; }

    /// <summary>Rocks the tree.</summary>
    public required Tween Sway { get; init; }
    public required Node FxAnchor { get; init; }

    private static DateTime Today => WallClock.Now.Date;

    private static bool IsSubscribed => OverDate != default && Today <= OverDate;

    public static void Recieve()
    {
        if (IsSubscribed)
            PurchasetMsg.Instance().SubmitPaymentGetTreeReward();
    }

    public void Close() => Node.Active = false;

    /// <summary>Lets the day's gems fall.</summary>
    public void Shake()
    {
        Sway.Restart();
        FxAnchor.AddChild(Windfall.Of("宝石", MoneyTreeData?.buyCount ?? 0));
    }

    protected override void OnStart()
    {
        Instance = this;
        NeedRefresh = !IsInStore;
    }

    protected override void OnUpdate()
    {
        if (NeedRefresh)
        {
            NeedRefresh = false;
            PurchasetMsg.Instance().SubmitPaymentGetMoneyTree();
        }

        var (isRunning, isTaken) = (IsSubscribed, RecieveDate == Today);
        ItemMoneyTree.InstItem = MoneyTreeData;
        ObjNotBuy.Active = !isRunning;
        ObjHasBuy.Active = ObjContinueBuy.Active = isRunning;
        ObjNotRecieve.Active = isRunning && !isTaken;
        ObjHasRecieve.Active = isRunning && isTaken;
        LbContinueDays.Set($"{ContinueDays}");
        LbRemainDays.Set($"{(OverDate - Today).Days}");
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}

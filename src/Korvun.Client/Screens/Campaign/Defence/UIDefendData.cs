namespace Korvun.Client.Screens.Campaign;

/// <summary>The defence screen: how the mansion is guarded, and what can be bought for it.</summary>
public sealed class UIDefendData : Component
{
    private bool bWait;

    public Label? LbLv { get; set; }
    public Label? LbFloorCount { get; set; }
    public Label? LbDefendCount { get; set; }
    public Label? LbExp { get; set; }
    public Label? LbExpMax { get; set; }
    public Slider? SldExp { get; set; }

    public PricedButton DefendCountOffer { get; } = new("增员", "宝石", BuyDefendCount);
    public PricedButton DefendFloorOffer { get; } = new("加层", "宝石", BuyDefendFloor);

    public required Grid Gird { get; init; }
    public required Func<DefendData.GuardInfo, UIDefendDataGird> PrefabDefendGird { get; init; }

    public static void BuyDefendCount() => PurchasetMsg.Instance().SubmitIncreaseDefendCount();

    public static void BuyDefendFloor() => PurchasetMsg.Instance().SubmitIncreaseDefendFloor();

    public static void TestDefend()
    {
        if (FightMsg.Instance().CheckFormation())
            FightMsg.Instance().SubmitPVPTestDefend();
    }

    protected override void OnStart()
    {
        if (Mansion.Lord.defendData is null)
            CharacterMsg.Instance().SubmitGetDefendData();
    }

    protected override void OnUpdate()
    {
        var lacksCatalogue = BaseCharacter.GuardList.Count == 0;
        if (lacksCatalogue && !bWait)
            CharacterMsg.Instance().SubmitGetNpcGuard();
        bWait = lacksCatalogue;
        if (Mansion.Lord.defendData is not { } defence)
            return;

        if (!lacksCatalogue && Gird.Node.Children.Count == 0)
            ListGuards(defence);
        Show(defence);
    }

    private void ListGuards(DefendData defence) =>
        Gird.Holding(defence.guardInfos.Select(guard => PrefabDefendGird(guard).Named(guard.name)));

    private void Show(DefendData defence)
    {
        LbLv?.Set($"{defence.lv}");
        LbFloorCount?.Set($"{defence.floorCount}");
        LbDefendCount?.Set($"{defence.defendCount}");
        LbExp?.Set($"{defence.exp}");
        LbExpMax?.Set($"{defence.expMax}");
        SldExp?.Value = (float)defence.exp / defence.expMax;
        DefendCountOffer.Show(defence.BuyDefendCount);
        DefendFloorOffer.Show(defence.BuyDefendFloor);
    }
}

namespace Korvun.Client.Screens.Campaign;

/// <summary>One guard of the defence screen, with its level and the price of the next.</summary>
public sealed class UIDefendDataGird : Component
{
    public UIDefendDataGird(DefendData.GuardInfo guard)
    {
        InstInfo = guard;
        Offer = new("升品", "仙石", BuyLvUp);
    }

    public DefendData.GuardInfo InstInfo { get; }
    public UICharacter UIGuard { get; } = new();
    public Label LbQuality { get; } = CardParts.Value();
    public PricedButton Offer { get; }

    public void BuyLvUp() => PurchasetMsg.Instance().SubmitIncreaseGuardLv(InstInfo.name);

    protected override void OnUpdate()
    {
        if (
            UIGuard.InstChar?.bsc.starNum != InstInfo.lv
            && BaseCharacter.GuardList.TryGetValue(InstInfo.name, out var template)
        )
            Show(template);

        Offer.Show(InstInfo.buyNextGold);
        LbQuality.Set($"{InstInfo.lv}");
    }

    private void Show(BaseCharacter template)
    {
        if (UIGuard.InstChar is not null)
            Node.AddChild(Fx.Aura(Palette.Gold, Motif.Shield, size: 1.3f).Sounding(Sounds.Reward).At(0, 50));
        UIGuard.InstChar = UICharacter.Preview(template, Mansion.Lord.defendData?.lv ?? 1);
    }
}

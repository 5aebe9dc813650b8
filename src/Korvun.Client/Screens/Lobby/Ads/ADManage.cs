namespace Korvun.Client.Screens.Lobby;

/// <summary>The advertisement panel: what each kind pays, how many are left today, and when the next may play.</summary>
public sealed class ADManage : Component
{
    // From so many seen on a day, stamina and gold pay threefold.
    private const int AdsBeforeBonus = 2;

    public Label? DiamondText { get; set; }
    public Label? PowerText { get; set; }
    public Label? GoldText { get; set; }
    public Label? DiamondCountText { get; set; }
    public Label? PowerCountText { get; set; }
    public Label? GoldCountText { get; set; }
    public Label? NewCountText { get; set; }
    public Label? TimeText { get; set; }

    protected override void OnUpdate()
    {
        if (Init.Instance is not { } init)
            return;

        DiamondCountText?.Set("656");
        PowerCountText?.Set(init.adCountPower < AdsBeforeBonus ? "100" : "300");
        GoldCountText?.Set(init.adCountGold < AdsBeforeBonus ? "800000" : "2400000");
        DiamondText?.Set($"{init.adCountDiamond}/{init.adMaxDiamond}");
        PowerText?.Set($"{init.adCountPower}/{init.adMaxPower}");
        GoldText?.Set($"{init.adCountGold}/{init.adMaxGold}");
        NewCountText?.Set($"新人10倍奖励次数 {init.newCount}/{init.newCountMax},建议优先看体力广告");
        if (init.SkipsVideos)
            TimeText?.Set($"{init.AdTimeVip}");
        else if (SDKPluginWrapper.CooldownLeft is > 0 and var seconds)
            TimeText?.Set($"{seconds}s 后广告可用");
        else
            TimeText?.Set("广告可用");
    }
}

namespace Korvun.Client.Shell;

// Takes an order through its limits, its cool-down and its video.
public sealed partial class Init
{
    public const string GoldAd = "黄金";
    public const string PowerAd = "体力";
    public const string DiamondAd = "钻石";

    // So many seconds of the cool-down are waived after a video.
    private const int LeastWaived = 5;
    private const int MostWaived = 54;

    public AdService Advertiser { get; } =
        new(GameSettings.Current.AdvertisingAppId, GameSettings.Current.AdvertisingAppKey);

    /// <summary>The kind or the goods that the pending video is for; "" after a video.</summary>
    public string AdType { get; set; } = "";
    public bool isloadVideo { get; set; }
    public bool isPlay { get; set; }

    // When the last video started and ended.
    public DateTime AdStart { get; set; } = WallClock.Now;
    public DateTime AdEnd { get; set; } = WallClock.Now;

    public bool SkipsVideos => AdTimeVip >= WallClock.Now;

    private static string Placement => GameSettings.Current.RewardedVideoPlacement;

    /// <summary>Orders goods for an advertisement, unless the day's are used up.</summary>
    public void OrderForAd(string goods)
    {
        AdType = goods;
        if (CheckAD())
            PurchasetMsg.Instance().SubmitPaymentForGold(goods);
    }

    /// <summary>Whether the day allows another of <see cref="AdType"/>; if not, says so. A maximum of 0 is no limit.</summary>
    public bool CheckAD()
    {
        var (count, max) = AdType switch
        {
            GoldAd => (adCountGold, adMaxGold),
            PowerAd => (adCountPower, adMaxPower),
            DiamondAd => (adCountDiamond, adMaxDiamond),
            _ => default,
        };
        if (max == 0 || count < max)
            return true;

        UIShowMsgError.ShowErrorInfo($"今日{AdType}广告次数已用完");
        return false;
    }

    /// <summary>Runs the advertisement of the current order.</summary>
    public void ShowAd()
    {
        if (!CheckAD())
            return;

        if (
            SDKPluginWrapper.Instance?.paymentSerial is not { Length: > 0 } serial
            || Mansion.Main?.name is not { Length: > 0 } lord
        )
            UIShowMsgError.ShowErrorInfo("客服端数据异常,请重新登录");
        else if (SkipsVideos)
            AdClose();
        else if (SDKPluginWrapper.CooldownLeft >= 0)
            UIShowMsgError.ShowErrorInfo("广告冷却中");
        else if (Advertiser.IsReady(Placement))
            Advertiser.Show(RequestWith($"{new ADOrder(lord, serial, UIServerList.serverId)}"));
        else
        {
            loadVideo();
            UIShowMsgError.ShowErrorInfo("加载广告中,稍后自动播放");
        }
    }

    public void loadVideo()
    {
        if (isloadVideo)
            return;

        isloadVideo = true;
        Advertiser.Listener ??= new AdCallbackListener(this);
        Advertiser.Load(RequestWith("test_user_extra_data"));
    }

    /// <summary>Starts the cool-down and completes the order.</summary>
    public void AdClose()
    {
        if (SDKPluginWrapper.Instance is not { } bridge)
            return;

        bridge.LastSeeAdTime = WallClock.Now.AddSeconds(-Dice.Range(LeastWaived, MostWaived + 1));
        PurchasetMsg.Instance().SubmitPaymentComplete(bridge.paymentSerial);
    }

    private static AdRequest RequestWith(string extraData) => new(Placement, Host.Current.Device.Identifier, extraData);
}

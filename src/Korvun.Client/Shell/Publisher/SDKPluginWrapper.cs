namespace Korvun.Client.Shell;

/// <summary>The bridge to the publisher: it takes his login, and holds the order that is being paid for.</summary>
public sealed class SDKPluginWrapper : Component
{
    /// <summary>How long after <see cref="LastSeeAdTime"/> the next video has to wait.</summary>
    public const int CooldownSeconds = 60;

    private const float FirstReportSeconds = 2;
    private const float RepeatSeconds = 10;

    private bool loginCb;
    private float updatePaymentRetTime;

    public static SDKPluginWrapper? Instance { get; private set; }

    // The publisher's last login.
    public static string sdkType { get; private set; } = "";
    public static string memberId { get; private set; } = "";
    public static string token { get; private set; } = "";

    /// <summary>The whole seconds of the cool-down that are left; negative once it is well over.</summary>
    public static int CooldownLeft =>
        Instance is null ? -1 : CooldownSeconds - (int)(WallClock.Now - Instance.LastSeeAdTime).TotalSeconds;

    /// <summary>The publisher's own screens. The desktop game has none.</summary>
    public IPublisher? wrapperObj { get; set; }

    public DateTime LastSeeAdTime { get; set; } = WallClock.Now.AddSeconds(-(2 * CooldownSeconds + 1));

    /// <summary>The publisher has confirmed a payment that the server has not acknowledged yet.</summary>
    public bool paymentSuccessful { get; set; }

    public string paymentSerial { get; private set; } = "";

    /// <summary>Pays for an order with an advertisement.</summary>
    public bool buyGoods(string serial)
    {
        paymentSerial = serial;
        Init.Instance?.ShowAd();
        return true;
    }

    /// <summary>Opens the publisher's payment screen, if there is one.</summary>
    public bool payment()
    {
        wrapperObj?.Payment();
        return wrapperObj is not null;
    }

    /// <summary>Takes the publisher's login: "channel,member,token".</summary>
    public void loginCBFunc(string text)
    {
        if (text.Split(',') is not [var channel, var member, var pass, ..])
            return;

        (sdkType, memberId, token) = (channel, member, pass);
        (UIServerList.sdkType, UIServerList.userName, UIServerList.password) = (channel, member, pass);
        loginCb = true;
    }

    /// <summary>Takes the publisher's word on a purchase: "serial,True" or "serial,False".</summary>
    public void buyGoodsCBFunc(string text)
    {
        if (text.Split(',') is not [var serial, var result, ..])
            return;

        paymentSerial = serial;
        paymentSuccessful = bool.TryParse(result, out var isPaid) && isPaid;
        updatePaymentRetTime = FirstReportSeconds;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (loginCb)
        {
            loginCb = false;
            UIServerList.Instance?.Enter();
        }

        if (paymentSuccessful && (updatePaymentRetTime -= Clock.Delta) <= 0)
        {
            updatePaymentRetTime = RepeatSeconds;
            PurchasetMsg.Instance().SubmitPaymentComplete(paymentSerial);
        }
    }

    protected override void OnDestroy() => Instance = null;
}

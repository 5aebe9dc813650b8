using Korvun.Client.Battle;
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Shell;

/// <summary>Sets the game up, then watches for a new day and keeps the connection alive for the rest of the run.</summary>
public sealed partial class Init : Component
{
    private const int FrameRate = 30;
    private const float HeartbeatSeconds = 10;

    private float pingTime;

    // Not AdTime: replies overwrite that with the server's date, which need not be the device's.
    private int dayOfYear = WallClock.Now.DayOfYear;

    public static Init? Instance { get; private set; }

    /// <summary>The application's version, in digits and dots.</summary>
    public static string Version { get; } = typeof(Init).Assembly.GetName().Version?.ToString(3) ?? "0";

    protected override void OnCreate()
    {
        Instance = this;
        Clock.FrameRate = FrameRate;
        CorpsRaceMgr.Speed = Preferences.Speed;
        Node.Add(Advertiser);
        Scenes.Keep(Node);
    }

    protected override void OnStart() => Scenes.Load(SceneNames.Prepare);

    protected override void OnUpdate()
    {
        if (WallClock.Now.DayOfYear != dayOfYear)
            BeginNewDay();
        Heartbeat();
    }

    protected override void OnDestroy() => Instance = null;

    private void BeginNewDay()
    {
        AdTime = WallClock.Now;
        dayOfYear = AdTime.DayOfYear;
        adCountDiamond = adCountGold = adCountPower = 0;
        UIPVE_Boss.SoulCount.Clear();
        if (!UIServerList.IsSignedIn)
            return;

        PurchasetMsg.Instance().SubmitBuyGoldADCount();
        CharacterMsg.Instance().SubmiteGetVipInfo();
        CharacterMsg.Instance().SubmiteGetFlag();
        FightMsg.Instance().SubmitPVEDayBossRank();
    }

    private void Heartbeat()
    {
        pingTime += Clock.RealDelta;
        if (pingTime <= HeartbeatSeconds || !NetworkDispatcher.Instance.IsConnectGameServer())
            return;

        CharacterMsg.Instance().SubmiteSendPing();
        CommunicationMsg.Instance().SubmitGetBroadcastSystem();
        pingTime = 0;
    }
}

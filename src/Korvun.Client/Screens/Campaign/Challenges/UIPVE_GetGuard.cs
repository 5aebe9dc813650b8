namespace Korvun.Client.Screens.Campaign;

/// <summary>The guard run, which earns experience for the mansion's defence.</summary>
public sealed class UIPVE_GetGuard : ChallengeScreen
{
    private static bool sShowReport;

    /// <summary>The parameters of the run in progress.</summary>
    public static PVEDataGetMoney? InstData { get; set; }

    /// <summary>The floor that the last run reached.</summary>
    public static uint SelfLevel { get; set; }

    public required Node Report { get; init; }
    public required Label LbReportLevel { get; init; }

    /// <summary>Has the screen open with the result of the run just ended.</summary>
    public static void ShowReport(bool enable) => sShowReport = enable;

    protected override bool CheckStart() => FightMsg.Instance().CheckFormation();

    protected override void SendStart() => FightMsg.Instance().SubmitPVEGetGuard(over: false, rt: null);

    protected override void OnStart()
    {
        Report.Active = sShowReport;
        LbReportLevel.Text = $"{SelfLevel}";
    }

    protected override void OnDestroy() => sShowReport = false;
}

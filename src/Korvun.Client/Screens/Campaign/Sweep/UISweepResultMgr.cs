namespace Korvun.Client.Screens.Campaign;

/// <summary>The sheet that opens with a sweep's reports: one alone, or the first ten of many.</summary>
public sealed class UISweepResultMgr : Component
{
    public static UISweepResultMgr? Instance { get; private set; }

    public required Node SweepReportObj { get; init; }
    public required UISweepResult SingleSweep { get; init; }
    public required IReadOnlyList<UISweepResult> TenSweeps { get; init; }
    public required ScrollList TenSweepsObj { get; init; }

    /// <summary>Tells how many sweeps there were, which may be more than are shown.</summary>
    public required Label LbTotal { get; init; }

    public void ShowSingleSweep(FightReport rt)
    {
        SingleSweep.InstData = rt;
        Open(sweeps: 1, isSingle: true);
    }

    public void ShowTenSweep(IReadOnlyList<FightReport> rts)
    {
        foreach (var (i, view) in TenSweeps.Index())
        {
            view.InstData = rts.ElementAtOrDefault(i);
            view.SetActive(i < rts.Count);
        }
        Open(rts.Count, isSingle: false);
        TenSweepsObj.View.ScrollToStart();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    private void Open(int sweeps, bool isSingle)
    {
        LbTotal.Text = $"共扫荡 {sweeps} 次，所得均已入库";
        SingleSweep.SetActive(isSingle);
        TenSweepsObj.SetActive(!isSingle);
        SweepReportObj.Active = true;
        Sounds.Reward.Play();
    }
}

namespace Korvun.Client.Screens.Campaign;

/// <summary>The tower's best climbers and the lord's own place, from where he can climb too.</summary>
public sealed class UIPVE_Infinite : Component
{
    private static bool sShowReport;

    private readonly WaitingStart start = WaitingStart.ForMonsters();
    private Dictionary<string, string>? shownRanking;

    /// <summary>The floor that the lord has reached.</summary>
    public static uint SelfLevel { get; set; }

    /// <summary>0 until he has passed a floor.</summary>
    public static long SelfRank { get; private set; }

    public required IReadOnlyList<(Label Name, Label Level)> RankRows { get; init; }
    public required Label LbRankSelfName { get; init; }
    public required Label LbRankSelfLevel { get; init; }
    public required Label LbRankSelfRank { get; init; }
    public required Node Report { get; init; }
    public required Label LbReportLevel { get; init; }

    /// <summary>Has the screen open with the result of the climb just ended.</summary>
    public static void ShowReport(bool enable) => sShowReport = enable;

    public static void GetInfiniteRank()
    {
        FightMsg.Instance().SubmitPVEInfiniteList();
        FightMsg.Instance().SubmitPVEInfiniteRank();
    }

    public void LoadNextLevel()
    {
        if (FightMsg.Instance().CheckFormation())
            start.Begin(() => FightMsg.Instance().SubmitPVEInfinite(floor: 1));
    }

    protected override void OnActivate() => GetInfiniteRank();

    protected override void OnStart()
    {
        Report.Active = sShowReport;
        LbReportLevel.Text = $"{SelfLevel}";
    }

    protected override void OnUpdate()
    {
        if (shownRanking != UITowerMgr.TowerRankData)
            ShowRanking(UITowerMgr.TowerRankData);
        SelfLevel = UITowerMgr.CurTowerData?.Index ?? SelfLevel;
        LbRankSelfName.Text = Mansion.Lord.name;
        LbRankSelfRank.Set($"{SelfRank}");
        LbRankSelfLevel.Set($"{SelfLevel}");
        start.Poll();
    }

    protected override void OnDestroy() => sShowReport = false;

    // The runners-up come under the record's keys with their place added.
    private void ShowRanking(Dictionary<string, string> ranking)
    {
        shownRanking = ranking;
        SelfRank = long.TryParse(ranking.GetValueOrDefault("名次"), out var rank) ? rank : 0;
        foreach (var (i, row) in RankRows.Index())
        {
            var place = i == 0 ? "" : $"{i + 1}";
            row.Name.Text = ranking.GetValueOrDefault("角色名" + place, "虚位以待");
            row.Level.Text = ranking.GetValueOrDefault("层数" + place, "0");
        }
    }
}

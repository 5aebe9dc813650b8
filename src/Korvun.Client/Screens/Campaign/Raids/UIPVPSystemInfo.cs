namespace Korvun.Client.Screens.Campaign;

/// <summary>The notices of the raids suffered, one report at a time, under the pranks that the raiders left.</summary>
public sealed class UIPVPSystemInfo : Component
{
    private const int ScatterX = 300;
    private const int ScatterY = 400;
    private const float MostTilt = 45;
    private const float SmallestScale = 0.7f;
    private const float LargestScale = 1.2f;

    private PvPSystemInfo.EnemyInfo? shown;

    public static UIPVPSystemInfo? Instance { get; private set; }

    public Label? LbTotalMoney { get; set; }
    public Label? LbTotalPill { get; set; }
    public Label? LbAttackerName { get; set; }
    public Label? LbIsSuccessful { get; set; }
    public Label? LbMoney { get; set; }
    public Label? LbPill { get; set; }
    public Node? BtnNext { get; set; }
    public Node? BtnClosed { get; set; }
    public Node? PVPInfoObject { get; set; }

    /// <summary>Holds the icons of the shown raid's pranks and wagers.</summary>
    public required Node AnchorItemIcon { get; init; }
    public required Func<string, IElement> PrefabItemIcon { get; init; }

    /// <summary>Holds the scattered pranks.</summary>
    public required Node AnchorSpoof { get; init; }
    public required Func<UISpoof> PrefabSpoof { get; init; }

    /// <summary>Says how to get rid of the pranks, while any are left.</summary>
    public required Node SpoofHint { get; init; }

    private static PvPSystemInfo? Ledger => Mansion.Main?.pvpSystemInfo;

    public static void ShowRevengeInfo(PvPDefendInfo defendInfo)
    {
        UIPvPDefendInfo.SetTarget(defendInfo, isRevenge: true);
        UILoading.LoadScene(SceneNames.Raid);
    }

    public static void ClearInfo() => Ledger?.newEnemyInfos.Clear();

    public void NextEnemy()
    {
        DropShown();
        shown = Ledger?.newEnemyInfos.FirstOrDefault();
        PVPInfoObject.SetActive(shown is not null);
        if (shown is null || Ledger is not { } ledger)
            return;

        LbTotalMoney?.Set($"{ledger.totalMoney}");
        LbTotalPill?.Set($"{ledger.totalPill}");
        BtnClosed.SetActive(ledger.newEnemyInfos.Count == 1);
        BtnNext.SetActive(ledger.newEnemyInfos.Count > 1);
        Show(shown);
    }

    public void Revenge()
    {
        if (shown is null || Ledger is not { newEnemyInfos.Count: > 0 })
            return;

        FightMsg.Instance().SubmitPVPRevenge(shown.attackerName);
        DropShown();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        GenericSpoof();
        NextEnemy();
    }

    protected override void OnUpdate() => SpoofHint.Active = AnchorSpoof.Active &= AnchorSpoof.Children.Count > 0;

    protected override void OnDestroy() => Instance = null;

    // The report itself and not the first entry: after a refused revenge it is gone already.
    private void DropShown()
    {
        if (shown is not null)
            Ledger?.newEnemyInfos.Remove(shown);
    }

    private void Show(PvPSystemInfo.EnemyInfo report)
    {
        LbAttackerName?.Set(report.attackerName);
        LbIsSuccessful?.Set(report.isSuccessful ? "成功" : "失败");
        LbMoney?.Set($"{(report.isSuccessful ? report.money : 0)}");
        LbPill?.Set($"{(report.isSuccessful ? report.pill : 0)}");
        AnchorItemIcon.DestroyChildren();
        AnchorItemIcon.Holding(
            report.spoofItems.Select(prank => prank.name).Concat(report.betItems).Select(PrefabItemIcon)
        );
    }

    private void GenericSpoof()
    {
        var pranks = Ledger?.newEnemyInfos.SelectMany(report => report.spoofItems) ?? [];
        foreach (var name in pranks.SelectMany(prank => Enumerable.Repeat(prank.name, prank.count)))
        {
            var spoof = PrefabSpoof()
                .At(Dice.Range(-ScatterX, ScatterX), Dice.Range(-ScatterY, ScatterY))
                .Rotated(Dice.Range(-MostTilt, MostTilt))
                .Scaled(Dice.Range(SmallestScale, LargestScale));
            spoof.SptIcon.SpriteName = name;
            AnchorSpoof.AddChild(spoof);
        }
    }
}

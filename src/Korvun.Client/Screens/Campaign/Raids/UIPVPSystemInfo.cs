namespace Korvun.Client.Screens.Campaign;

/// <summary>The notices of the raids suffered, one report at a time, under the pranks that the raiders left.</summary>
public sealed class UIPVPSystemInfo : Component
{
    private const float MostTilt = 45;
    private const float SmallestScale = 0.7f;
    private const float LargestScale = 1.2f;

    // The screen below the top bar, which is drawn in front of any dialog.
    private static readonly Rect House = Canvas.Bounds.Shrink(new Insets(0, Kit.TopBarHeight, 0, 0));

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

    /// <summary>What the pranks land clear of: the report's sheet, title and cross, and the hint, which stay readable.</summary>
    public IReadOnlyList<Node> SpoofKeepsClearOf { get; set; } = [];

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

    // The report is shown and laid out first, so that the pranks know where it lies.
    protected override void OnStart()
    {
        NextEnemy();
        GenericSpoof();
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
        Node.LayOut();
        var origin = AtRest(AnchorSpoof).Centre;
        var keptClear = SpoofKeepsClearOf.Where(node => node.ActiveInScene).Select(AtRest).ToList();
        foreach (var name in pranks.SelectMany(prank => Enumerable.Repeat(prank.name, prank.count)))
        {
            var (spoof, tilt, scale) = (
                PrefabSpoof(),
                Dice.Range(-MostTilt, MostTilt),
                Dice.Range(SmallestScale, LargestScale)
            );
            var spot = PrankSpot.Find(Footprint(spoof.Node.Size * scale, tilt), House, keptClear) - origin;
            spoof.At(spot.X, spot.Y).Rotated(tilt).Scaled(scale);
            spoof.SptIcon.SpriteName = name;
            AnchorSpoof.AddChild(spoof);
        }
    }

    /// <summary>The upright box round a turned one.</summary>
    private static Vector2 Footprint(Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (across, down) = (MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2((size.X * across) + (size.Y * down), (size.X * down) + (size.Y * across));
    }

    /// <summary>A node's box on the canvas once it has popped in: the scales on the way there are left out.</summary>
    private static Rect AtRest(Node node)
    {
        var offset = Vector2.Zero;
        for (Node? part = node; part != null; part = part.Parent)
            offset += part.Position.AsVector2();
        return new Rect(node.Bounds.Min + offset, node.Bounds.Max + offset);
    }
}

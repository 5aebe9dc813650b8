/*
 * Builds the panels that UIFightReport drives after a battle. Panel makes the frame common to
 * them: a victory sheet, a defeat sheet, a shade, a hint and a layer for level-ups. The content
 * method passed to it returns the middle of the victory sheet and, on the way, stores in the panel
 * the labels and cards that UIFightReport.Fill writes to later. When the hint has faded in,
 * ShowItem runs and brings on the spoils, the level-ups or the close.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The scene laid over a finished battle: a panel for each type that reports, of which one shows itself.</summary>
internal static class ReportScene
{
    // In front of the battle's own dialogs.
    private const float Depth = -4000;
    private const float SheetWidth = 540;
    private const int SpoilsPerRow = 5;

    // Without spoils a panel closes or is covered when its entrance ends, so that has to be long enough to read it.
    private const float EntranceWithSpoils = 1.1f;
    private const float EntranceWithout = 3;

    private static readonly Colour Night = Colour.Hex(0x0a0d12);

    public static Node Build() =>
        new Node(
            SceneNames.Report,
            Panel(BATTLE_TYPE.PVE, "大获全胜", Victory),
            Panel(BATTLE_TYPE.新手教程, "旗开得胜", Victory),
            Panel(BATTLE_TYPE.PVP, "掠夺成功", Raid),
            Panel(BATTLE_TYPE.排行榜, "更上层楼", Tower),
            Panel(BATTLE_TYPE.智勇夺金, "满载而归", GoldRun),
            Panel(BATTLE_TYPE.征募卫兵, "操练告捷", GuardRun),
            Panel(BATTLE_TYPE.Boss, "斩将夺魂", Boss)
        ).AtDepth(Depth);

    private static IElement[] Victory(UIFightReport panel) =>
        [
            Stars(panel),
            Gains(
                Gain("经验", "主公经验", label => panel.LbExp = label),
                Gain("黄金", "黄金", label => panel.LbMoney = label)
            ),
            Party(panel),
        ];

    private static IElement[] Raid(UIFightReport panel) =>
        [
            Emblem("一袋黄金"),
            Gains(
                Gain("黄金", "黄金", label => panel.LbMoney = label),
                Gain("仙石", "仙石", label => panel.LbPill = label)
            ),
            Gains(
                Gain("令牌", "令牌", label => panel.LbToken = label),
                Gain("宝石", "宝石", label => panel.LbGold = label)
            ),
            Gains(Gain("经验", "主公经验", label => panel.LbExp = label)),
        ];

    private static IElement[] Tower(UIFightReport panel)
    {
        // Closing runs before the last level is loaded, so the tower's screen is told of the
        // result first. The flag says whether that level was the tower ranking.
        panel.Closing = () => UIPVE_Infinite.ShowReport(Assign.Instance().lastlevel == SceneNames.TowerRanking);
        return
        [
            Emblem("hub-tower", 260),
            Kit.Row(Kit.Heading("已通过第"), panel.LbLevel = Kit.Title("", TextSize.Banner), Kit.Heading("层")),
            Kit.Price("点券", "通关点券已入库"),
        ];
    }

    private static IElement[] GoldRun(UIFightReport panel) =>
        [Emblem("一箱黄金"), Gains(Gain("黄金", "黄金", label => panel.LbMoney = label))];

    private static IElement[] GuardRun(UIFightReport panel)
    {
        panel.Closing = () => UIPVE_GetGuard.ShowReport(true);
        // Stored in LbMoney, so the amount shown here as defence experience is the report's money.
        return [Emblem("hub-camp", 220), Gains(Gain("经验", "防御经验", label => panel.LbMoney = label))];
    }

    private static IElement[] Boss(UIFightReport panel) =>
        [Emblem("hub-lair", 240), Gains(Gain("黄金", "黄金", label => panel.LbMoney = label))];

    private static UIFightReport Panel(BATTLE_TYPE type, string title, Func<UIFightReport, IElement[]> content)
    {
        var panel = new UIFightReport(type);
        // The content runs while the sheet is being built, and fills the panel's fields as a side
        // effect; Spoils sets Grid and ItemList in the same way.
        panel.SuccessfulObject = Sheet("report-victory", title, [.. content(panel), Spoils(panel)], shines: true);
        panel.DeathObject = Sheet(
            "report-defeat",
            "铩羽而归",
            [Emblem("墓碑"), Kit.Text("胜败乃兵家常事，整军再战吧。", 24)],
            shines: false
        );
        panel.LvUpAnchor = new Node("LevelUps", Kit.Block(Canvas.Width, Canvas.Height, Night.Faded(0.85f)))
            .AtDepth(Layer.Effects)
            .Hidden();

        var hint = Kit.Number("点击任意处继续", 24).Tinted(Palette.PaleGold).Anchored(Align.Bottom, 0, 90);
        // The hint's fade also serves as the panel's timer: ShowItem runs at its end, and the
        // panel restarts it while another sheet covers the report.
        hint.With(panel.Entrance = Entrance().Then(panel.ShowItem));
        var shade = Kit.Block(Canvas.Width, Canvas.Height, Night.Faded(0.82f));
        panel.Shade = shade;
        // The box takes the whole canvas, so that a tap anywhere lands on its collider. The panel
        // is added last, because its OnCreate reads the sheets, labels and cards assigned above.
        return Kit.Box(
                Canvas.Width,
                Canvas.Height,
                shade,
                panel.SuccessfulObject,
                panel.DeathObject,
                hint,
                panel.LvUpAnchor
            )
            .Named($"{type}Report")
            .With(new Collider())
            .OnBackKey()
            .Add(panel);
    }

    // Their room is kept from the start, or the sheet would jump as they pop in.
    private static Node Spoils(UIFightReport panel)
    {
        var count = UIFightReport.CurReport?.pickupItems.Count ?? 0;
        // The cast keeps the division from dropping a part row: 7 spoils at 5 to a row give 1.4,
        // so 2 rows. No spoils give a height of zero.
        var height = MathF.Ceiling((float)count / SpoilsPerRow) * (UIFightReport.PickupSize + Kit.Gap);
        // Fewer spoils than fill a row get just as many columns, so 3 give 3. The lower bound
        // keeps one column when there are none.
        panel.Grid = Kit.Wrap(Math.Clamp(count, 1, SpoilsPerRow)).Node;
        panel.ItemList = new Node("Spoils", panel.Grid).PoppingIn().Hidden();
        // The 64 is the sheet's padding of 32 on either side, which leaves 476 for the well.
        var well = Kit.Well(Kit.Note("战利品"), Kit.Box(0, height, panel.ItemList)).Sized(SheetWidth - 64);
        return count > 0 ? well : well.Hidden();
    }

    private static AlphaTween Entrance() =>
        new()
        {
            From = 0,
            To = 1,
            Duration = UIFightReport.CurReport is { pickupItems.Count: > 0 } ? EntranceWithSpoils : EntranceWithout,
            Ease = Ease.Out,
            UsesRealTime = true,
        };

    private static Node Sheet(string crest, string title, IElement[] content, bool shines)
    {
        var banner = Kit.Picture(crest).Scaled(1.1f).Holding(Kit.Title(title, TextSize.Banner).At(0, -30));
        // A defeat still gets the light's node, but an empty one, so the column has the same three
        // parts either way.
        var light = new Node("Light", shines ? [Fx.Rays(Palette.Amber, 720), Fx.Twinkle(Palette.Cream, 600, 300)] : []);
        var paper = Kit.Paper(content).Spaced(16).Padded(new Insets(32, 64, 32, 34)).Sized(SheetWidth);
        return Kit.Column(light.Anchored(Align.Top), paper, banner.Anchored(Align.Top, 0, 152)).At(0, -20).PoppingIn();
    }

    private static Node Stars(UIFightReport panel)
    {
        const float Size = 92;
        // Gold stars start at scale zero, so they stay unseen until their delays of 0.25, 0.5 and
        // 0.75 seconds are over. Fill disables those not earned, and the dark star that holds each
        // one then shows instead: a mark of 1 leaves two gold.
        panel.SptMarks =
        [
            .. Enumerable.Range(1, 3).Select(order => Kit.Icon("金星", Size).Scaled(0).With(PopAfter(order * 0.25f))),
        ];
        return Kit.Row(panel.SptMarks.Select(star => Kit.Icon("暗星", Size).Holding(star))).Named("Grade");

        static ScaleTween PopAfter(float seconds) =>
            new()
            {
                From = Vector2.Zero,
                Delay = seconds,
                Duration = 0.3f,
                Ease = Ease.Back,
                UsesRealTime = true,
            };
    }

    private static Node Party(UIFightReport panel)
    {
        panel.Heros = [.. Enumerable.Range(0, PartySize).Select(_ => Member(inParty: true))];
        // Kept apart from Heros, because Fill takes her from another formation; her card also goes
        // without the badge of rank.
        var girl = Member(inParty: false);
        panel.MM = girl;
        return Kit.Row([.. panel.Heros.Select(member => member.Card), girl.Card]).Spaced(14);

        // The board is still live here, so the lead's card shows him as he came out of the battle.
        static (UICharacter Card, Label Exp) Member(bool inParty)
        {
            var (card, exp) = (CharacterCards.Tile(size: 92), CardParts.Value().Tinted(Palette.GoodOnPaper));
            if (inParty)
                card.FilledObject?.Holding(card.HeroJob = Kit.Picture("副将").Anchored(Align.TopRight, 8, 8));
            return (card.Holding(card.SdExp = Kit.Bar(BarKind.Experience, 92, 14), exp), exp);
        }
    }

    private static Node Emblem(string picture, float size = 150) =>
        Kit.Box(size, size * 0.9f, Kit.Glow(size * 1.4f), Kit.Icon(picture, size));

    private static Node Gains(params IElement[] gains) => Kit.Row(gains);

    private static Node Gain(string icon, string name, Action<Label> keep)
    {
        var amount = Kit.Number("", TextSize.Heading).Tinted(Palette.Amber).FlushRight().Growing();
        // Hands the empty label to the caller, which stores it in the panel for Fill. A label that
        // a panel doesn't store stays null there, and Fill passes over it.
        keep(amount);
        return Kit.DarkRow(233, Kit.Icon(icon, 32), Kit.Note(name), amount).Spaced(4);
    }
}

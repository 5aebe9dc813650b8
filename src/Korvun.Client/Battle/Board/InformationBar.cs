namespace Korvun.Client.Battle;

/// <summary>The bar over the board: the floor, the enemies left, the takings, any limit, and the pause button.</summary>
internal static class InformationBar
{
    private const float CounterWidth = 164;
    private const float RibbonWidth = 168;
    private const float RibbonHeight = 48;
    private const float LimitedRibbonHeight = 42;
    private const float LimitHeight = 30;

    public static Node Build(Room room, Dialog quit)
    {
        var isLimited = IsLimited(Assign.Stage);
        var floor = Kit.Ribbon("", RibbonWidth)
            .Sized(RibbonWidth, isLimited ? LimitedRibbonHeight : RibbonHeight)
            .Tappable()
            .With(new BtnBattleGuanQia());
        room.StageName = floor.Label.Styled(style => style with { Size = 27 });
        var bar = Kit.Band(
            BattleLayout.InfoBar.Size.Y,
            Kit.Column(floor, Limits(room, isLimited)).Spaced(2),
            EnemyCounter(room).As(out var enemies),
            Takings(room),
            Kit.Spacer(),
            Kit.RoundButton("kit-pause", quit.Open, 62).Named("Pause").OnBackKey()
        );
        return bar.Spaced(16)
            .Named("top-Lilian")
            .At(0, BattleLayout.InfoBar.Centre.Y)
            .AtDepth(BattleDepth.Controls)
            .With(new BattleInfo { EnemyCount = enemies.Label });
    }

    private static Caption EnemyCounter(Room room)
    {
        var counter = Kit.Counter("头盔", "", CounterWidth).With(Throb(1.12f));
        var sparks = Fx.Rays(Palette.Amber, 110).With(new SelfDisable { liveTime = 0.8f }).Hidden();
        room.EnemyDeadIconSacle = counter.Picture?.Holding(sparks).Node.Add(Throb(1.6f));
        room.EnemyDeadFx = sparks;
        counter.Padded(new Insets(-4, 0, 14, 0)).Spaced(50);
        return counter.Holding(Kit.Heading("敌军", TextSize.Body).Anchored(Align.Left, 50, 0));
    }

    // The guard challenge gathers experience, which travels as the result's gold.
    private static Node Takings(Room room)
    {
        var amount = Kit.Number("0").Outlined(0).Tinted(Palette.Cream).Anchored(Align.Centre, 14, 0);
        room.GetGold = amount;
        room.GoldLabel = Kit.Counter("黄金", "", CounterWidth).Named("Gold").Hidden().Node;
        room.ExpLable = Kit.Counter("经验", "", CounterWidth).Named("Exp").Hidden().Node;
        return Kit.Box(CounterWidth, 34, room.GoldLabel, room.ExpLable, amount).Named("Takings");
    }

    private static bool IsLimited(BaseStage? stage) =>
        stage switch
        {
            { battleType: BaseStage.BATTLE_TYPE.排行榜, wincondition: not BaseStage.WIN_CONDITION.MAX } => true,
            _ => stage?.battleType == BaseStage.BATTLE_TYPE.PVP,
        };

    // The battles that run against a clock or a count of turns show it under the floor, inside the bar, so that it
    // hides nothing of the board's top row.
    private static Node Limits(Room room, bool isLimited)
    {
        var (turns, countdown) = (LimitLabel(), LimitLabel());
        room.TimeRecoder = turns;
        var tag = Kit.Picture("kit-counter")
            .Sized(RibbonWidth, LimitHeight)
            .Holding(Kit.Icon("沙漏", LimitHeight + 2).Anchored(Align.Left, -4, 0));
        countdown.With(new PvPTime { LbTime = countdown, DlgOver = room.FailConfirmDLG });
        tag.SetActive(isLimited);

        // Empty and flat in other battles, where the countdown still runs and finds nothing to count.
        return Kit.Box(RibbonWidth, isLimited ? LimitHeight : 0, tag, turns, countdown).Named("Limit");
    }

    private static Label LimitLabel()
    {
        var label = Kit.Number().Tinted(Palette.Amber).At(14, 0);
        label.Enabled = false;
        return label;
    }

    private static ScaleTween Throb(float size) =>
        new()
        {
            From = new Vector2(size),
            Duration = 0.3f,
            Ease = Ease.Out,
            Enabled = false,
        };
}

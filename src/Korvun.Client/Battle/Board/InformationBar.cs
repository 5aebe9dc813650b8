namespace Korvun.Client.Battle;

/// <summary>The bar over the board: the floor, the enemies left, the takings, any limit, and the pause button.</summary>
internal static class InformationBar
{
    private const float CounterWidth = 164;

    public static Node Build(Room room, Dialog quit)
    {
        var floor = Kit.Ribbon("", 168).Sized(168, 48).Tappable().With(new BtnBattleGuanQia());
        room.StageName = floor.Label.Styled(style => style with { Size = 27 });
        var bar = Kit.Band(
            BattleLayout.InfoBar.Size.Y,
            floor,
            EnemyCounter(room).As(out var enemies),
            Takings(room),
            Kit.Spacer(),
            Kit.RoundButton("kit-pause", quit.Open, 62).Named("Pause").OnBackKey()
        );
        return bar.Spaced(16)
            .Named("top-Lilian")
            .At(0, BattleLayout.InfoBar.Centre.Y)
            .AtDepth(BattleDepth.Controls)
            .Holding(Limits(room))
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

    // A tag that hangs from the bar in the battles that run against a clock or a count of turns.
    private static Node Limits(Room room)
    {
        var (turns, countdown) = (LimitLabel(), LimitLabel());
        room.TimeRecoder = turns;
        var isLimited = Assign.Stage switch
        {
            { battleType: BaseStage.BATTLE_TYPE.排行榜, wincondition: not BaseStage.WIN_CONDITION.MAX } => true,
            var stage => stage?.battleType == BaseStage.BATTLE_TYPE.PVP,
        };
        var tag = Kit.Picture("kit-counter").Sized(190, 34).Holding(Kit.Icon("沙漏", 38).Anchored(Align.Left, -6, 0));
        tag.SetActive(isLimited);
        countdown.With(new PvPTime { LbTime = countdown, DlgOver = room.FailConfirmDLG });
        return Kit.Box(190, 34, tag, turns, countdown).Anchored(Align.Bottom, 0, -22);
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

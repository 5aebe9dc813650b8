/*
 * Builds the node trees of the corps race and the boss race. Each build method makes the two
 * halves, then a view and a RaceOpening that hold the same labels and nodes as the tree, so
 * whatever they write or switch on shows on screen. Field then lays the grids, turn counter, speed
 * button and remaining pieces over a new Room in auto mode. Nothing here starts the fight: the
 * view runs the driver from its updates, and the opening follows the driver's start delay.
 */
namespace Korvun.Client.Battle;

/// <summary>The two race scenes: the opponent's grid above the player's, on a board that fights by itself.</summary>
internal static class RaceScene
{
    private const float UpperGridY = 216;
    private const float LowerGridY = -252;
    /// <summary>
    /// Halfway between the grids: (216 - 252) / 2 = -18. Move it with them, since the turn counter,
    /// the speed button and the opening all sit at this height.
    /// </summary>
    private const float MidfieldY = -18;
    private const float PlateHeight = 96;
    private const float BondWidth = 520;

    private static readonly Colour OwnColour = Palette.Faction("魏");

    public static Node BuildCorpsRace()
    {
        // Made before the view, because the points bars and plates below must use the very labels
        // that the view will write to.
        var (down, up) = (Side(isDown: true), Side(isDown: false));
        var view = new UICorpsRaceMgr
        {
            Down = down,
            Up = up,
            LbTurnNum = TurnLabel(),
            LbSpeedNum = Kit.Title("X1", TextSize.Heading),
            WinObject = Result("Win", "race-victory", "旗开得胜", Sounds.Win, Fx.Rays(Palette.PaleGold, 620)),
            LoseObject = Result("Lose", "race-defeat", "惜败", Sounds.Lose, Kit.Glow(460, Palette.Mountain)),
        };
        // PointsBar is called here for what it stores in each half as well as for the row it
        // returns. Both rows start hidden and are switched on by the opening at the charge; they
        // take their place on screen only through the plates below.
        var opening = new RaceOpening(CorpsRaceMgr.Instance())
        {
            Challenge = Challenge(),
            Later = [PointsBar(down).As(out var ownPoints), PointsBar(up).As(out var foePoints)],
        };
        return Field(
            view,
            "race-arena",
            opening,
            CorpsRaceMgr.ChangeSpeed,
            Plate(down, ownPoints),
            Plate(up, foePoints),
            view.WinObject,
            view.LoseObject
        );
    }

    public static Node BuildBossRace()
    {
        // Sits inside the result panel, so it stays out of sight until that panel is shown, though
        // the view can write to it earlier.
        var damage = Kit.Title("", 40);
        var view = new BossUICorpsRaceMgr
        {
            Down = Side(isDown: true),
            Up = Side(isDown: false),
            LbTurnNum = TurnLabel(),
            LbSpeedNum = Kit.Title("X1", TextSize.Heading),
            LbBossHp = Kit.Number("", TextSize.Title).Tinted(Palette.Amber),
            LbWinBossHp = damage,
            WinObject = Result("End", "race-victory", "考验结束", Sounds.Win, Fx.Rays(Palette.Amber, 620))
                .Holding(damage.At(0, -270)),
        };
        // This opening has neither a Challenge nor Later nodes, so RaceOpening stamps no 3, 2, 1
        // and only calls the charge when the delay ends.
        return Field(
            view,
            "race-boss-field",
            new RaceOpening(BossCorpsRaceMgr.Instance()),
            BossCorpsRaceMgr.ChangeSpeed,
            Plate(view.Down),
            Plate(view.Up, Kit.Box(230, 40, view.LbBossHp)),
            TitleArt.Embers(Canvas.Width, 900).AtDepth(BattleDepth.Objects),
            view.WinObject
        );
    }

    private static Node Field(
        RaceView view,
        string painting,
        RaceOpening opening,
        Action changeSpeed,
        params IEnumerable<IElement> pieces
    )
    {
        var turn = Kit.Picture("race-turn").Holding(Kit.Row(Kit.Text("回合").Bold(), view.LbTurnNum).Spaced(8));
        var speed = Kit.Icon("kit-round", 76).Named("Speed").Holding(view.LbSpeedNum).Tappable(changeSpeed);
        var board = BoardScene.Build(
            new Room { IsAutoMode = true },
            [
                Kit.Backdrop(painting).AtDepth(1),
                UICorpsBlock.Grid(view.Up.CorpsBlocks).At(0, UpperGridY),
                UICorpsBlock.Grid(view.Down.CorpsBlocks).At(0, LowerGridY),
                turn.At(0, MidfieldY),
                speed.At(268, MidfieldY).AtDepth(BattleDepth.Controls),
                new Node("Opening").At(0, MidfieldY).AtDepth(BattleDepth.Banners).With(opening),
                .. pieces,
            ]
        );
        // Must follow the building of the board, where With puts the opening on its node. As a
        // child of that node the clash lies at midfield, at banner depth.
        if (opening.Challenge != null)
            opening.Node.AddChild(opening.Challenge);

        // First of all, so that the board never starts with the type of the battle before.
        return new Node("Race", new Node("Type").With(new SetBattleType(BaseStage.BATTLE_TYPE.UNKOWN)), board).With(
            view
        );
    }

    /// <summary>
    /// The blocks are made in cell order, because RaceSide looks them up by position:
    /// CorpsBlocks[n] must be the block whose Index is n.
    /// </summary>
    private static RaceSide Side(bool isDown) =>
        new()
        {
            IsDown = isDown,
            CorpsBlocks = [.. Enumerable.Range(0, UICorpsBlock.CellCount).Select(Block)],
            LbName = Kit.Heading("", 28).Verbatim(),
            LbLv = Kit.Number("", TextSize.Heading),
            LbJiBan = Kit.Text("", TextSize.Small).Tinted(Palette.Good).FlushLeft().Sized(BondWidth),
        };

    private static UICorpsBlock Block(int cell)
    {
        var name = Kit.Number("", TextSize.Small).Upright().Sized(20, 64);
        var (life, energy) = (Kit.Bar(BarKind.Life, 100, 15), Kit.Bar(BarKind.Energy, 92, 10));
        var plate = Kit.Picture("kit-chip").Sized(27, 70).Holding(name).At(-50, -8);
        // Two depths below the anchor, which keeps the name and bars apart from the fighter's own
        // layer.
        var info = new Node("Info", plate, energy.At(0, -62), life.At(0, -52)).AtDepth(BattleDepth.Fighters - 2);
        var block = new UICorpsBlock
        {
            Index = (byte)cell,
            Anchor = new Node("Anchor").At(4, 16).AtDepth(BattleDepth.Fighters),
            SptAction = Kit.Picture(""),
            Info = info.Hidden(),
            LbHeroName = name,
            SldHp = life,
            SldEnergy = energy,
        };
        // Returns the component rather than its node, so that RaceSide can keep the block and the
        // grid can still place it.
        return new Node($"Block{cell}", block.SptAction, block.Anchor, info).Add(block);
    }

    /// <summary>The band with a lord's level, name and bonds, at his edge of the screen.</summary>
    private static Node Plate(RaceSide side, params IEnumerable<IElement> trailing)
    {
        var level = Kit.Medallion(side.LbLv, side.IsDown ? OwnColour : Palette.Vermilion, 74)
            .Holding(Kit.Chip("等级").Anchored(Align.Bottom, 0, -8).Padded(new Insets(5, 0)));
        var lines = Kit.Column(
            Kit.Row([side.LbName, Kit.Spacer(), .. trailing]).Sized(BondWidth, 40),
            Kit.Row(side.BondMark, side.LbJiBan.Growing()).Spaced(4).Sized(BondWidth)
        );
        // Puts the band's outer edge on the edge of the screen. On a canvas 1280 high, y would be
        // (1280 - 96) / 2 = 592, and the band would reach from 544 to 640.
        var y = (Canvas.Height - PlateHeight) / 2;
        return Kit.Band(PlateHeight, level, lines.Spaced(2))
            .Spaced(14)
            .At(0, side.IsDown ? -y : y)
            .AtDepth(BattleDepth.Bars);
    }

    /// <summary>
    /// Fills in the half's point labels and slider as it builds the row. The boss race never calls
    /// it, so there they stay null and RaceSide.ShowPoints would write nothing.
    /// </summary>
    private static Node PointsBar(RaceSide side)
    {
        var figures = CardParts.Ratio(side.LbCurPoint = CardParts.Small(), side.LbMaxPoint = CardParts.Small());
        side.SldPoints = Kit.Bar(BarKind.Experience, 170, 26).Holding(figures);
        return Kit.Row(Kit.Note("积分"), side.SldPoints).Spaced(6).Hidden();
    }

    private static Label TurnLabel() => Kit.Title("0", TextSize.Heading);

    /// <summary>
    /// RaceOpening hides this once 3 seconds or less remain, so with the corps race's delay of 5 it
    /// covers the first 2.
    /// </summary>
    private static Node Challenge() =>
        new Node(
            "Challenge",
            Fx.Rays(Palette.Amber, 380),
            Kit.Picture("race-clash"),
            Kit.Title("斗将", 60).At(0, -4)
        ).PoppingIn();

    // The middle stays clear for the reward, which opens over it.
    private static Node Result(string name, string emblem, string title, Sound sound, IElement light)
    {
        var crest = new Node("Verdict", light, Kit.Picture(emblem), Kit.Title(title, TextSize.Banner).At(0, -66));
        // The device's back key does the same as a tap on this button.
        var back = Kit.Button("返回").Large().With(new BtnBackLastLevel()).OnBackKey();
        return new Node(name, Kit.Dim(0.55f), crest.PoppingIn().At(0, 350), back.At(0, -380))
            .AtDepth(BattleDepth.Dialogs)
            .Sounding(sound)
            .Hidden();
    }
}

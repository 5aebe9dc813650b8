namespace Korvun.Client.Battle;

/// <summary>The fighter that stands on a cell, and the pieces that every fighter has.</summary>
internal static class FighterTemplates
{
    /// <summary>In front of the figure.</summary>
    public const float LabelDepth = -2;

    // The plates fill the foot of the tile and the name its right edge; the figure stands clear of both.
    private const float FigureScale = 0.74f;
    private const float FigureX = -8;
    private const float FeetY = -26;
    private const float PlateY = -47;

    // The name runs down the right edge from the top of the tile to the plates, and on in a second column if need be.
    private const float NameRight = 63;
    private const float NameY = 14;
    private const float NameLength = 88;
    private const float PlateHeight = 25;
    private const float PlateGap = 1;

    // The first belongs to no formation, and shows nothing.
    private static readonly Colour[] FormationColours =
    [
        Colour.Clear,
        Colour.Hex(0xff6a4c),
        Colour.Hex(0x62b4ff),
        Colour.Hex(0xffd84a),
        Colour.Hex(0xd08cff),
    ];

    public static void Register()
    {
        Templates.Register("UI/ObjGuarderBattle", Enemy);
        FighterEffects.Register();
    }

    /// <summary>The anchors for effects, for energy gains and for status icons, whose rows grow upwards.</summary>
    public static IEnumerable<IElement> Anchors(Vector2 energy, float iconsY, int perRow) =>
        [
            new Node("Fx_Anchor", TurnCounter()),
            new Node("Energy_Anchor").At(energy.X, energy.Y),
            Kit.Wrap(perRow).Spaced(0).Named("Buff_Anchor").Pivoted(Align.Bottom).At(0, iconsY).AtDepth(LabelDepth - 1),
        ];

    /// <summary>The level on its pennant.</summary>
    public static Sprite Pennant(GuarderLogic fighter)
    {
        fighter.Lv_LB = Figures(28).At(0, 3);
        return Kit.Picture("fighter-pennant").Holding(fighter.Lv_LB);
    }

    /// <summary>The attack value beside the icon of its kind, in a plate as long as the figure.</summary>
    public static Node AttackPlate(GuarderLogic fighter)
    {
        (fighter.Attack_IC, fighter.Attack_LB) = (Kit.Icon("", 19), PlateFigures());
        var badge = Kit.Icon("kit-disc", 21).Tinted(Palette.Paper).Holding(fighter.Attack_IC);
        return Hugging(Kit.Picture("kit-chip").Node, badge, fighter.Attack_LB);
    }

    /// <summary>A number that shrinks to fit a width.</summary>
    public static Label Figures(float width) => Kit.Number("", TextSize.Small).Outlined(1.5f).Sized(width);

    private static Node Enemy()
    {
        var fighter = new GuarderLogic { AnimSlot = new Node("Animation").At(FigureX, FeetY).Scaled(FigureScale) };
        var menace = Kit.Picture("fighter-menace").AtDepth(BattleDepth.Objects + 1 - BattleDepth.Fighters);
        var stats = new Node(
            "atts",
            menace,
            Pennant(fighter).At(-46, 41).With(new Headline()),
            FormationMarks(fighter),
            new Node(
                "Plates",
                AttackPlate(fighter).With(new Headline()).As(out var attack),
                LifePlate(fighter, out var life).With(new Headline())
            )
                .At(0, PlateY)
                .With(new FootPlates(attack, life, BattleLayout.Cell.X - (2 * PlateGap))),
            EnergyBar(fighter).At(0, PlateY + 16),
            NameBoard(fighter).At(NameRight, NameY)
        );
        return new Node("Fighter", Anchors(energy: new(-40, -14), iconsY: PlateY + 18, perRow: 4))
            .Holding(fighter.AnimSlot, stats.AtDepth(LabelDepth))
            .Sized(BattleLayout.Cell.X, BattleLayout.Cell.Y)
            .With(fighter, new GuarderBattle { BattleLg = fighter }, new SkillDialogConfirm(), new Collider());
    }

    /// <summary>The name, on a plaque that only a boss shows, which grows to the left with a second column.</summary>
    private static Node NameBoard(GuarderLogic fighter)
    {
        fighter.Name_LB = Kit.Number("", TextSize.Small).Tinted(Palette.Amber).Upright().Sized(0, NameLength);
        var bossPlaque = Kit.Picture("kit-plaque-upright").Named("name").Stretched().AtDepth(1).Hidden();
        return Kit.Column(fighter.Name_LB)
            .Padded(new Insets(4, 2))
            .Named("Name")
            .Pivoted(Align.Right)
            .Holding(bossPlaque)
            .With(new Headline());
    }

    private static Node FormationMarks(GuarderLogic fighter)
    {
        fighter.FormGroupSymbel.AddRange(
            FormationColours.Select(colour => Kit.Picture("fighter-formation").Tinted(colour).Hidden())
        );
        return new Node("Formation", fighter.FormGroupSymbel).At(-46, 4);
    }

    private static Node LifePlate(GuarderLogic fighter, out Node plate)
    {
        var fill = Kit.Picture("kit-fill-danger").Tinted(new Colour(0.6f, 0.5f, 0.5f)).Stretched(new Insets(3, 2.5f));
        (fighter.HP_IC, fighter.HP_LB) = (Kit.Icon("生命", 20), PlateFigures());
        fighter.HP_SLD = Kit.Picture("kit-chip").Node.Add(new Slider { Bar = fill });
        return plate = Hugging(fighter.HP_SLD.Node.Holding(fill), fighter.HP_IC, fighter.HP_LB);
    }

    /// <summary>A figure that takes the length it needs, for a plate that follows it.</summary>
    private static Label PlateFigures() =>
        Kit.Number("", TextSize.Small).Outlined(1.5f).Styled(style => style with { LetterSpacing = -2 });

    private static Node Hugging(Node plate, IElement icon, IElement figure) =>
        plate
            .With(new Stack(Axis.Horizontal) { Padding = new Insets(0, 0, 2, 0) })
            .Holding(icon, figure)
            .Sized(0, PlateHeight);

    /// <summary>
    /// Sets the plates side by side along the foot of the tile. Figures never shrink below the least readable size,
    /// so when two long ones do not fit in one row, the attack plate steps up a row at the left of the tile.
    /// </summary>
    private sealed class FootPlates(Node attack, Node life, float room) : Component, ILayout
    {
        void ILayout.Arrange()
        {
            var length = attack.Width + PlateGap + life.Width;
            var fits = length <= room;
            var left = fits ? -length / 2 : -room / 2;
            attack.Place(Align.Left, new Vector2(left, fits ? 0 : PlateHeight + PlateGap));
            life.Place(Align.Right, new Vector2(fits ? length / 2 : room / 2, 0));
        }
    }

    private static Slider EnergyBar(GuarderLogic fighter) =>
        fighter.ENERGY_SLD = Kit.Bar(BarKind.Energy, 112, 9).Hidden();

    private static Node TurnCounter()
    {
        var pop = new ScaleTween
        {
            From = new Vector2(1.8f),
            Duration = 0.25f,
            Ease = Ease.Out,
        };
        return new Node("StunCount", Kit.Icon("kit-round", 44), Kit.Number("", TextSize.Heading).Tinted(Palette.Amber))
            .At(0, 34)
            .AtDepth(BattleDepth.Effects - BattleDepth.Fighters)
            .With(pop, new SelfDisable { liveTime = 1.5f })
            .Hidden();
    }
}

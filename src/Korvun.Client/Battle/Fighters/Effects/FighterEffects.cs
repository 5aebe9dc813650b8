/*
 * Registers builders for what pops up on fighters: damage and energy numbers, status icons and
 * effects such as a wound or a rebirth. Register runs first; after that a template is looked up by
 * its "Fx/" name, and the builder creates new nodes with tweens of their own, so that two numbers
 * on screen don't share a motion. Most numbers go through Number, which removes them after a fixed
 * time, while fx_dropNumber leaves when its tween ends. The icons differ only in their rim and
 * come from one table.
 */
namespace Korvun.Client.Battle;

/// <summary>The numbers, status icons and effects that appear on fighters.</summary>
internal static class FighterEffects
{
    private const float IconSize = 28;
    /// <summary>
    /// Serves as both the length of the motion and the life of the node, so a number goes just as
    /// its motion ends.
    /// </summary>
    private const float NumberSeconds = 0.95f;
    /// <summary>
    /// An offset, not a layer: added to the depth of the fighters it gives that of the numbers.
    /// </summary>
    private const float NumberDepth = BattleDepth.Numbers - BattleDepth.Fighters;

    private static readonly Colour Blood = Colour.Hex(0xd0281e);
    private static readonly Colour Steel = Colour.Hex(0xbfe0ff);
    private static readonly Colour Rage = Colour.Hex(0x8fe6f0);
    private static readonly Colour Soul = Colour.Hex(0xb68cff);

    /// <summary>
    /// Each row becomes a template of its own in Register, so a new status icon needs only a row
    /// here.
    /// </summary>
    private static readonly (string Template, int Rim)[] IconFrames =
    [
        ("TuBiaoTongYong_BuffZengYi", 0x7fdc8a),
        ("TuBiaoTongYong_BuffJianYi", 0xe0503c),
        ("TuBiao_FaLiBuff", 0x7fbcff),
        ("TuBiao_ZhuoShao", 0xf07a2a),
        ("TuBiao_JianSu", 0x9adcf5),
        ("TuBiao_ChenMo", 0xc9a6ff),
        ("TuBiao_LiouXue", 0xd0281e),
        ("TuBiao_Du", 0x6fb43c),
    ];

    public static void Register()
    {
        Add("UI-FX_DropPtNumber", () => Springing(Kit.Number("", 38).Tinted(Palette.Cream)));
        Add("UI-FX_DropBJNumber", CriticalNumber);
        Add("UI-FX_DropGeDangNumber", BlockedNumber);
        Add("UI-FX_DropHuiHeNumber", () => EnergyNumber(TextSize.Body, Rage));
        Add("UI-FX_DropHuiHeJiShaNumber", () => EnergyNumber(TextSize.Title, Palette.Amber));
        Add("fx_dropNumber", RisingNumber);
        Add("FX_ShanBi", () => Fx.FloatingText("闪避", Steel).Sounding(Sounds.Swing));
        Add("FX_LieShang", Laceration);
        Add("FX_Dying", NearDeath);
        Add("FX_DaoJuChuXian", () => Fx.Together(Fx.Ring(Palette.Amber, size: 0.8f), Fx.Sparkle(Palette.PaleGold)));
        Add("FX_ZhengFuChuXian", RisingSoul);
        Add("fx_relive", Rebirth);
        foreach (var (template, rim) in IconFrames)
        {
            // Each pass of the loop has its own rim, so the builder keeps the right colour
            // although it runs much later.
            Add(template, () => StatusIcon(Colour.Hex(rim)));
        }
    }

    /// <summary>
    /// The prefix is added here, so callers must ask for "Fx/FX_ShanBi", not "FX_ShanBi".
    /// </summary>
    private static void Add(string name, Func<Node> build) => Templates.Register($"Fx/{name}", build);

    private static Node Springing(params IEnumerable<IElement> parts)
    {
        var spring = new ScaleTween
        {
            From = new Vector2(1.5f),
            Duration = 0.14f,
            Ease = Ease.Out,
        };
        // Climbs from 14 to 62, which is 48 units in 0.95 seconds; a fade share of 0.3 comes to
        // about 0.29 seconds.
        var rise = new Flourish(NumberSeconds) { Travel = (new(0, 14), new(0, 62)), FadeShare = 0.3f };
        // The spring sits inside the rise, so that it scales only the figures. The other way
        // round, the climb would be stretched by up to 1.5 as well.
        return Number(new Node("Rise", new Node("Spring", parts).With(spring)).With(rise));
    }

    private static Node Number(params IEnumerable<IElement> parts) =>
        new Node("Number", parts).AtDepth(NumberDepth).With(new SelfDestory { liveTime = NumberSeconds });

    private static Node CriticalNumber()
    {
        var figures = Kit.Number("", 42).Styled(style => style with { Gradient = Colour.Hex(0xffd83a) });
        return Springing(Kit.Picture("fighter-burst").Rotated(8), figures.Rotated(8));
    }

    private static Node BlockedNumber() =>
        Springing(Kit.Row(Kit.Icon("格挡姿态", 36), Kit.Number("", 32).Tinted(Steel)).Spaced(0));

    /// <summary>
    /// Has no spring: it drifts 30 units up from where it appears, and the two templates differ
    /// only in size and colour.
    /// </summary>
    private static Node EnergyNumber(float size, Colour colour) =>
        Number(
            Kit.Number("", size).Tinted(colour).With(new Flourish(NumberSeconds) { Travel = (default, new(0, 30)) })
        );

    // Whoever makes it sets the way and the time of its rise, and it goes when that ends.
    private static Node RisingNumber()
    {
        var rise = new PositionTween { To = new Vector3(0, 120, 0), Ease = Ease.Out };
        var number = new Node("Number", Kit.Number("", 34).Named("number")).With(rise);
        rise.Then(() => number.Destroy());
        return number;
    }

    /// <summary>
    /// Discs of 28 and 24 leave a rim 2 wide, and the picture of 25 lies within the outer disc.
    /// That picture is empty until whoever makes the icon fills the node named Anchor.
    /// </summary>
    private static Node StatusIcon(Colour rim) =>
        Kit.Box(
            IconSize,
            IconSize,
            Kit.Icon("kit-disc", IconSize).Tinted(rim),
            Kit.Icon("kit-disc", IconSize - 4).Tinted(Palette.Ink),
            Kit.Icon("", IconSize - 3).Named("Anchor")
        );

    private static Node Laceration()
    {
        var drops = new Particles("kit-disc")
        {
            Colour = Blood,
            Burst = 10,
            Direction = (20, 160),
            Gravity = new Vector2(0, -700),
            Width = (10, 5),
        };
        // The effect takes its length from the longest life a drop can have, so changing the
        // particles' life keeps the two in step.
        return Fx.Of(drops.Life.Max, 1, Fx.Slash(Blood, Motif.None), new Node("Drops").With(drops))
            .With(new burned_fx());
    }

    private static Node NearDeath()
    {
        // Goes back and forth, so a full beat from 0.25 to 0.8 and back takes 1.2 seconds.
        var heartbeat = new AlphaTween
        {
            From = 0.25f,
            To = 0.8f,
            Duration = 0.6f,
            Ease = Ease.InOut,
            Style = TweenStyle.PingPong,
        };
        var rim = new Sprite { SpriteName = "fighter-danger", Fit = SpriteFit.Stretch };
        // Covers the whole canvas and carries no timer, so it beats until something else removes
        // it.
        return new Node("Dying").Sized(Canvas.Width, Canvas.Height).AtDepth(BattleDepth.Effects).With(rim, heartbeat);
    }

    /// <summary>
    /// The steps overlap: the smoke starts at once, the wisp runs from 0.2 to 0.8 and the aura
    /// joins at 0.5, all within the 1.4 seconds of the whole.
    /// </summary>
    private static Node RisingSoul() =>
        Fx.Of(1.4f, 1)
            .With(
                new SkillAnimation(
                    new(Start: 0, () => Fx.Smoke(Soul)),
                    new(Start: 0.2f, Wisp, Duration: 0.6f),
                    new(Start: 0.5f, () => Fx.Aura(Soul))
                )
            );

    private static Node Wisp()
    {
        var loop = new SplineMove
        {
            precision = 18,
            StartDir = [new(-320, 260, 0), new(320, 260, 0)],
            TargetDir = new(0, -320, 0),
            TargetP = default,
        };
        // The 0.6 seconds match the Duration that RisingSoul gives this step; change both
        // together.
        return Fx.Of(0.6f, 1, Kit.Glow(60, Soul).Holding(Kit.Glow(26, Colour.White)).With(loop, new fx_Attack()));
    }

    private static Node Rebirth()
    {
        // Three pictures at 5 a second make one pass last 0.6 seconds.
        var blossom = new FrameAnimation("fighter-lotus-1", "fighter-lotus-2", "fighter-lotus-3")
        {
            FramesPerSecond = 5,
        };
        // Starts disabled, or the lotus would begin to fade as soon as it appeared. It goes to
        // reliveFx together with the blossom.
        var fade = new AlphaTween { Duration = 0.4f, Enabled = false };
        var lotus = new Node("Lotus", Kit.Picture("fighter-lotus-1").With(blossom)).At(0, -26).AtDepth(-30);
        return new Node("Rebirth", lotus.With(fade, new reliveFx(blossom, fade)), Fx.Aura(Palette.Amber, size: 1.2f));
    }
}

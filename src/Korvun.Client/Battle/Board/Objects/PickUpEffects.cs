/*
 * Builds the effects that ObjectTemplates hands to NpcLogic, some to play while an object lies
 * there and some for when it is picked up, and registers further ones that are found by name. A
 * picked effect made by Courier carries a position tween, which NpcLogic aims, starts and follows
 * to its end; the objects that fly themselves use the same Flight on their root. NpcLogic keeps a
 * collected object until its picked effect no longer exists, so a picked effect has to end by
 * itself.
 */
namespace Korvun.Client.Battle;

/// <summary>How the board's objects shine while they lie there, and what shows when they are picked up.</summary>
internal static class PickUpEffects
{
    /// <summary>
    /// Shared by the flight, the shrinking of the flying object and the orb's flare, which keeps
    /// them in step.
    /// </summary>
    public const float FlightSeconds = 0.5f;

    public static readonly Colour Spirit = Colour.Hex(0x7fd6e8);

    /// <summary>
    /// Both the length of the spring and the delay of the flight, so a courier has reached full
    /// size when it sets off.
    /// </summary>
    private const float LingerSeconds = 0.25f;
    private const float FanfareSeconds = 1.3f;

    // The reward's number rises from the canvas's centre, and so out of the top of the emblem.
    private const float FanfareY = -50;

    public static Template Twinkle { get; } = new("Twinkle", () => Fx.Twinkle(Palette.Cream, 70, 60).AtDepth(-1));

    public static Template Halo { get; } =
        new("Halo", () => Shining(Fx.Rays(Palette.PaleGold.Faded(0.75f), 124), Palette.Cream));

    public static Template Wisps { get; } = new("Wisps", () => Shining(Fx.Rays(Spirit, 130), Spirit));

    public static Template OrbGlow { get; } =
        new("OrbGlow", () => Tintable(150).With(BoardEffects.Pulse(0.85f, 0.4f)).AtDepth(1));

    public static Template OrbFlare { get; } =
        new("OrbFlare", () => Fx.Of(FlightSeconds, 1, Tintable(190).Faded(0.6f)).Sounding(Sounds.Gem));

    public static Template Glitter { get; } = new("Glitter", () => Fx.Sparkle(Palette.Amber).Sounding(Sounds.Gem));

    public static Template Unlocking { get; } = new("Unlocking", () => Fx.Burst(Palette.Amber).Sounding(Sounds.Reward));

    public static Template Misfortune { get; } =
        new("Misfortune", () => Fx.Smoke(Colour.Hex(0x5b4a6b)).Sounding(Sounds.Rock));

    public static Template Coins { get; } = new("Coins", () => Courier(Sounds.Coin, Ingots(3)));

    public static Template Treasure { get; } = new("Treasure", () => Courier(Sounds.Reward, Ingots(8)));

    public static Template Heart { get; } =
        new("Heart", () => Courier(Sounds.Spell, Kit.Icon("motif-heart", 64).Tinted(Colour.Hex(0xff5a5a))));

    /// <summary>
    /// The part after "Fx/" is the name that callers pass to InitGameObjWithZ: NpcLogic asks for
    /// "UI-FX_PickUpOver01" and "FX_ZhongXianJing", so renaming an entry here means changing its
    /// callers too.
    /// </summary>
    public static void Register()
    {
        Templates.Register("Fx/fx_coin", () => Fx.Together(Fx.FloatingText("", Palette.Cream, 44).At(0, 36)));
        Templates.Register(
            "Fx/UI-FX_PickUpOver01",
            () => Fx.Sparkle(Palette.Amber, size: 0.7f).AtDepth(BattleDepth.Effects)
        );
        Templates.Register("Fx/FX_BaoZhuBianSe", () => Fx.Ring(Palette.Cream, size: 0.8f));
        Templates.Register("Fx/FX_ZhengFuXiaoShi", () => Fx.Smoke(Palette.Mist, size: 0.7f));
        Templates.Register("Fx/FX_ZhongXianJing", TrapSprung);
        Templates.Register("Fx/FXLunPan_PickupSkull01Hit", SkullHit);
        Templates.Register("Fx/FX_BaoXiang", () => Fanfare(Palette.Amber, "一箱黄金", "四珠连心"));
        Templates.Register("Fx/FX_ZhengFuDaCheng", () => Fanfare(Spirit, "战旗", "征服达成"));
    }

    /// <summary>The tween that a pick-up aims and starts.</summary>
    public static PositionTween Flight() =>
        new()
        {
            Duration = FlightSeconds,
            Ease = Ease.In,
            Enabled = false,
        };

    /// <summary>
    /// The rays at depth 1 and the stars at -1 leave the object, at 0, between them.
    /// </summary>
    private static Node Shining(Node rays, Colour stars) =>
        new("", rays.AtDepth(1), Fx.Twinkle(stars, 70, 70).AtDepth(-1));

    /// <summary>
    /// The glow is white and its ColourTween has only a duration, so the colours are left to
    /// whoever recolours the orb.
    /// </summary>
    private static Sprite Tintable(float size) =>
        Kit.Glow(size, Colour.White).With(new ColourTween { Duration = FlightSeconds });

    /// <summary>Springs up, lingers, and then carries its load off in the object's stead.</summary>
    private static Node Courier(Sound sound, IElement load)
    {
        // The target is a fallback of 120 straight up. NpcLogic puts the real destination,
        // relative to the object, in its place when it finds one, keeps the Z given here and then
        // takes 200 off it, so the flight ends at -260.
        var flight = Flight();
        (flight.Delay, flight.From, flight.To) = (LingerSeconds, new(0, 0, -60), new(0, 120, -60));
        var spring = new ScaleTween
        {
            From = new Vector2(0.4f),
            Duration = LingerSeconds,
            Ease = Ease.Back,
        };
        // Lives 0.25 + 0.5 + 0.3 = 1.05 seconds, while the flight is over after 0.75. The margin
        // matters: the end of the flight calls DestoryNpc, and without that call the object would
        // never be marked for removal.
        return new Node("", Kit.Glow(130), load, Fx.Twinkle(Palette.Cream, 80, 80))
            .AtDepth(flight.From.Z)
            .With(flight, spring, new SelfDestory { liveTime = LingerSeconds + FlightSeconds + 0.3f })
            .Sounding(sound);
    }

    /// <summary>
    /// Spreads the ingots evenly on a circle that widens with their number: 3 lie at radius 23, 8
    /// at radius 38. Each leans by half its sideways distance, so of three the top one stands
    /// straight and the other two, about 20 to either side, tilt by about 10 degrees in opposite
    /// directions.
    /// </summary>
    private static Node Ingots(int count) =>
        new(
            "Ingots",
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Vector2.Transform(new Vector2(0, 14 + (3 * count)), Matrix3x2.CreateRotation(MathF.Tau * i / count))
                )
                .Select(spot => Kit.Icon("黄金", 50).At(spot.X, spot.Y).Rotated(-spot.X / 2))
        );

    private static Node TrapSprung() =>
        Fx.Together(
                Fx.Burst(Palette.Vermilion, Motif.Rock),
                Fx.FloatingText("中陷阱！", Palette.Bad, TextSize.Heading).At(0, 20)
            )
            .Sounding(Sounds.Rock);

    /// <summary>
    /// The skull's 0.8 seconds appear twice, as the life of the effect and as the length of its
    /// motion, and should change together.
    /// </summary>
    private static Node SkullHit() =>
        Fx.Together(
                Fx.Burst(Colour.Hex(0xa05ad0)),
                Fx.Of(
                    0.8f,
                    1,
                    Kit.Icon("pickup-skull", 72)
                        .With(new Flourish(0.8f) { Grow = (1.6f, 1), Travel = (default, new(0, 30)) })
                )
            )
            .Sounding(Sounds.Hit);

    private static Node Fanfare(Colour colour, string emblem, string words)
    {
        var banner = new Node(
            "Banner",
            Fx.Rays(colour, 480),
            Kit.Icon(emblem, 190),
            Kit.Title(words, TextSize.Banner).At(0, -130),
            Fx.Twinkle(Palette.Cream, 340, 340)
        );
        var swell = new Flourish(FanfareSeconds) { Grow = (0.7f, 1.05f), FadeShare = 0.2f };
        // The shift down sits on a node of its own, apart from the banner that the flourish
        // animates.
        return Fx.Of(FanfareSeconds, 1, new Node("Middle", banner.With(swell)).At(0, FanfareY))
            .AtDepth(BattleDepth.Fighters)
            .Sounding(Sounds.Win);
    }
}

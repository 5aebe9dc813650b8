/*
 * Registers a builder for each effect under a name and plays effects by that name. Register has to
 * run before the first Play, which looks the name up among the templates and places the new node
 * under the given parent. The pick-up and stun effects take their offset and length from
 * jiebaoshi_ctrl, so they follow changes made there.
 */
namespace Korvun.Client.MiniGames;

/// <summary>The effects that the mini-games ask for by name.</summary>
internal static class MiniGameEffects
{
    public const string FireSparkles = "Fx/UI-minigame_FireSparkles";
    public const string Sparkles = "Fx/UI-minigame_Sparkles";
    public const string BigPickUp = "Wenra_res/FX_BaoShiPickUp";
    public const string SmallPickUp = "Wenra_res/FX_BaoShiPickUp02";
    public const string Dizziness = "Wenra_res/FX_XuanYunDD1";

    private static readonly Colour Flame = Colour.Hex(0xff9a36);
    private static readonly Colour Ruby = Colour.Hex(0xff7f9a);

    public static void Register()
    {
        Templates.Register(FireSparkles, () => Fx.Burst(Flame, Motif.Fire, size: 2.2f).Sounding(Sounds.Swing));
        Templates.Register(Sparkles, SparkFountain);
        Templates.Register(BigPickUp, () => OverBasket(Fx.Burst(Ruby, size: 1.2f)));
        Templates.Register(SmallPickUp, () => OverBasket(Fx.Sparkle(Palette.PaleGold, size: 0.9f)));
        Templates.Register(Dizziness, CirclingStars);
    }

    /// <summary>
    /// A name that was not registered plays nothing and raises no error, because the whole
    /// assignment is skipped when the lookup gives null.
    /// </summary>
    public static void Play(string effect, Node? parent, Vector3 at) =>
        Templates.Find(effect)?.Make(parent).Position = at;

    private static Node SparkFountain()
    {
        var sparks = new Particles("stroke-star")
        {
            Colour = Palette.Amber,
            Burst = 16,
            Rate = 60,
            Duration = 0.8f,
            Speed = (280, 560),
            Direction = (55, 125),
            Gravity = new(0, -700),
            Width = (32, 8),
        };
        return Fx.Of(1.5f, 1, Kit.Box(120, 10).With(sparks));
    }

    // Pick-ups are played to the left of the catcher's anchor, and the basket is right over it.
    private static Node OverBasket(Node effect) => Fx.Together(effect.At(-jiebaoshi_ctrl.PickUpSpot.X, 0));

    private static Node CirclingStars()
    {
        // The stars stand a third of a turn apart on a circle of radius 46: (-23, 40) is also
        // about 46 from the centre.
        var ring = new Node("Ring", Star(46, 0), Star(-23, 40), Star(-23, -40));
        ring.Add(new RotationTween { To = 360, Style = TweenStyle.Loop });
        // The squash is on the parent of the turning ring, so the stars run along a fixed flat
        // ellipse, about 55 by 28, instead of the shape turning with them. The length matches the
        // stun.
        return Fx.Of(jiebaoshi_ctrl.StunSeconds, 1, new Node("Orbit", ring) { Scale = new(1.2f, 0.6f) });

        static Sprite Star(float x, float y) => Kit.Icon("金星", 34).At(x, y);
    }
}

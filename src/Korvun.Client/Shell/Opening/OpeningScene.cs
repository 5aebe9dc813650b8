/*
 * Builds the night camp, with the dawn and the naming dialog already in place but hidden.
 * SaveZhaoyun, on the tap target, drives what follows: a tap hides the cage and lights and starts
 * the effect, the story runs when casting ends, and then dawn and dialog appear. RescueEffect
 * supplies what that component looks for, a child named "Anchor" and an fx_state. The names
 * "Panel1" and "Anchor" are looked up as text, so they must match on both sides.
 */
namespace Korvun.Client.Shell;

/// <summary>A Yellow Turban camp by night with a general in a prison cart, and the dawn on which the lord is named.</summary>
internal static class OpeningScene
{
    private const float CartFloor = -230;
    /// <summary>
    /// Used for the cage and for the flash and splinters alike, so the burst happens where the cage
    /// stood.
    /// </summary>
    private const float CageMiddle = 132;
    private const float CaptiveScale = 2.1f;
    private const float RescueSeconds = 1.6f;

    public static Node Build()
    {
        // The figure goes between the back and the front of the cage, which puts him behind the
        // bars. Guards and sign belong to the same node, so hiding it clears them all at once.
        var captive = new Node(
            "Prison",
            Kit.Picture("opening-cage-back").At(0, CageMiddle + 6),
            TitleArt.Figure(SaveZhaoyun.Captive, CaptiveScale),
            Kit.Picture("opening-cage").At(0, CageMiddle),
            TitleArt.Figure("黄巾兵", 1.6f).At(-200, -190),
            TitleArt.Figure("黄巾力士", 1.6f).Mirrored().At(200, -190),
            TitleArt.Drifting(Kit.Plaque("点击囚车，救出小将").At(0, 350), 0, 14, 0.7f)
        );
        var light = Pulsing(Kit.Picture("opening-beam").At(0, 380), 1.4f);
        var halo = Pulsing(Kit.Picture("opening-halo").At(0, -70), 0.8f);
        // Both are built now because SaveZhaoyun requires their nodes when it is created.
        var (dawn, naming) = (Dawn().Hidden(), NamingDialog.Build().Hidden());
        var rescue = new SaveZhaoyun
        {
            showZhaoyun = captive,
            fx_light = light.Node,
            fx_yuan = halo.Node,
            bg = dawn,
            namedDLG = naming,
        };
        // The target is a sibling of the captive, not a child: the component hides the captive on
        // the tap but must keep updating to see the effect end.
        var target = Kit.Box(320, 460).Named("Captive").At(0, 150).With(new Collider(), rescue);
        return Kit.Page(
            "opening-camp",
            Prologue().Anchored(Align.Top, 0, -56),
            new Node("Panel1", halo, light, Kit.Picture("opening-cart").At(0, -38), captive, target).At(0, CartFloor),
            TitleArt.Embers(60, 40).At(-258, -210),
            TitleArt.Embers(60, 40).At(258, -210),
            new Node("Guide").With(new Collider(), new PlayControler()),
            dawn.AtDepth(Layer.Effects),
            naming.AtDepth(Layer.Dialog)
        );
    }

    /// <summary>The cage bursts in a flash, and whoever is put under "Anchor" leaps free.</summary>
    public static Node RescueEffect()
    {
        var splinters = new Particles("opening-splinter")
        {
            Burst = 26,
            Life = (0.7f, 1.2f),
            Speed = (260, 620),
            Spin = (-500, 500),
            Width = (76, 60),
            Gravity = new Vector2(0, -900),
        };
        var sparks = new Particles("login-sparkle")
        {
            Burst = 20,
            Rate = 30,
            Duration = 0.8f,
            Colour = Palette.PaleGold,
        };
        // The fade and the self-destruction share RescueSeconds, so the flash goes just as its
        // fade ends. "Anchor" lies outside it, and the freed captive remains.
        var flash = new Node(
            "Flash",
            Kit.Picture("opening-beam").Scaled(1.5f).At(0, 580),
            Kit.Glow(300)
                .At(0, CageMiddle)
                .With(
                    new ScaleTween
                    {
                        To = new Vector2(3),
                        Duration = 0.6f,
                        Ease = Ease.Out,
                    }
                )
        ).With(
            new AlphaTween { Duration = RescueSeconds, Ease = Ease.In },
            new SelfDestory { liveTime = RescueSeconds }
        );
        // The leap starts 110 up and takes 0.7 seconds, so he has landed well before the flash is
        // gone at 1.6.
        var landing = new PositionTween
        {
            From = new Vector3(0, 110, 0),
            Duration = 0.7f,
            Ease = Ease.In,
        };
        // The sounds play while the tree is being built, so call this method only at the moment
        // the effect should begin.
        Sounds.Rock.Play();
        Sounds.Reward.Play();
        return new Node(
            "Rescue",
            flash,
            new Node("Anchor").Scaled(CaptiveScale).With(landing),
            Kit.Box(240, 260).At(0, CageMiddle).With(splinters, sparks)
        ).With(new fx_state { CastingTarget_obj = flash });
    }

    /// <summary>
    /// Sits on the page outside "Panel1", so the rescue does not hide it.
    /// </summary>
    private static Node Prologue() =>
        Kit.Column(
            Kit.Title("中平元年  黄巾乱起", 38),
            Kit.Divider(420),
            Kit.Number("夜雾之中，贼营深处传来呼救之声……", 24).Tinted(Palette.Mist)
        );

    private static Node Dawn() =>
        new Node("Dawn", Kit.Backdrop("opening-dawn"), TitleArt.Figure(SaveZhaoyun.Captive, 1.8f).At(0, -510)).With(
            new AlphaTween
            {
                From = 0,
                To = 1,
                Duration = 0.6f,
            }
        );

    /// <summary>
    /// Returns the same sprite, whose node Build then hands to SaveZhaoyun to switch off.
    /// </summary>
    private static Sprite Pulsing(Sprite light, float seconds) =>
        light.With(
            new AlphaTween
            {
                To = 0.45f,
                Duration = seconds,
                Style = TweenStyle.PingPong,
                Ease = Ease.InOut,
            }
        );
}

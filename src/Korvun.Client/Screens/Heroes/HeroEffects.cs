/*
 * Builds the effects for recruiting, combining and strengthening generals as trees of nodes.
 * Register files five of them as templates under names that begin with "Fx/", while LevelUp hands
 * its node straight to a caller, who adds it to an anchor. Reveal is the common frame of the
 * full-screen prizes: Recruited and Composed supply its title, colour and prize nodes.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>The effects of winning a general and of making him stronger.</summary>
internal static class HeroEffects
{
    public const string RecruitIdle = "UI-FX_ZhaoMuHun";
    public const string RecruitedItem = "UI-FX_JiangLingZhaoMuOver";
    public const string RecruitedGeneral = "UI-FX_JiangLingZhaoMuZhengRen";

    // In front of any dialog that the effect was started from.
    private const float Depth = Layer.Dialog - 1500;

    private static readonly Colour Spirit = Colour.Hex(0x8fd8ff);

    /// <summary>
    /// Has to run before one of these templates is asked for by name; HeroScenes.Register sees to
    /// it.
    /// </summary>
    public static void Register()
    {
        Templates.Register($"Fx/{RecruitIdle}", SoulFire);
        Templates.Register($"Fx/{RecruitedItem}", () => Recruited("招募所得", Spirit, "JiangHunAnchor"));
        Templates.Register($"Fx/{RecruitedGeneral}", () => Recruited("名将来投", Palette.Amber, "JiangLingAnchor"));
        Templates.Register("Fx/UI-FX_JiangHunHeCheng", Composed);
        // Triumph sets no depth of its own, so it is given here. The prizes get the same depth
        // inside Reveal.
        Templates.Register("Fx/UI-FX_HeChengLvUp", () => Triumph("品质提升", Palette.Quality(4)).AtDepth(Depth));
    }

    /// <summary>A pillar of light and a word, for one level more.</summary>
    public static Node LevelUp(string word, float size) =>
        Fx.Together(Fx.Aura(Palette.Amber, size: size), Fx.FloatingText(word, Palette.PaleGold)).Sounding(Sounds.Spell);

    public static Node Triumph(string word, Colour colour) =>
        Fx.Together(
                Fx.Ring(colour, size: 3.4f),
                Fx.After(0.15f, Fx.Sparkle(Palette.Amber, size: 3)),
                Fx.FloatingPlaque(word)
            )
            .Sounding(Sounds.Reward);

    /// <summary>A prize in turning rays over the darkened screen. It stays until it is tapped away.</summary>
    private static Node Reveal(string title, Colour colour, params IEnumerable<IElement> prize)
    {
        // Made before its children because the tap handler of the dimmed backdrop must capture it:
        // destroying this node takes the title, the prize and the glow with it.
        var reveal = new Node("Reveal").AtDepth(Depth).Sounding(Sounds.Reward);
        return reveal.Holding([
            Kit.Dim(0.94f).OnTap(() => reveal.Destroy()).OnBackKey(),
            Fx.Rays(colour, 620).At(0, 20),
            Kit.TitlePlaque(title, 76).At(0, 320).PoppingIn(),
            .. prize,
            Fx.Twinkle(colour, 520, 520),
            Fx.Burst(colour, size: 4),
            Kit.Note("点击继续").Named("Continue").At(0, -360),
        ]);
    }

    /// <summary>
    /// The inner anchor starts hidden, so a prize put under it is seen only once that node is
    /// activated. Its name differs between items and generals, and code that looks it up depends on
    /// that name.
    /// </summary>
    private static Node Recruited(string title, Colour colour, string anchorName) =>
        Reveal(
            title,
            colour,
            new Node("Anchor", new Node(anchorName).Hidden().PoppingIn()),
            UIRecruitHeroToSoul.Build().At(0, -270).Scaled(1.3f)
        );

    /// <summary>
    /// The anchor is empty, stands 14 units above the centre of the dais and enlarges whatever is
    /// put under it 2.4 times.
    /// </summary>
    private static Node Composed() =>
        Reveal(
            "合成成功",
            Palette.Amber,
            Kit.Picture("kit-dais").At(0, -144),
            new Node("Anchor").At(0, -130).Scaled(2.4f),
            new Node("Tou", Kit.Portrait("", 104)).At(0, -265)
        );

    /// <summary>A spirit flame with three wisps that circle it.</summary>
    private static Node SoulFire()
    {
        const int Wisps = 3;
        // Every wisp sits 96 units above the origin of its arm; turning the arms by 360 * i / 3
        // spreads them to 0, 120 and 240 degrees.
        var wisps = Enumerable
            .Range(0, Wisps)
            .Select(i =>
                new Node("Arm", Kit.Glow(70, Spirit).At(0, 96), Kit.Icon("stroke-star", 30).At(0, 96)).Rotated(
                    360f * i / Wisps
                )
            );
        // Turns the parent of all the arms, so the wisps keep their spacing. A full turn ends
        // where it began, which lets the loop restart without a jump.
        var orbit = new RotationTween
        {
            To = 360,
            Duration = 7,
            Style = TweenStyle.Loop,
        };
        var breath = new ScaleTween
        {
            To = new Vector2(1.1f),
            Duration = 1.1f,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOut,
        };
        return new Node(
            "SoulFire",
            Fx.Rays(Spirit, 330).Faded(0.8f),
            Kit.Icon(CardText.Soul, 130).With(breath),
            new Node("Wisps", wisps).With(orbit),
            Fx.Twinkle(Spirit, 240, 200)
        );
    }
}

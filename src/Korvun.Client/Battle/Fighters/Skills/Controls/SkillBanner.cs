/*
 * Builds a self-removing banner whose picture band and skill name sweep in from opposite sides.
 * Build lays it out with blank text and pictures, and Show on the attached component then fills
 * them in. A side of -1 or 1 multiplies the offsets, so one layout serves both directions.
 */
namespace Korvun.Client.Battle;

/// <summary>The brush stroke that sweeps across the board with a caster's face and the name of the skill.</summary>
internal sealed class SkillBanner(Label name, Sprite portrait, Sprite icon) : Component
{
    /// <summary>
    /// The whole life of a banner: the sweep ends at 0.22 and the fade runs from 0.9 to 1.1, which
    /// leaves about 0.68 seconds at rest.
    /// </summary>
    private const float Seconds = 1.1f;
    private const float SweepSeconds = 0.22f;
    private const float FadeSeconds = 0.2f;

    /// <param name="side">-1 enters from the left, 1 from the right.</param>
    public static Node Build(Colour colour, int side)
    {
        var portrait = Kit.Portrait("", 170, Colour.Lerp(colour, Palette.Paper, 0.55f)).At(side * 196, 14);
        portrait.Node.Scale = new Vector2(-side, 1);
        var icon = Kit.Icon("", 60);
        // The resting place is given twice, because the tween ends at an absolute position: for
        // side -1 the name starts a canvas width to the right and stops at 42.
        var name = Kit.Title("", 60).Named("Name").At(side * -42, 0).With(SlideIn(-side, side * -42));
        var stroke = new Node(
            "Stroke",
            Kit.Picture("skill-banner-stroke").Tinted(colour),
            Kit.Picture("skill-banner-trim")
        )
        {
            Scale = new Vector2(-side, 1),
        };
        var band = new Node(
            "Band",
            stroke,
            Fx.Rays(Palette.PaleGold.Faded(0.7f), 300).At(portrait.Node.X, portrait.Node.Y),
            portrait,
            Kit.Medallion(icon, Palette.Night, 72).At(side * -244, 0)
        );
        var body = new Node("Body", band.With(SlideIn(side, 0)), name)
            .At(0, BattleLayout.Board.Centre.Y)
            .Rotated(side * -4);
        return new Node("Banner", body)
            .AtDepth(BattleDepth.Banners)
            .With(
                new SkillBanner(name, portrait, icon),
                new AlphaTween { Delay = Seconds - FadeSeconds, Duration = FadeSeconds },
                new SelfDestory { liveTime = Seconds }
            )
            .Sounding(Sounds.Swing);
    }

    /// <summary>
    /// A skill's name is also the name of its icon.
    /// </summary>
    public void Show(string skill, string caster) =>
        (name.Text, icon.SpriteName, portrait.SpriteName) = (skill, skill, caster);

    private static PositionTween SlideIn(int side, float restX) =>
        new()
        {
            From = new Vector3(side * Canvas.Width, 0, 0),
            To = new Vector3(restX, 0, 0),
            Duration = SweepSeconds,
            Ease = Ease.Out,
        };
}

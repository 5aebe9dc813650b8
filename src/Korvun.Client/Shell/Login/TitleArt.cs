/*
 * Builds the node trees of the title painting and lends some of its pieces to the opening screens.
 * Logo, Sky and Heroes each compose a new tree from pictures, letters and cast figures, then place
 * it by fixed offsets. Figure, Embers and Drifting are the shared pieces: NamingDialog and
 * OpeningScene use them for their own characters, fires and signs. No node is kept here, so each
 * call yields a separate tree that belongs to the caller.
 */
namespace Korvun.Client.Shell;

/// <summary>The living parts of the title painting: the logo, the sky and the three heroes on their crag.</summary>
internal static class TitleArt
{
    public const string Dusk = "login-dusk";

    /// <summary>
    /// Logo walks this table twice, once for the ink copies and once for the gold, so a change to a
    /// row moves both copies together.
    /// </summary>
    private static readonly (string Character, float X, float Y, float Size)[] Lettering =
    [
        ("雾", -204, 6, 172),
        ("阵", -52, -12, 138),
        ("三", 82, 4, 128),
        ("国", 212, -4, 144),
    ];

    /// <summary>
    /// Each character is made twice from the same row, the ink copy 6 less in Y: "雾" has its ink at
    /// (-204, 0) and its gold at (-204, 6).
    /// </summary>
    public static Node Logo() =>
        new Node("Logo", Kit.Picture("login-sweep"))
            .Holding(
                Lettering.Select(letter =>
                    Letter(letter.Character, letter.Size).Tinted(Palette.Ink).At(letter.X, letter.Y - 6)
                )
            )
            .Holding(Lettering.Select(letter => GoldLeaf(Letter(letter.Character, letter.Size)).At(letter.X, letter.Y)))
            .Holding(
                Drifting(Kit.Picture("login-cloud-night").Scaled(0.85f).Mirrored().At(-274, -100), 16, 0, 6),
                Twinkle(0.9f).At(-126, 66),
                Twinkle(1.3f).At(270, -62),
                Motto().At(0, -124)
            )
            .At(0, 422);

    /// <summary>
    /// The clouds have opposite offsets, so they first drift towards each other: one from x -150 to
    /// -106, the other from 172 to 136.
    /// </summary>
    public static Node Sky() =>
        new(
            "Sky",
            Drifting(Kit.Picture("login-cloud-dusk").Scaled(0.95f).Mirrored().At(-150, 168), 44, 0, 11),
            Drifting(Kit.Picture("login-cloud-dusk").Scaled(0.8f).At(172, 126), -36, 0, 9),
            Drifting(Kit.Picture("login-crane").Scaled(0.8f).At(124, 214), 10, 9, 2.3f),
            Drifting(Kit.Picture("login-crane").Scaled(0.55f).At(173, 235), 8, -7, 1.9f),
            Embers(Canvas.Width, 260).At(0, -70)
        );

    public static Node Heroes() =>
        new(
            "Heroes",
            Figure("诸葛亮", 1.8f).Mirrored().At(-160, -144),
            Figure("赵云", 1.8f).At(178, -144),
            Figure("关羽", 2.3f).At(-10, -162)
        );

    /// <summary>One of the cast, with the feet at the node's origin.</summary>
    public static Node Figure(string name, float scale)
    {
        // The scale sits on the stand that is returned, so a caller's At or Mirrored acts on the
        // stand and leaves the character under it alone.
        var stand = new Node("Figure").Scaled(scale);
        GameDate.Instance.InitGameObj(name, GameDate.ResType.角色, stand);
        return stand;
    }

    /// <summary>Points of warm light that rise for ever from an area.</summary>
    public static Node Embers(float width, float height) =>
        Kit.Box(width, height)
            .With(
                new Particles("kit-glow")
                {
                    Rate = 5,
                    Duration = float.PositiveInfinity,
                    Life = (2, 4),
                    Speed = (12, 40),
                    Direction = (60, 120),
                    Width = (22, 10),
                    Colour = Palette.Amber,
                    Additive = true,
                }
            );

    /// <summary>Sways an element between where it is and a little further.</summary>
    public static T Drifting<T>(T element, float x, float y, float seconds)
        where T : IElement =>
        element.With(
            new PositionTween
            {
                // The position is read at the time of this call, so place the element with At
                // before passing it in. A cloud at x -274 with an offset of 16 sways between -274
                // and -258.
                From = element.Node.Position,
                To = element.Node.Position + new Vector3(x, y, 0),
                Duration = seconds,
                Style = TweenStyle.PingPong,
                Ease = Ease.InOut,
            }
        );

    private static Label Letter(string character, float size) =>
        Kit.Number(character, size).Styled(style => style with { Bold = false }).Outlined(9);

    /// <summary>
    /// Only Gradient is replaced in the style; the Bold = false set by Letter stays.
    /// </summary>
    private static Label GoldLeaf(Label letter) =>
        letter.Tinted(Colour.Hex(0xffffc8)).Styled(style => style with { Gradient = Colour.Hex(0xe69410) });

    /// <summary>
    /// Callers pass different durations, 0.9 and 1.3, so that the two sparkles do not pulse in
    /// step.
    /// </summary>
    private static Sprite Twinkle(float seconds) =>
        Kit.Picture("login-sparkle")
            .With(
                new ScaleTween
                {
                    To = new Vector2(0.4f),
                    Duration = seconds,
                    Style = TweenStyle.PingPong,
                    Ease = Ease.In,
                }
            );

    private static Node Motto() =>
        Kit.Row(
            Kit.Picture("login-flourish").Mirrored(),
            Kit.Number("破雾入阵 · 逐鹿天下", 25)
                .Tinted(Palette.Cream)
                .Styled(style => style with { LetterSpacing = 4 }),
            Kit.Picture("login-flourish")
        );
}

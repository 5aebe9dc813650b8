namespace Korvun.Client.Look;

/// <summary>
/// The vocabulary of effects. At size 1 an effect fills about one cell of the board. It plays once when it comes
/// alive, has an <see cref="fx_state"/> whose flags fall, and then removes itself.
/// </summary>
public static partial class Fx
{
    // Words stand in front of the other effects.
    private const float TextDepth = -60;

    // A skill's hits land while its casting is still fading.
    private const float CastingShare = 0.6f;

    /// <summary>Makes any parts an effect that lasts so many seconds.</summary>
    public static Node Of(float seconds, float size, params IEnumerable<IElement> parts)
    {
        var look = new Node("Look", parts).Scaled(size).With(new Foreground(), new SelfDestory { liveTime = seconds });
        var casting = new Node("Casting").With(new SelfDestory { liveTime = seconds * CastingShare });
        return new Node("Effect", look, casting).With(
            new fx_state { CastingTarget_obj = casting, CastedTarget_obj = look },
            new SelfDestory { liveTime = seconds }
        );
    }

    /// <summary>Several effects as one, which lasts as long as the longest.</summary>
    public static Node Together(params IReadOnlyList<Node> effects) => Of(effects.Max(SecondsOf), 1, effects);

    /// <summary>An effect that begins later.</summary>
    public static Node After(float seconds, Node effect) =>
        Of(seconds + SecondsOf(effect), 1, effect.Hidden()).With(new Cue(seconds, () => effect.Active = true));

    /// <summary>Plays a sound as the effect begins.</summary>
    public static Node Sounding(this Node effect, Sound sound) => effect.With(new Cue(0, sound.Play));

    /// <summary>Words that spring up, rise and fade.</summary>
    public static Node FloatingText(string text, Colour colour, float size = TextSize.Title) =>
        Floating(Kit.Number(text, size).Tinted(colour).Named("Text"));

    /// <summary>Words on a plate of their own that spring up, rise and fade, for a ground too bright for bare words.</summary>
    public static Node FloatingPlaque(string text) => Floating(Kit.TitlePlaque(text, 76).Named("Plaque"));

    private static Node Floating(IElement shown)
    {
        const float Seconds = 1.1f;
        var spring = new ScaleTween
        {
            From = new Vector2(0.4f),
            Duration = 0.2f,
            Ease = Ease.Back,
        };
        var words = new Node("Anchor", shown.Node.With(spring));
        return Of(Seconds, 1, words.AtDepth(TextDepth).With(new Flourish(Seconds) { Travel = (default, new(0, 70)) }));
    }

    /// <summary>Slowly turning rays behind a prize. They stay until they are destroyed.</summary>
    public static Node Rays(Colour colour, float diameter = 260) =>
        new Node("Rays", Kit.Glow(diameter * 0.8f, colour), Stroke("rays", diameter, colour)).With(
            new RotationTween
            {
                To = -360,
                Duration = 18,
                Style = TweenStyle.Loop,
            }
        );

    /// <summary>Stars that keep twinkling over an area until they are destroyed.</summary>
    public static Node Twinkle(Colour colour, float width, float height) =>
        Kit.Box(width, height)
            .With(
                new Particles(PictureOf(Motif.None))
                {
                    Colour = colour,
                    Rate = MathF.Sqrt(width * height) / 20,
                    Duration = float.PositiveInfinity,
                    Life = (0.6f, 1.1f),
                    Speed = (4, 20),
                    Direction = (80, 100),
                    Width = (26, 6),
                }
            );

    private static float SecondsOf(Node effect) => effect.Require<SelfDestory>().liveTime;

    private static Colour Pale(Colour colour) => Colour.Lerp(colour, Colour.White, 0.75f);

    private static string PictureOf(Motif motif) =>
        motif == Motif.None ? "stroke-star" : $"motif-{motif.ToString().ToLowerInvariant()}";

    private static Sprite Stroke(string name, float width, Colour colour) =>
        Kit.Picture($"stroke-{name}").Sized(width).Tinted(colour);

    /// <summary>A motif's picture; flames get a hot heart, which one tint cannot give them.</summary>
    private static Sprite Emblem(Motif motif, float width, Colour colour)
    {
        var emblem = Kit.Icon(PictureOf(motif), width).Tinted(colour);
        return motif == Motif.Fire
            ? emblem.Holding(Kit.Glow(width * 0.7f, Palette.PaleGold).At(0, -width / 6))
            : emblem;
    }

    private static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>Points of the unit square round the origin that lie evenly without looking regular.</summary>
    private static Vector2 Strewn(int index) =>
        new Vector2((0.5f + (index * 0.7549f)) % 1, (0.5f + (index * 0.5698f)) % 1) - Align.Centre;

    private static Node Sparks(Colour colour, int count, float seconds) =>
        new Node("Sparks").With(
            new Particles(PictureOf(Motif.None))
            {
                Colour = colour,
                Burst = count,
                Life = (seconds * 0.6f, seconds),
                Speed = (35 / seconds, 80 / seconds),
                Width = (22, 6),
            }
        );

    /// <summary>Motifs flung out all round, the pointed ones tip first.</summary>
    private static IEnumerable<IElement> Shards(Motif motif, Colour colour, int count, float reach, float seconds) =>
        Enumerable
            .Range(0, motif == Motif.None ? 0 : count)
            .Select(i =>
            {
                var angle = (360f * i / count) + (50 * Strewn(i).X);
                var turn = IsPointed(motif) ? angle - 90 : 0;
                var tumble = motif is Motif.Rock or Motif.Leaf ? 500 * Strewn(i + 1).Y : 0;
                var way = Towards(angle) * reach * (1 + (0.5f * Strewn(i).Y));
                return Emblem(motif, 34, colour)
                    .With(
                        new Flourish(seconds)
                        {
                            Travel = (way / 5, way),
                            Grow = (1.1f, 0.7f),
                            Turn = (turn, turn + tumble),
                        }
                    );
            });

    private static bool IsPointed(Motif motif) => motif is Motif.Arrow or Motif.Blade or Motif.Ice or Motif.Feather;
}

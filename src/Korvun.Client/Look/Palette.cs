namespace Korvun.Client.Look;

/// <summary>The game's colours: ink-wash and lacquer.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x231a17);
    public static readonly Colour Lacquer = Colour.Hex(0x3a1f1a);
    public static readonly Colour Vermilion = Colour.Hex(0xc23a2b);
    public static readonly Colour Gold = Colour.Hex(0xe2b659);
    public static readonly Colour DeepGold = Colour.Hex(0x9a6b26);
    public static readonly Colour Paper = Colour.Hex(0xf3e7cc);
    public static readonly Colour PaperShade = Colour.Hex(0xdcc9a0);
    public static readonly Colour Jade = Colour.Hex(0x3f8f72);
    public static readonly Colour Mountain = Colour.Hex(0x4f7f8c);
    public static readonly Colour Mist = Colour.Hex(0xdfe8e4);
    public static readonly Colour Night = Colour.Hex(0x1d2b3a);

    // Text on lacquer, night and paintings.
    public static readonly Colour Cream = Colour.Hex(0xfff6df);
    public static readonly Colour PaleGold = Colour.Hex(0xfbe6a2);
    public static readonly Colour Amber = Colour.Hex(0xffd978);
    public static readonly Colour Muted = Colour.Hex(0xc4b59e);
    public static readonly Colour Good = Colour.Hex(0x8fe0b4);
    public static readonly Colour Bad = Colour.Hex(0xff8a75);

    // Text on paper.
    public static readonly Colour Sepia = Colour.Hex(0x5c4326);
    public static readonly Colour GoodOnPaper = Colour.Hex(0x17692f);
    public static readonly Colour BadOnPaper = Colour.Hex(0xb02a1e);

    private const float LightestOnPaper = 0.36f;

    /// <summary>For grades 1 to 9, bright enough for names on lacquer.</summary>
    public static IReadOnlyList<Colour> Qualities { get; } =
    [
        Colour.Hex(0xe4e2da),
        Colour.Hex(0x7fdc8a),
        Colour.Hex(0x7fbcff),
        Colour.Hex(0xd39bff),
        Colour.Hex(0xffb347),
        Colour.Hex(0xff7a68),
        Colour.Hex(0xffe45a),
        Colour.Hex(0x62e8e0),
        Colour.Hex(0xff9ad0),
    ];

    /// <summary>The nearest grade that has a colour and a frame.</summary>
    public static int ClampGrade(int grade) => Math.Clamp(grade, 1, Qualities.Count);

    public static Colour Quality(int grade) => Qualities[ClampGrade(grade) - 1];

    public static Colour QualityOnPaper(int grade) => OnPaper(Quality(grade));

    /// <summary>The same hue, deep enough to read on paper.</summary>
    public static Colour OnPaper(Colour colour)
    {
        if (Lightness(colour) <= LightestOnPaper)
        {
            return colour;
        }

        // Squaring the channels keeps a pale tint from turning grey as it darkens.
        var deep = new Colour(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B, colour.A);
        var dimming = Math.Min(1, LightestOnPaper / Lightness(deep));
        return Colour.Lerp(Colour.Black.Faded(colour.A), deep, dimming);
    }

    /// <summary>The banner colour of 魏, 蜀 or 吴; everyone else shares one.</summary>
    public static Colour Faction(string name) =>
        Colour.Hex(
            name switch
            {
                ['魏', ..] => 0x35589c,
                ['蜀', ..] => 0x2f7d4f,
                ['吴', ..] => 0xb5372f,
                _ => 0x6b4a8c,
            }
        );

    private static float Lightness(Colour colour) => (0.3f * colour.R) + (0.59f * colour.G) + (0.11f * colour.B);
}

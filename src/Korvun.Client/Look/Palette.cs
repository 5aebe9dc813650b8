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

    // The darkest paper that text stands on in the kit's panels, and the contrast that body text needs on it, with
    // a little to spare for rounding to bytes.
    private static readonly Colour DarkestPaper = Colour.Hex(0xe8d7b0);
    private const float LeastOnPaper = 4.6f;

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
        if (Reads(colour))
        {
            return colour;
        }

        // The colour first deepens towards its channels squared, which keeps a pale tint from turning grey, then
        // towards black, and stops as soon as it reads, so that the grades stay apart by hue rather than darkness.
        var deep = new Colour(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B, colour.A);
        var (faint, reads) = (0f, 2f);
        for (var step = 0; step < 16; step++)
        {
            var middle = (faint + reads) / 2;
            (faint, reads) = Reads(Deepened(colour, deep, middle)) ? (faint, middle) : (middle, reads);
        }

        return Deepened(colour, deep, reads);
    }

    private static bool Reads(Colour colour) => Contrast(colour, DarkestPaper) >= LeastOnPaper;

    private static Colour Deepened(Colour colour, Colour deep, float by) =>
        by <= 1 ? Colour.Lerp(colour, deep, by) : Colour.Lerp(deep, Colour.Black.Faded(colour.A), by - 1);

    /// <summary>The ratio of the lighter colour's luminance to the darker's, from 1 to 21.</summary>
    public static float Contrast(Colour a, Colour b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05f) / (darker + 0.05f);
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

    /// <summary>The relative luminance of an sRGB colour.</summary>
    private static float Luminance(Colour colour)
    {
        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

        return (0.2126f * Linear(colour.R)) + (0.7152f * Linear(colour.G)) + (0.0722f * Linear(colour.B));
    }
}

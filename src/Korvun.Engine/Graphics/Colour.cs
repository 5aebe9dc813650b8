/*
 * Holds a colour as four floats, blends it and converts it to and from six hex digits. The digits
 * carry no alpha: reading them gives 1 and writing them drops it. Channels are forced into range
 * only when written.
 */
using System.Globalization;

namespace Korvun.Engine;

/// <summary>A colour with channels from 0 to 1; the alpha is not multiplied in.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>From "RRGGBB" or "#RRGGBB".</summary>
    public static Colour Parse(string text) => Hex(int.Parse(text.TrimStart('#'), NumberStyles.AllowHexSpecifier));

    /// <summary>
    /// Does not limit t, so a value outside 0 to 1 overshoots both colours.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Colour Faded(float alpha) => this with { A = A * alpha };

    /// <summary>As "rrggbb".</summary>
    public string ToHex() => $"{Channel(R):x2}{Channel(G):x2}{Channel(B):x2}";

    /// <summary>
    /// Clamps first, as more than 255 would need a third hex digit. 0.5 gives 127.5, which rounds
    /// to the even 128 and prints as 80.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}

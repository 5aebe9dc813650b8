namespace Korvun.Engine;

/// <summary>What fills a quad, multiplied by its corners' colours: a drawing, a glyph or, with neither, plain white.</summary>
/// <param name="Detail">How many times its natural size the image is shown at, and so should be rasterised at.</param>
/// <param name="Additive">Whether the quad adds light to what is behind it instead of covering it.</param>
/// <param name="Grey">Whether the drawing is shown without its colours.</param>
public readonly record struct Paint(
    Drawing? Drawing = null,
    Glyph? Glyph = null,
    float Detail = 1,
    bool Additive = false,
    bool Grey = false
);

namespace Korvun.Desktop.Rasters;

/// <summary>What a raster shows, whatever its size: a drawing or, without one, a glyph.</summary>
internal readonly record struct Subject(Drawing? Drawing, Glyph Glyph, bool Grey)
{
    public static Subject Of(in Paint paint) => new(paint.Drawing, paint.Glyph.GetValueOrDefault(), paint.Grey);

    public override string ToString() => Drawing?.ToString() ?? Glyph.ToString();
}

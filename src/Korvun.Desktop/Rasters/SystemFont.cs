using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvun.Desktop.Rasters;

/// <summary>The machine's Chinese font: its widths, and its characters as images. Any thread may use it.</summary>
internal sealed class SystemFont : IFontMetrics
{
    private const string Family = "LXGW WenKai";
    private const int SampleCharacter = '国';
    private const float MeasuringSize = 256;

    // A character's image is kept by the renderer until its page of images is emptied; the drawing library's own cache
    // of outlines, 2 MB by default, would mostly hold what is drawn already. A little of it keeps redrawing cheap.
    private const long OutlineCacheBytes = 512 << 10;

    // As fractions of the font size. The family's own bold is only of medium weight, so bold text is also stroked.
    private const float BoldStroke = 0.036f;
    private const float BaselineBelowCentre = 0.36f;

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<int, (SKTypeface Face, float Advance)> characters = [];

    private SystemFont(SKTypeface face) => this.face = face;

    public static SystemFont Find()
    {
        try
        {
            SKGraphics.SetFontCacheLimit(OutlineCacheBytes);
            var face =
                Streamed() ?? SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold) ?? FaceWith(SampleCharacter);
            return face is null
                ? throw new StartException("no Chinese font was found; install LXGW WenKai (Debian: fonts-lxgw-wenkai)")
                : new SystemFont(face);
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException)
        {
            throw new StartException("cannot read fonts; install fontconfig (Debian: libfontconfig1)", exception);
        }
    }

    public float Advance(int codePoint, bool bold) => Look(codePoint).Advance + (bold ? BoldStroke : 0);

    public Vector2 ImageSize(Glyph glyph) => glyph.ImageSize(Advance(glyph.CodePoint, glyph.Bold) * glyph.Size);

    /// <summary>The glyph's centre falls on a pixel corner in the very middle, so that it and its outline align.</summary>
    public Pixels Rasterise(Glyph glyph, float zoom)
    {
        var (typeface, advance) = Look(glyph.CodePoint);
        var size = glyph.Size * zoom;
        var half = ImageSize(glyph) * zoom / 2;
        var (centreX, centreY) = ((int)half.X + 1, (int)half.Y + 1);
        var stroke = (glyph.Bold ? BoldStroke * size : 0) + (2 * glyph.Outline * zoom);

        using var font = Unhinted(typeface, size);
        using var shape = font.GetGlyphPath(font.GetGlyph(glyph.CodePoint));
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Pixels.Paint(
            2 * centreX,
            2 * centreY,
            canvas =>
            {
                canvas.Translate(centreX - (advance * size / 2), centreY + MathF.Round(BaselineBelowCentre * size));
                if (shape != null)
                {
                    canvas.DrawPath(shape, ink);
                }
            }
        );
    }

    private static SKTypeface? FaceWith(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint);

    /// <summary>
    /// The family's bold face, read through a stream. One that the drawing library opens maps its whole file, 16 MB,
    /// and the few thousand characters that the screens use lie scattered over it, so that some 10 MB of it would stay
    /// in memory; through a stream only what the rasterisers ask for is read. Null if the family is not there.
    /// </summary>
    private static SKTypeface? Streamed()
    {
        if (FontConfig.FileOf($"{Family}:bold") is not { } file || !File.Exists(file))
        {
            return null;
        }

        var face = SKTypeface.FromStream(new SKFileStream(file));
        if (face is { FamilyName: Family })
        {
            return face;
        }

        face?.Dispose();
        return null;
    }

    private static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private static (SKTypeface, float) Measure(int codePoint, SKTypeface preferred)
    {
        using var font = Unhinted(preferred, MeasuringSize);
        var typeface = font.ContainsGlyph(codePoint) ? preferred : FaceWith(codePoint) ?? preferred;
        font.Typeface = typeface;
        return (typeface, font.MeasureText([font.GetGlyph(codePoint)]) / MeasuringSize);
    }

    private (SKTypeface Face, float Advance) Look(int codePoint) => characters.GetOrAdd(codePoint, Measure, face);
}

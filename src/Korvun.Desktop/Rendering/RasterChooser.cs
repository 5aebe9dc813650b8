using Korvun.Desktop.Rasters;

namespace Korvun.Desktop.Rendering;

/// <summary>
/// Picks the raster for a quad. What keeps its size gets one of exactly that size; what is growing or shrinking makes
/// do with a near one, from a ladder of doublings, so that a tween does not order a new raster every frame.
/// </summary>
internal sealed class RasterChooser(RasterStore store)
{
    private const int FramesToSettle = 3;
    private const int MostSizesInUse = 8;
    private const float LongestSide = 4096;
    private const float MostEnlarged = 1.2f;
    private const float MostShrunk = 2.5f;
    private const float SmallestRung = 0.25f;
    private const float UnseenPixels = 0.25f;

    // A turned quad cannot line up with the pixels, and stays sharp only with texels to spare.
    private const float TurnedDetail = 1.5f;
    private const float LargestTurnedPiece = 256;

    // Rotation leaves rounding noise in a zoom that has not changed.
    private const float ZoomSteps = 1024;

    private Dictionary<(RasterSet, float), int> framesShown = [];
    private Dictionary<(RasterSet, float), int> framesShownBefore = [];
    private float scale;

    /// <summary>For a single picture, in which every size counts as settled.</summary>
    public bool IsStill { get; set; }

    public static float Quantise(float zoom) => Math.Max(1, MathF.Round(zoom * ZoomSteps)) / ZoomSteps;

    public void BeginFrame(float canvasScale)
    {
        scale = canvasScale;
        (framesShown, framesShownBefore) = (framesShownBefore, framesShown);
        framesShown.Clear();
    }

    /// <summary>Orders a better raster if one is due. Null while there is none at all.</summary>
    public Choice? Choose(in Quad quad)
    {
        var (paint, isUpright) = (quad.Paint, PixelGrid.IsUpright(quad));
        if (paint is { Drawing: null, Glyph: null })
        {
            return new Choice(store.White, isUpright);
        }

        var subject = Subject.Of(paint);
        var set = store.SetOf(subject);
        if (set.IsFaulty || !float.IsFinite(paint.Detail))
        {
            return new Choice(null, FitsPixels: false);
        }

        var isTurnedPiece = !isUpright && set.LongestSide * paint.Detail <= LargestTurnedPiece;
        var zoom = ZoomFor(set, paint.Detail * (isTurnedPiece ? TurnedDetail : 1));
        var nearest = set.Nearest(zoom);
        nearest?.LastUsed = store.Frame;
        var isExact = nearest != null && Math.Abs(nearest.Zoom - zoom) * set.LongestSide < UnseenPixels;
        if (!isExact)
        {
            OrderBetter(subject, set, zoom, ZoomFor(set, Rung(paint.Detail)));
        }

        return nearest is null ? null : new Choice(nearest, isExact && isUpright);
    }

    private static float Rung(float detail) =>
        Math.Max(SmallestRung, MathF.Pow(2, MathF.Ceiling(MathF.Log2(detail / MostEnlarged))));

    private static bool Serves(Raster? raster, float zoom) =>
        raster != null && raster.Zoom * MostEnlarged >= zoom && raster.Zoom <= zoom * MostShrunk;

    private float ZoomFor(RasterSet set, float detail) =>
        Quantise(Math.Min(detail * scale, LongestSide / set.LongestSide));

    private void OrderBetter(in Subject subject, RasterSet set, float zoom, float rung)
    {
        var frames = framesShown[(set, zoom)] = framesShownBefore.GetValueOrDefault((set, zoom)) + 1;

        // A swarm of particles, each of its own size, would flood the page.
        if ((IsStill || frames >= FramesToSettle) && set.CountUsedSince(store.Frame - 1) < MostSizesInUse)
        {
            store.Order(subject, zoom);
        }
        else if (!Serves(set.Nearest(zoom), zoom) && set.Nearest(rung)?.Zoom != rung)
        {
            store.Order(subject, rung);
        }
    }

    /// <summary>A raster, or none for what cannot be drawn, and whether its texels can lie on the screen's pixels.</summary>
    internal readonly record struct Choice(Raster? Raster, bool FitsPixels);
}

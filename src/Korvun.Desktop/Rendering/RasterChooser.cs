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
    public Choice? Choose(in Paint paint)
    {
        if (paint is { Drawing: null, Glyph: null })
        {
            return new Choice(store.White, IsExact: true);
        }

        var subject = Subject.Of(paint);
        var set = store.SetOf(subject);
        if (set.IsFaulty || !float.IsFinite(paint.Detail))
        {
            return new Choice(null, IsExact: false);
        }

        var zoom = ZoomFor(set, paint.Detail);
        var nearest = set.Nearest(zoom);
        nearest?.LastUsed = store.Frame;
        if (nearest?.Zoom != zoom)
        {
            OrderBetter(subject, set, paint.Detail, nearest);
        }

        return nearest is null ? null : new Choice(nearest, nearest.Zoom == zoom);
    }

    private static float Rung(float detail) =>
        Math.Max(SmallestRung, MathF.Pow(2, MathF.Ceiling(MathF.Log2(detail / MostEnlarged))));

    private float ZoomFor(RasterSet set, float detail) =>
        Quantise(Math.Min(detail * scale, LongestSide / Math.Max(set.NaturalSize.X, set.NaturalSize.Y)));

    private void OrderBetter(in Subject subject, RasterSet set, float detail, Raster? nearest)
    {
        var (zoom, rung) = (ZoomFor(set, detail), ZoomFor(set, Rung(detail)));
        var frames = framesShown[(set, zoom)] = framesShownBefore.GetValueOrDefault((set, zoom)) + 1;

        // A swarm of particles, each of its own size, would flood the page.
        if ((IsStill || frames >= FramesToSettle) && set.CountUsedSince(store.Frame - 1) < MostSizesInUse)
        {
            store.Order(subject, zoom);
        }
        else if (
            nearest is null
            || (nearest.Zoom * MostEnlarged < zoom || nearest.Zoom > zoom * MostShrunk)
                && set.Nearest(rung)?.Zoom != rung
        )
        {
            store.Order(subject, rung);
        }
    }

    /// <summary>A raster, or none for what cannot be drawn, and whether its texels are the size of the screen's pixels.</summary>
    internal readonly record struct Choice(Raster? Raster, bool IsExact);
}

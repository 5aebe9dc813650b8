namespace Korvun.Desktop.Rendering;

/// <summary>The sizes at which one subject is on the GPU or on its way there.</summary>
internal sealed class RasterSet(Vector2 naturalSize)
{
    public Vector2 NaturalSize => naturalSize;

    public float LongestSide => Math.Max(naturalSize.X, naturalSize.Y);

    public List<Raster> Ready { get; } = [];

    public List<float> Ordered { get; } = [];

    /// <summary>A subject that could not be rasterised is reported once and then left out.</summary>
    public bool IsFaulty { get; set; }

    public Raster? Nearest(float zoom)
    {
        (Raster? Raster, float Distance) best = (null, float.MaxValue);
        foreach (var raster in Ready)
        {
            // Enlarging blurs more than shrinking does.
            var distance = raster.Zoom >= zoom ? raster.Zoom / zoom : MathF.Pow(zoom / raster.Zoom, 3);
            if (distance < best.Distance)
            {
                best = (raster, distance);
            }
        }

        return best.Raster;
    }

    public int CountUsedSince(long frame)
    {
        var count = Ordered.Count;
        foreach (var raster in Ready)
        {
            count += raster.LastUsed >= frame ? 1 : 0;
        }

        return count;
    }
}

namespace Korvun.Desktop.Rendering;

/// <summary>Moves upright quads onto whole pixels, where filtering leaves their images crisp.</summary>
internal static class PixelGrid
{
    private const float Tolerance = 0.01f;

    public static bool IsUpright(ReadOnlySpan<Vector2> corners) =>
        Math.Abs(corners[0].Y - corners[1].Y) < Tolerance
        && Math.Abs(corners[1].X - corners[2].X) < Tolerance
        && Math.Abs(corners[2].Y - corners[3].Y) < Tolerance
        && Math.Abs(corners[3].X - corners[0].X) < Tolerance;

    /// <summary>Rounds each corner by itself, so that quads which share an edge still share it.</summary>
    public static void SnapEdges(Span<Vector2> corners)
    {
        // A hairline would vanish.
        var size = Vector2.Abs(corners[2] - corners[0]);
        foreach (ref var corner in corners)
        {
            var snapped = Round(corner);
            corner = new Vector2(size.X < 1 ? corner.X : snapped.X, size.Y < 1 ? corner.Y : snapped.Y);
        }
    }

    /// <summary>Shifts the whole quad so that the given point lands on a pixel corner.</summary>
    public static void SnapPoint(Span<Vector2> corners, Vector2 point)
    {
        foreach (ref var corner in corners)
        {
            corner += Round(point) - point;
        }
    }

    // Layouts often land on exact halves, which rounding noise must not send different ways.
    private static Vector2 Round(Vector2 point) => Vector2.Round(point + new Vector2(Tolerance));
}

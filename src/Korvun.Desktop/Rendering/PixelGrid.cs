namespace Korvun.Desktop.Rendering;

/// <summary>Moves upright quads onto whole pixels, where filtering leaves their images crisp.</summary>
internal static class PixelGrid
{
    private const float Tolerance = 0.01f;

    public static bool IsUpright(in Quad quad) =>
        Math.Abs(quad.A.Position.Y - quad.B.Position.Y) < Tolerance
        && Math.Abs(quad.B.Position.X - quad.C.Position.X) < Tolerance
        && Math.Abs(quad.C.Position.Y - quad.D.Position.Y) < Tolerance
        && Math.Abs(quad.D.Position.X - quad.A.Position.X) < Tolerance;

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

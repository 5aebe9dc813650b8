namespace Korvun.Engine;

/// <summary>Takes a widget's quads in its node's own coordinates, and places, fades and clips them.</summary>
public readonly struct Painter
{
    /// <summary>The whole of an image, for a rectangle whose y runs up while the image's runs down.</summary>
    public static readonly Rect WholeImage = new(0, 1, 1, 0);

    private readonly List<Quad> quads;
    private readonly Matrix3x2 matrix;
    private readonly float alpha;
    private readonly Rect clip;
    private readonly float zoom;

    internal Painter(List<Quad> quads, Matrix3x2 matrix, float alpha, Rect clip)
    {
        this.quads = quads;
        this.matrix = matrix;
        this.alpha = alpha;
        this.clip = clip;
        zoom = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }

    /// <summary>Whether any of the area can be seen, so that a widget can skip its work.</summary>
    public bool Shows(Rect area) => !area.Transformed(matrix).Intersect(clip).IsEmpty;

    public void Rectangle(in Paint paint, Rect area, Colour colour) =>
        Rectangle(paint, area, WholeImage, colour, colour);

    public void Rectangle(in Paint paint, Rect area, Rect uv, Colour top, Colour bottom) =>
        Quad(
            paint,
            new Vertex(new Vector2(area.Left, area.Top), new Vector2(uv.Left, uv.Top), top),
            new Vertex(area.Max, uv.Max, top),
            new Vertex(new Vector2(area.Right, area.Bottom), new Vector2(uv.Right, uv.Bottom), bottom),
            new Vertex(area.Min, uv.Min, bottom)
        );

    /// <summary>Any convex quad, its corners given in order around it.</summary>
    public void Quad(in Paint paint, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var quad = new Quad(paint with { Detail = paint.Detail * zoom }, Place(a), Place(b), Place(c), Place(d));
        var extent = Rect.Enclosing(quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var visible = extent.Intersect(clip);
        if (visible.IsEmpty)
        {
            return;
        }

        if (visible == extent)
        {
            quads.Add(quad);
        }
        else
        {
            AddClipped(quad);
        }
    }

    /// <summary>Keeps the part of a polygon on one side of an upright line, and gives its number of corners.</summary>
    private static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Axis axis, float limit, int side)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < kept.Length - 1; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromInside = (from.Position[(int)axis] - limit) * side;
            var toInside = (to.Position[(int)axis] - limit) * side;
            if (fromInside >= 0)
            {
                kept[count++] = from;
            }

            if (fromInside * toInside < 0)
            {
                kept[count++] = Vertex.Lerp(from, to, fromInside / (fromInside - toInside));
            }
        }

        return count;
    }

    private Vertex Place(in Vertex vertex) =>
        new(Vector2.Transform(vertex.Position, matrix), vertex.Uv, vertex.Colour.Faded(alpha));

    // Clipping here rather than on the GPU lets a scrolled list share a draw call with all around it.
    private void AddClipped(in Quad quad)
    {
        const int MostCorners = 10;
        Span<Vertex> corners = stackalloc Vertex[MostCorners];
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        var count = Cut([quad.A, quad.B, quad.C, quad.D], spare, Axis.Horizontal, clip.Left, 1);
        count = Cut(spare[..count], corners, Axis.Horizontal, clip.Right, -1);
        count = Cut(corners[..count], spare, Axis.Vertical, clip.Bottom, 1);
        count = Cut(spare[..count], corners, Axis.Vertical, clip.Top, -1);
        for (var i = 1; i + 1 < count; i += 2)
        {
            quads.Add(
                new Quad(quad.Paint, corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)])
            );
        }
    }
}

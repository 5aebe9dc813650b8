/*
 * Resolves a name to a drawing, sizes the node from it and paints it. A new name or atlas goes
 * through LookUp, which refreshes Drawing and, once attached, calls FitNode; attaching and layout
 * call FitNode again. Draw picks one path: slice borders win over Fit, then tiling, then a single
 * picture. These paths cut their rectangles to the filled share in DrawPatch, except a partial
 * clockwise fill of a single picture, which DrawSector builds from triangles.
 */
namespace Korvun.Engine;

/// <summary>Shows a drawing by name, at its natural size unless the node is given one.</summary>
public class Sprite : Widget, ILayout
{
    private string spriteName = "";

    /// <summary>Where the name is looked up first.</summary>
    public Atlas? Atlas
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LookUp();
            }
        }
    }

    /// <summary>"" shows nothing. Setting the name that is already shown costs nothing.</summary>
    public string SpriteName
    {
        get => spriteName;
        set
        {
            if (spriteName != value)
            {
                spriteName = value;
                LookUp();
            }
        }
    }

    public Drawing? Drawing { get; private set; }

    public SpriteFit Fit { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Fraction.Clamp(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    public bool Additive { get; set; }

    public bool Grey { get; set; }

    public void UseNaturalSize()
    {
        Node.Size = Vector2.Zero;
        FitNode();
    }

    public override void Draw(in Painter painter)
    {
        if (Drawing is not { } drawing || Fill <= 0 || !painter.Shows(Node.Bounds))
        {
            return;
        }

        var paint = new Paint(drawing, Additive: Additive, Grey: Grey);
        if (drawing.Slice != default)
        {
            DrawSliced(painter, paint, drawing);
        }
        else if (Fit == SpriteFit.Tile)
        {
            DrawTiled(painter, paint, drawing);
        }
        else
        {
            DrawWhole(painter, paint, drawing);
        }
    }

    void ILayout.Arrange() => FitNode();

    protected override void OnAttach() => FitNode();

    private void LookUp()
    {
        // With no drawing FitNode returns early, so losing the picture does not resize the node
        // here.
        Drawing = spriteName.Length > 0 ? Art.Find(spriteName, Atlas) : null;
        if (IsAttached)
        {
            FitNode();
        }
    }

    private void FitNode()
    {
        // Behind a row, a column or a grid, the picture takes the size of their content.
        if (Drawing is not { } drawing || Node.Get<Stack>() != null || Node.Get<Grid>() != null)
        {
            return;
        }

        var keepsShape = drawing.Slice == default && Fit == SpriteFit.Contain;
        // A fixed width is tried before a fixed height: a 200 by 100 drawing in a width of 100
        // gets zoom 0.5 and asks for 100 by 50.
        var zoom =
            keepsShape && Node.HasFixedWidth ? Node.Width / drawing.Size.X
            : keepsShape && Node.HasFixedHeight ? Node.Height / drawing.Size.Y
            : 1;
        Node.FitContent(drawing.Size * zoom);
    }

    private void DrawWhole(in Painter painter, Paint paint, Drawing drawing)
    {
        var zoom = Size / drawing.Size;
        if (Fit == SpriteFit.Contain)
        {
            zoom = new Vector2(Math.Min(zoom.X, zoom.Y));
        }

        var area = Rect.Around(Node.Bounds.Centre, drawing.Size * zoom);
        // Detail is one number, so uneven zooms give their geometric mean: 4 and 1 make 2.
        paint = paint with { Detail = zoom.X == zoom.Y ? zoom.X : MathF.Sqrt(zoom.X * zoom.Y) };
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
        {
            DrawSector(painter, paint, area);
        }
        else
        {
            DrawPatch(painter, paint, area, Painter.WholeImage, Filled(area));
        }
    }

    private void DrawSliced(in Painter painter, Paint paint, Drawing drawing)
    {
        var (box, edge, natural) = (Node.Bounds, drawing.Slice, drawing.Size);

        // A picture sliced one way only is scaled as a whole the other way, and its end caps keep their shape.
        var zoom =
            edge.Total.Y == 0 ? box.Size.Y / natural.Y
            : edge.Total.X == 0 ? box.Size.X / natural.X
            : 1;
        var room = box.Size / Vector2.Max(edge.Total, Vector2.One);
        // The caps shrink when the box cannot hold both: borders totalling 40 in a box 20 wide
        // give at most 0.5.
        var cap = Math.Min(zoom, Math.Min(room.X, room.Y));
        ReadOnlySpan<float> xs = [box.Left, box.Left + (edge.Left * cap), box.Right - (edge.Right * cap), box.Right];
        ReadOnlySpan<float> ys = [box.Bottom, box.Bottom + (edge.Bottom * cap), box.Top - (edge.Top * cap), box.Top];
        ReadOnlySpan<float> us = [0, edge.Left / natural.X, 1 - (edge.Right / natural.X), 1];
        // Runs from 1 to 0 because ys climbs from the bottom while the image's v counts from the
        // top.
        ReadOnlySpan<float> vs = [1, 1 - (edge.Bottom / natural.Y), edge.Top / natural.Y, 0];
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var area = new Rect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            var uv = new Rect(us[column], vs[row], us[column + 1], vs[row + 1]);
            // Filled takes the whole box, so the fill crosses the nine patches as one picture.
            DrawPatch(painter, paint with { Detail = zoom }, area, uv, Filled(box));
        }
    }

    private void DrawTiled(in Painter painter, in Paint paint, Drawing drawing)
    {
        var (box, tile) = (Node.Bounds, drawing.Size);
        // Tiles at the right and bottom may overrun the box; DrawPatch trims them, so tiles 40
        // wide in a box of 100 show 40, 40 and 20.
        for (var top = box.Top; top > box.Bottom; top -= tile.Y)
        {
            for (var left = box.Left; left < box.Right; left += tile.X)
            {
                DrawPatch(
                    painter,
                    paint,
                    new Rect(left, top - tile.Y, left + tile.X, top),
                    Painter.WholeImage,
                    Filled(box)
                );
            }
        }
    }

    private void DrawSector(in Painter painter, in Paint paint, Rect area)
    {
        const float Octant = 1 / 8f;
        var centre = new Vertex(area.Centre, Align.Centre, Colour);
        // Steps end on eighths of a turn, and the rim's corners lie on the odd ones, so no
        // straight edge cuts a corner off. Fill 0.3 gives pieces ending at 0.125, 0.25 and 0.3;
        // the repeated last vertex folds each quad into a triangle.
        for (var turn = 0f; turn < Fill; turn += Octant)
        {
            var end = OnRim(area, Math.Min(turn + Octant, Fill));
            painter.Quad(paint, centre, OnRim(area, turn), end, end);
        }
    }

    private Vertex OnRim(Rect area, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        // Pushes the circle's point out to the edge of a unit square: at an eighth of a turn, sine
        // and cosine are both about 0.707 and become 0.5, which is the top right corner.
        var point = Align.Centre + (new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
        return new Vertex(area.At(point), Painter.WholeImage.At(point), Colour);
    }

    /// <summary>
    /// Keeps the bottom left corner in place. Clockwise is cut like Right here, which is what
    /// sliced and tiled pictures get.
    /// </summary>
    private Rect Filled(Rect area) =>
        Fill >= 1 ? area : new Rect(area.Min, area.At(FillDirection == FillDirection.Up ? new(1, Fill) : new(Fill, 1)));

    private void DrawPatch(in Painter painter, in Paint paint, Rect area, Rect uv, Rect within)
    {
        var shown = area.Intersect(within);
        if (!shown.IsEmpty)
        {
            // The image is trimmed by the same share as the area, so a cut patch is not squeezed:
            // when it loses its right half, u from 0 to 1 becomes 0 to 0.5.
            var shownUv = new Rect(
                uv.At((shown.Min - area.Min) / area.Size),
                uv.At((shown.Max - area.Min) / area.Size)
            );
            painter.Rectangle(paint, shown, shownUv, Colour, Colour);
        }
    }
}

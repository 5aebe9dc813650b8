namespace Korvun.Client.Look;

/// <summary>The round middle of a square picture on a coloured ground, a little smaller than its box to fit a ring.</summary>
internal sealed class RoundSprite(Colour ground) : Sprite
{
    private const int Wedges = 12;
    private const float Diameter = 0.9f;

    public override void Draw(in Painter painter)
    {
        DrawDisc(painter, default, ground);
        if (Drawing is { } drawing)
        {
            // Wedges do not meet the pixel grid, so a finer raster keeps them sharp.
            var detail = 2 * Size.X * Diameter / drawing.Size.X;
            DrawDisc(painter, new Paint(drawing, Detail: detail, Grey: Grey), Colour);
        }
    }

    private void DrawDisc(in Painter painter, in Paint paint, Colour colour)
    {
        var centre = new Vertex(Node.Bounds.Centre, Align.Centre, colour);
        for (var i = 0; i < Wedges; i++)
        {
            painter.Quad(paint, centre, OnRim(i, colour), OnRim(i + 0.5f, colour), OnRim(i + 1, colour));
        }
    }

    private Vertex OnRim(float wedge, Colour colour)
    {
        var (sin, cos) = MathF.SinCos(wedge / Wedges * MathF.Tau);
        var spoke = new Vector2(cos, sin) / 2;
        var uv = Painter.WholeImage.At(Align.Centre + spoke);
        return new Vertex(Node.Bounds.Centre + (spoke * Size * Diameter), uv, colour);
    }
}

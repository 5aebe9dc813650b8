namespace Korvun.Engine;

/// <summary>A plain rectangle, or one that shades into another colour towards its bottom.</summary>
public sealed class ColourBox : Widget
{
    public Colour? Bottom { get; set; }

    public override void Draw(in Painter painter) =>
        painter.Rectangle(default, Node.Bounds, Painter.WholeImage, Colour, Bottom ?? Colour);
}

namespace Korvun.Client.Look;

/// <summary>A line under a label, in its colour.</summary>
internal sealed class Underline(Label label) : Widget
{
    public override void Draw(in Painter painter)
    {
        var box = Node.Bounds;
        painter.Rectangle(default, new Rect(box.Left, box.Bottom - 3.5f, box.Right, box.Bottom - 2), label.Colour);
    }
}

namespace Korvun.Engine;

/// <summary>How a node follows its parent's box.</summary>
public abstract record Placement
{
    internal abstract void Apply(Node node, Rect parent);

    /// <summary>The same point of both boxes coincides, but for an offset.</summary>
    public sealed record Anchor(Vector2 Point, Vector2 Offset) : Placement
    {
        internal override void Apply(Node node, Rect parent) => node.Place(Point, parent.At(Point) + Offset);
    }

    /// <summary>The node fills the parent's box, less a margin.</summary>
    public sealed record Stretch(Insets Margin) : Placement
    {
        internal override void Apply(Node node, Rect parent)
        {
            var box = parent.Shrink(Margin);
            node.Size = Vector2.Max(box.Size, Vector2.One);
            node.Place(Align.Centre, box.Centre);
        }
    }
}

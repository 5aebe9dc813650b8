/*
 * Each pass first measures the children, then offers the node their total size plus padding, and
 * only then reads the node's bounds to share out the space and place the children one after
 * another. Growing children split the spare length equally; without any, the alignment decides
 * where the spare length goes. Inactive children, and those with a placement of their own, take no
 * space.
 */
namespace Korvun.Engine;

/// <summary>A row (left to right) or a column (top to bottom) of the node's active children.</summary>
public sealed class Stack(Axis axis) : Component, ILayout
{
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare, along the stack and across it.</summary>
    public Vector2 Alignment { get; set; } = Align.Centre;

    /// <summary>
    /// The axis number doubles as the index into a Vector2, so it must be 0 or 1.
    /// </summary>
    private int Along => (int)axis;

    private int Across => 1 - Along;

    void ILayout.Arrange()
    {
        var (content, growers) = Measure();
        Node.FitContent(content + Padding.Total);
        var box = Node.Bounds.Shrink(Padding);
        var spare = box.Size[Along] - content[Along];
        var share = growers > 0 ? Math.Max(1, spare / growers) : 0;
        var isRow = axis == Axis.Horizontal;
        // Where the first child starts. With 100 of room, 50 of content and an alignment of 0.5, a
        // row starts 25 in. A column walks down from the top, so its share is turned over.
        var walked = growers > 0 ? 0 : spare * (isRow ? Alignment.X : 1 - Alignment.Y);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!Takes(child))
            {
                continue;
            }

            if (isRow)
            {
                PlaceInRow(child, box, walked, share);
            }
            else
            {
                PlaceInColumn(child, box, walked, share);
            }

            // Read after placing, so that a grower counts with its new size.
            walked += child.Size[Along] + Spacing;
        }
    }

    private static bool Takes(Node child) => child.Active && child.Placement is null;

    private void PlaceInRow(Node child, Rect box, float walked, float share)
    {
        if (child.Grows)
        {
            child.Width = share;
        }

        child.Place(new Vector2(0, Alignment.Y), new Vector2(box.Left + walked, box.At(Alignment).Y));
    }

    private void PlaceInColumn(Node child, Rect box, float walked, float share)
    {
        if (child.Grows)
        {
            child.Height = share;
        }

        child.Place(new Vector2(Alignment.X, 1), new Vector2(box.At(Alignment).X, box.Top - walked));
    }

    private (Vector2 Content, int Growers) Measure()
    {
        var (content, growers, count) = (Vector2.Zero, 0, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (Takes(child))
            {
                // A grower counts as 0, or its size from the last pass would eat the spare length.
                // Widths 20, grower and 30 with spacing 5 make 60, so a box of 100 gives the
                // grower 40.
                content[Along] += (child.Grows ? 0 : child.Size[Along]) + (count++ > 0 ? Spacing : 0);
                content[Across] = Math.Max(content[Across], child.Size[Across]);
                growers += child.Grows ? 1 : 0;
            }
        }

        return (content, growers);
    }
}

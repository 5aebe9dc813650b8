namespace Korvun.Engine;

/// <summary>
/// Lays the node's active children out in equal cells, left to right and then downwards. It follows every added,
/// removed, hidden or renamed child by itself before the frame is drawn.
/// </summary>
public sealed class Grid : Component, ILayout
{
    private readonly List<Node> cells = [];

    /// <summary>0 puts all cells in one row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>A side of 0 takes that of the largest child.</summary>
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Orders the cells by name, compared ordinally, instead of as they were added.</summary>
    public bool SortsByName { get; set; }

    /// <summary>The active children in the order of the last layout.</summary>
    public IReadOnlyList<Node> Cells => cells;

    /// <summary>Lays the cells out now.</summary>
    public void Reposition()
    {
        Node.InvalidateLayout();
        Node.LayOut();
    }

    void ILayout.Arrange()
    {
        var largest = CollectCells();
        var cell = new Vector2(CellSize.X > 0 ? CellSize.X : largest.X, CellSize.Y > 0 ? CellSize.Y : largest.Y);
        var pitch = cell + Spacing;
        var columns = Math.Max(1, Columns > 0 ? Columns : cells.Count);
        var rows = (cells.Count + columns - 1) / columns;
        var content = Vector2.Max(Vector2.Zero, (new Vector2(columns, rows) * pitch) - Spacing);
        Node.FitContent(content);

        var first = new Vector2(Node.Bounds.Centre.X - ((content.X - cell.X) / 2), Node.Bounds.Top - (cell.Y / 2));
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Place(Align.Centre, first + (new Vector2(i % columns, -(i / columns)) * pitch));
        }
    }

    private Vector2 CollectCells()
    {
        var largest = Vector2.Zero;
        cells.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Active && child.Placement is null)
            {
                cells.Insert(SlotFor(child), child);
                largest = Vector2.Max(largest, child.Size);
            }
        }

        return largest;
    }

    // Inserting from the back keeps equal names in the order they were added.
    private int SlotFor(Node child)
    {
        var slot = cells.Count;
        while (SortsByName && slot > 0 && string.CompareOrdinal(cells[slot - 1].Name, child.Name) > 0)
        {
            slot--;
        }

        return slot;
    }
}

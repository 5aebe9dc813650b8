namespace Korvun.Engine;

public sealed partial class Node
{
    private Vector2 size;
    private bool layoutIsStale = true;

    /// <summary>
    /// The box that the node's widget fills, its collider covers and a row or column makes room for. A side that
    /// is set to 0 follows the content: the picture, the text or the laid-out children.
    /// </summary>
    public Vector2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => size.X;
        set
        {
            HasFixedWidth = value != 0;
            Resize(size with { X = value });
        }
    }

    public float Height
    {
        get => size.Y;
        set
        {
            HasFixedHeight = value != 0;
            Resize(size with { Y = value });
        }
    }

    public bool HasFixedWidth { get; private set; }

    public bool HasFixedHeight { get; private set; }

    /// <summary>Where in its box the node's origin lies: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
            Parent?.InvalidateLayout();
        }
    } = Align.Centre;

    public Rect Bounds => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>Ties the node to its parent's box. Rows, columns and grids leave such a node alone.</summary>
    public Placement? Placement
    {
        get;
        set
        {
            field = value;
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>Whether the node takes a share of the room left over in a row or column of fixed length.</summary>
    public bool Grows { get; set; }

    public void InvalidateLayout() => layoutIsStale = true;

    /// <summary>Brings the layout under this node up to date now; otherwise that happens before the frame is drawn.</summary>
    public void LayOut()
    {
        foreach (var child in children)
        {
            if (child.active)
            {
                child.LayOut();
            }
        }

        // Stretching a child can wrap its text and so change its height, which takes a further round.
        for (var round = 0; layoutIsStale && round < 3; round++)
        {
            layoutIsStale = false;
            Arrange();
        }
    }

    /// <summary>Sets the sides that follow the content.</summary>
    public void FitContent(Vector2 content) =>
        Resize(new Vector2(HasFixedWidth ? size.X : content.X, HasFixedHeight ? size.Y : content.Y));

    /// <summary>Moves the node so that the given point of its box lies at a point of its parent.</summary>
    public void Place(Vector2 align, Vector2 at) => Position = new Vector3(at - ((align - Pivot) * size), Position.Z);

    private void Resize(Vector2 value)
    {
        if (size != value)
        {
            size = value;
            InvalidateLayout();
            Parent?.InvalidateLayout();
        }
    }

    private void Arrange()
    {
        foreach (var component in components)
        {
            (component as ILayout)?.Arrange();
        }

        foreach (var child in children)
        {
            child.Placement?.Apply(child, Bounds);
            if (child.active && child.layoutIsStale)
            {
                child.LayOut();
            }
        }
    }
}

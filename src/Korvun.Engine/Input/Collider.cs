namespace Korvun.Engine;

/// <summary>Makes its node take the pointer, and so shields whatever lies behind it.</summary>
public sealed class Collider : Component
{
    /// <summary>Null covers the node's own box.</summary>
    public Vector2? Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>In the node's coordinates.</summary>
    public Rect Area => Rect.Around(Node.Bounds.Centre + Offset, Size ?? Node.Size);
}

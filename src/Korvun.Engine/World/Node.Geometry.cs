namespace Korvun.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Relative to the parent, in design pixels with y up, stored exactly as set. The z values down the tree add up,
    /// and the smaller sum is in front; at equal sums, what comes later in the tree is.
    /// </summary>
    public Vector3 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Z
    {
        get => Position.Z;
        set => Position = Position with { Z = value };
    }

    /// <summary>A negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    public Vector3 WorldPosition
    {
        get => new(WorldMatrix.Translation, WorldZ);
        set =>
            Position = Parent is null ? value : new Vector3(Parent.ToLocal(value.AsVector2()), value.Z - Parent.WorldZ);
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The upright rectangle on the canvas that holds <see cref="Bounds"/>.</summary>
    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    private float WorldZ => Position.Z + (Parent?.WorldZ ?? 0);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}

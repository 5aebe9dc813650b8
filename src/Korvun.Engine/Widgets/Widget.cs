namespace Korvun.Engine;

/// <summary>A component that draws, filling its node's box. Derive from it to draw quads of your own.</summary>
public abstract class Widget : Component
{
    /// <summary>A picture's tint or a text's colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The widget's own opacity; <see cref="Node.Alpha"/> fades a whole subtree.</summary>
    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>The widget's size in design pixels, which is its node's.</summary>
    public Vector2 Size
    {
        get => Node.Size;
        set => Node.Size = value;
    }

    public abstract void Draw(in Painter painter);
}

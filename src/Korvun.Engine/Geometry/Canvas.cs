namespace Korvun.Engine;

/// <summary>The portrait surface that everything is drawn on, in design pixels, with the origin at its centre.</summary>
public static class Canvas
{
    public const float Width = 640;
    public const float Height = 1136;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);
}

namespace Korvun.Desktop.Rendering;

/// <summary>The canvas, as large as it fits, in the middle of a surface whose pixels count from the top left.</summary>
internal readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>Pixels to a design pixel.</summary>
    public float Scale { get; } = Math.Min(Math.Max(1, Width) / Canvas.Width, Math.Max(1, Height) / Canvas.Height);

    private Vector2 Centre => new(Width / 2f, Height / 2f);

    public Vector2 ToPixels(Vector2 onCanvas) => Centre + (onCanvas * new Vector2(Scale, -Scale));

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Centre) / new Vector2(Scale, -Scale);
}

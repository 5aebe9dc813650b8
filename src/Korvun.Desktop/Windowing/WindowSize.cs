using Xna = Microsoft.Xna.Framework;

namespace Korvun.Desktop.Windowing;

/// <summary>
/// The window opens at the size that the player last gave it, or else as large as the canvas fits the screen's work
/// area. A kept size that no longer fits, on a smaller screen, is made to fit, keeping its shape.
/// </summary>
internal static class WindowSize
{
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";

    // Below this a window is of no use, and a kept size so small is taken for a damaged one.
    private const int Smallest = 64;

    public static Xna.Point Choose(Xna.Point workArea, Xna.Point? kept) =>
        Within(workArea, kept ?? new((int)Canvas.Width, (int)Canvas.Height), grow: kept is null);

    /// <summary>The size that the player last gave the window, if any.</summary>
    public static Xna.Point? Kept(IKeyValueStore? store) =>
        store is not null
        && store.GetInt(WidthKey) is var width and >= Smallest
        && store.GetInt(HeightKey) is var height and >= Smallest
            ? new(width, height)
            : null;

    public static void Keep(IKeyValueStore store, Xna.Point size)
    {
        store.SetInt(WidthKey, size.X);
        store.SetInt(HeightKey, size.Y);
    }

    /// <summary>The shape at the largest size within the area, or at its own size if that fits and it may not grow.</summary>
    public static Xna.Point Within(Xna.Point area, Xna.Point shape, bool grow = false)
    {
        var scale = Math.Min((float)area.X / shape.X, (float)area.Y / shape.Y);
        if (!grow)
        {
            scale = Math.Min(1, scale);
        }

        return new(Math.Max(1, (int)(shape.X * scale)), Math.Max(1, (int)(shape.Y * scale)));
    }
}

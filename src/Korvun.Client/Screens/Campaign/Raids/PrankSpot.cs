namespace Korvun.Client.Screens.Campaign;

/// <summary>Where a prank lands: anywhere on the lord's house, but not on what the report says or offers.</summary>
internal static class PrankSpot
{
    // Enough for a free spot to be found whenever a fair share of the screen is free, and few enough for one frame.
    private const int Tries = 64;

    /// <summary>
    /// A random centre for something of the given size that lies within the area and over none of the kept places;
    /// where every try covers one, the try that covers least.
    /// </summary>
    public static Vector2 Find(Vector2 size, Rect within, IReadOnlyCollection<Rect> keptClear)
    {
        var room = within.Shrink(new Insets(size.X / 2, size.Y / 2));
        var best = (Spot: room.Centre, Covered: float.MaxValue);
        for (var i = 0; i < Tries && best.Covered > 0; i++)
        {
            var spot = new Vector2(Dice.Range(room.Left, room.Right), Dice.Range(room.Bottom, room.Top));
            var covered = keptClear.Sum(clear => AreaOf(Rect.Around(spot, size).Intersect(clear)));
            if (covered < best.Covered)
                best = (spot, covered);
        }

        return best.Spot;
    }

    private static float AreaOf(Rect overlap) => overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y;
}

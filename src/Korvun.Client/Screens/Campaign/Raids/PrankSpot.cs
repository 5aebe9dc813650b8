namespace Korvun.Client.Screens.Campaign;

/// <summary>Where a prank lands: anywhere on the lord's house, but not on what the report says or offers.</summary>
internal static class PrankSpot
{
    // Enough to land most pranks at the first go, and few enough for hundreds of them in one frame.
    private const int Tries = 64;

    // The spacing of the centres looked at when the tries miss: fine enough not to miss the narrow strips beside a
    // report.
    private const float Step = 8;

    /// <summary>
    /// A random centre for something of the given size that lies within the area and over none of the kept places;
    /// where every centre covers one, the one that covers least.
    /// </summary>
    public static Vector2 Find(Vector2 size, Rect within, IReadOnlyCollection<Rect> keptClear)
    {
        var room = within.Shrink(new Insets(size.X / 2, size.Y / 2));
        for (var i = 0; i < Tries; i++)
        {
            var spot = new Vector2(Dice.Range(room.Left, room.Right), Dice.Range(room.Bottom, room.Top));
            if (Covered(Rect.Around(spot, size), keptClear) <= 0)
                return spot;
        }

        // What is left free is too thin for chance to find: look over all of it.
        var (clear, least) = (new List<Vector2>(), (Spot: room.Centre, Covered: float.MaxValue));
        foreach (var y in Stops(room.Bottom, room.Top))
        {
            foreach (var x in Stops(room.Left, room.Right))
            {
                var spot = new Vector2(x, y);
                var covered = Covered(Rect.Around(spot, size), keptClear);
                if (covered <= 0)
                    clear.Add(spot);
                else if (covered < least.Covered)
                    least = (spot, covered);
            }
        }

        return clear.Count > 0 ? clear[Dice.Range(0, clear.Count)] : least.Spot;
    }

    // From one end to the other, both included, no further than a step apart.
    private static IEnumerable<float> Stops(float from, float to)
    {
        if (to < from)
            return [];

        var count = Math.Max(1, (int)MathF.Ceiling((to - from) / Step));
        return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
    }

    private static float Covered(Rect area, IReadOnlyCollection<Rect> keptClear)
    {
        var covered = 0f;
        foreach (var kept in keptClear)
        {
            if (area.Intersect(kept) is { IsEmpty: false } overlap)
                covered += overlap.Size.X * overlap.Size.Y;
        }

        return covered;
    }
}

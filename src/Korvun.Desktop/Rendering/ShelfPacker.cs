/*
 * Packs rectangles left to right on shelves stacked down the page. Place takes the lowest shelf
 * that fits, or opens a new one at the bottom, and space once given is not taken back.
 */
namespace Korvun.Desktop.Rendering;

/// <summary>Finds room for rectangles on a page, in rows of like height.</summary>
internal sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private const int HeightStep = 8;
    private const float MostHeadroom = 1.4f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;

    /// <summary>The top left corner; null when the page is full.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        // Rounds up to a multiple of 8, so 17 becomes 24 and images of similar height can share a
        // shelf.
        var stepped = (height + HeightStep - 1) / HeightStep * HeightStep;
        var index = LowestShelfFor(width, height);
        // For a stepped height of 24, a shelf of 40 exceeds 33.6 and a new one is preferred; if
        // none can be opened, the tall shelf still serves.
        if (
            (index < 0 || shelves[index].Height > stepped * MostHeadroom)
            && width <= pageWidth
            && bottom + stepped <= pageHeight
        )
        {
            index = shelves.Count;
            shelves.Add((bottom, stepped, 0));
            bottom += stepped;
        }

        if (index < 0)
        {
            return null;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        return (shelf.Used, shelf.Top);
    }

    private int LowestShelfFor(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var fits = shelves[i].Height >= height && shelves[i].Used + width <= pageWidth;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
            {
                best = i;
            }
        }

        return best;
    }
}

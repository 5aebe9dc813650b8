namespace Korvun.Desktop.Rendering;

/// <summary>
/// Finds room for rectangles on a page: each goes where its bottom edge lies highest, on the skyline that those placed
/// so far draw. Unlike rows of like height, a tall image leaves no row beside it empty, and a screen of many sizes
/// fills most of the page.
/// </summary>
internal sealed class SkylinePacker(int pageWidth, int pageHeight)
{
    // The top edge of what has been placed, as runs from left to right that together span the page.
    private readonly List<(int X, int Y, int Width)> skyline = [(0, 0, pageWidth)];
    private long placedArea;

    /// <summary>How much of the page the placed rectangles cover.</summary>
    public float FilledShare => placedArea / ((float)pageWidth * pageHeight);

    /// <summary>The top left corner; null when there is no room.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        var (best, bestY, bestBottom) = (-1, 0, int.MaxValue);
        for (var i = 0; i < skyline.Count && skyline[i].X + width <= pageWidth; i++)
        {
            var y = RestingHeight(i, width);
            if (y + height <= pageHeight && y + height < bestBottom)
            {
                (best, bestY, bestBottom) = (i, y, y + height);
            }
        }

        if (best < 0)
        {
            return null;
        }

        var x = skyline[best].X;
        Raise(best, x, bestY + height, width);
        placedArea += (long)width * height;
        return (x, bestY);
    }

    /// <summary>How high a rectangle of that width rests when its left edge is at the run's.</summary>
    private int RestingHeight(int run, int width)
    {
        var (y, right) = (0, skyline[run].X + width);
        for (var i = run; i < skyline.Count && skyline[i].X < right; i++)
        {
            y = Math.Max(y, skyline[i].Y);
        }

        return y;
    }

    /// <summary>Puts a new run over the ones it covers, cutting the last of them short, and joins runs of one height.</summary>
    private void Raise(int run, int x, int y, int width)
    {
        var right = x + width;
        var covered = run;
        while (covered < skyline.Count && skyline[covered].X + skyline[covered].Width <= right)
        {
            covered++;
        }

        if (covered < skyline.Count && skyline[covered].X < right)
        {
            var (_, lastY, lastWidth) = skyline[covered];
            var end = skyline[covered].X + lastWidth;
            skyline[covered] = (right, lastY, end - right);
        }

        skyline.RemoveRange(run, covered - run);
        skyline.Insert(run, (x, y, width));
        for (var i = 1; i < skyline.Count; )
        {
            if (skyline[i - 1].Y == skyline[i].Y)
            {
                skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
                skyline.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
    }
}

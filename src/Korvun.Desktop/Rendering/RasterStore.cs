using Korvun.Desktop.Rasters;
using Microsoft.Xna.Framework.Graphics;

namespace Korvun.Desktop.Rendering;

/// <summary>
/// Keeps on the GPU what recent frames have shown. Small images share one page, which is emptied when it is full and
/// so comes to hold only what is still in use; each large one has a texture of its own until it has gone unused.
/// </summary>
internal sealed class RasterStore(GraphicsDevice device, SystemFont font, Rasteriser rasteriser, Uploader uploader)
    : IDisposable
{
    private const int PageSideInDesignPixels = 1600;
    private const int SmallestPageSide = 1024;
    private const int PageRows = 256;
    private const int LargestPageSide = 8192;
    private const float CrowdedShare = 0.4f;
    private const int FramesKeptUnused = 60;
    private const float FilledForNewScene = 0.5f;

    private readonly Dictionary<Subject, RasterSet> sets = [];
    private readonly List<(RasterSet Set, Raster Raster)> large = [];

    // The smallest, for the first frame to enlarge as the window wants; a larger one could only shrink once the first
    // scene had settled, and that scene's images would then be drawn again.
    private AtlasPage page = new(device, uploader, SmallestPageSide, PageRows);
    private long emptiedAt = -FramesKeptUnused;
    private float wantedArea;

    // What the frame is likely to show again: what the frame before showed, unless it was of another scene.
    private long inUseSince;
    private string shownScene = "";

    public long Frame { get; private set; }

    public Raster White => page.White;

    public RasterSet SetOf(in Subject subject)
    {
        if (!sets.TryGetValue(subject, out var set))
        {
            sets[subject] = set = new RasterSet(subject.Drawing?.Size ?? font.ImageSize(subject.Glyph));
        }

        return set;
    }

    /// <summary>
    /// Begins a frame of a scene. The first frame of another scene needs little of what the one before showed, and
    /// empties a page that is already well filled, since its images would otherwise fill the page halfway through the
    /// frame, and those it had put there before would have to be made again.
    /// </summary>
    public void BeginFrame(float canvasScale, string? scene = null)
    {
        Frame++;
        var isNewScene = scene is not null && scene != shownScene;
        shownScene = scene ?? shownScene;
        inUseSince = isNewScene ? Frame : Frame - 1;
        if (isNewScene && page.FilledShare > FilledForNewScene)
        {
            ForgetPage();
            page.Clear();
            emptiedAt = Frame;
        }

        // What shares the page in a small window must do so in a large one too, or the draw calls would multiply.
        wantedArea = MathF.Pow(PageSideInDesignPixels * canvasScale, 2);
        if (page.Area < wantedArea && WantedPage is var wanted && wanted.Width * wanted.Height > page.Area)
        {
            ReplacePage(wanted);
        }

        ForgetLargeUnusedSince(Frame - FramesKeptUnused);
    }

    /// <summary>Frees the textures of the large images that no frame since this one has used.</summary>
    public void ForgetLargeUnusedSince(long frame)
    {
        for (var i = large.Count - 1; i >= 0; i--)
        {
            var (set, raster) = large[i];
            if (raster.LastUsed < frame)
            {
                raster.Texture.Dispose();
                set.Ready.Remove(raster);
                large.RemoveAt(i);
            }
        }
    }

    public void Order(in Subject subject, float zoom)
    {
        var ordered = SetOf(subject).Ordered;
        if (!ordered.Contains(zoom))
        {
            ordered.Add(zoom);
            rasteriser.Order(subject, zoom);
        }
    }

    /// <summary>Takes in all finished rasters, waiting so long for the first. False if there was none.</summary>
    public bool Receive(TimeSpan patience)
    {
        var received = false;
        while (rasteriser.Take(received ? TimeSpan.Zero : patience) is { } result)
        {
            Keep(result);
            received = true;
        }

        return received;
    }

    public void Dispose()
    {
        page.Dispose();
        large.ForEach(entry => entry.Raster.Texture.Dispose());
    }

    private void Keep(Rasteriser.Result result)
    {
        var set = SetOf(result.Subject);
        set.Ordered.Remove(result.Zoom);
        if (result.Pixels is not { } pixels)
        {
            set.IsFaulty = true;
            Log.Error($"Rasterising {result.Subject}: {result.Fault?.Message}");
            return;
        }

        // Once they are on the GPU, the pixels themselves are needed no more.
        using var uploaded = pixels;
        var whole = new Vector2(pixels.Width, pixels.Height);
        var size = result.Subject.Drawing is null ? set.NaturalSize * result.Zoom : whole;
        var onPage = page.Suits(pixels) ? page.Add(pixels) ?? MakeRoomFor(pixels) : null;
        var raster = new Raster(onPage is null ? Upload(pixels) : page.Texture, onPage ?? whole / 2, size, result.Zoom)
        {
            LastUsed = Frame,
        };

        set.Ready.Add(raster);
        if (onPage is null)
        {
            large.Add((set, raster));
        }
    }

    private Texture2D Upload(Pixels pixels)
    {
        var texture = new Texture2D(device, pixels.Width, pixels.Height);
        uploader.Upload(pixels, texture, 0, 0, withRim: false);
        return texture;
    }

    /// <summary>
    /// A page that grew for a crowded screen goes back to its size once a screen that needs less has settled, or it
    /// would hold the memory of the busiest screen ever shown for the rest of the game. What it held is drawn again.
    /// </summary>
    public void ShrinkPageIfRoomy()
    {
        if (WantedPageHolds(AreaInUseSince(Frame - 1)) is { } wanted)
        {
            ReplacePage(wanted);
        }
    }

    /// <summary>
    /// Empties the page, or takes one of the wanted size if it has grown beyond that, or a larger one if it would soon be
    /// full again. Null when none helps.
    /// </summary>
    private Vector2? MakeRoomFor(Pixels pixels)
    {
        var inUse = AreaInUseSince(inUseSince);
        if (inUse < page.Area * CrowdedShare && Frame > emptiedAt + 1)
        {
            if (WantedPageHolds(inUse) is { } wanted)
            {
                ReplacePage(wanted);
            }
            else
            {
                ForgetPage();
                page.Clear();
            }
        }
        else if (!TryDoublePage())
        {
            return null;
        }

        emptiedAt = Frame;
        return page.Add(pixels);
    }

    private float AreaInUseSince(long frame) =>
        sets
            .Values.SelectMany(set => set.Ready)
            .Where(raster => raster.Texture == page.Texture && raster.LastUsed >= frame)
            .Sum(raster => raster.Size.X * raster.Size.Y);

    private (int Width, int Height) WantedPage => PageFor(wantedArea);

    /// <summary>The wanted page, if the page has grown beyond it and that much of the wanted one would be free.</summary>
    private (int Width, int Height)? WantedPageHolds(float inUse)
    {
        var wanted = WantedPage;
        var area = wanted.Width * wanted.Height;
        return page.Area > area && inUse < area * CrowdedShare ? wanted : null;
    }

    /// <summary>
    /// The page that holds an area: a power of two wide, the side of a square of that area rounded up, and no taller
    /// than it needs to be; or the largest page, if even that holds less.
    /// </summary>
    internal static (int Width, int Height) PageFor(float area)
    {
        var side = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(area)), SmallestPageSide, LargestPageSide);
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)side);
        var height = (int)MathF.Ceiling(area / width / PageRows) * PageRows;
        return (width, Math.Clamp(height, PageRows, width));
    }

    /// <summary>
    /// The page of twice the size: a square one twice as wide, a wider one twice as tall, but never taller than it is
    /// wide. Null for the largest.
    /// </summary>
    internal static (int Width, int Height)? Grown((int Width, int Height) page) =>
        page.Height >= LargestPageSide ? null
        : page.Width > page.Height ? (page.Width, Math.Min(2 * page.Height, page.Width))
        : (2 * page.Width, page.Height);

    private bool TryDoublePage()
    {
        if (Grown((page.Texture.Width, page.Texture.Height)) is not { } grown)
        {
            return false;
        }

        ReplacePage(grown);
        return true;
    }

    private void ReplacePage((int Width, int Height) size) => ReplacePage(size.Width, size.Height);

    private void ReplacePage(int width, int height)
    {
        ForgetPage();
        page.Dispose();
        page = new AtlasPage(device, uploader, width, height);
    }

    private void ForgetPage()
    {
        foreach (var set in sets.Values)
        {
            set.Ready.RemoveAll(raster => raster.Texture == page.Texture);
        }
    }
}

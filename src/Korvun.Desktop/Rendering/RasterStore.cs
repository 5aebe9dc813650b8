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
    private const int FirstPageSide = 2048;
    private const int PageSideInDesignPixels = 1800;
    private const int LargestPageSide = 8192;
    private const float CrowdedShare = 0.4f;
    private const int FramesKeptUnused = 60;

    private readonly Dictionary<Subject, RasterSet> sets = [];
    private readonly List<(RasterSet Set, Raster Raster)> large = [];
    private AtlasPage page = new(device, uploader, FirstPageSide, FirstPageSide);
    private long emptiedAt = -FramesKeptUnused;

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

    public void BeginFrame(float canvasScale)
    {
        Frame++;

        // What shares the page in a small window must do so in a large one too, or the draw calls would multiply.
        var wantedArea = MathF.Pow(PageSideInDesignPixels * canvasScale, 2);
        while (page.Area < wantedArea && TryDoublePage()) { }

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

    /// <summary>Empties the page, or takes a larger one if it would soon be full again. Null when neither helps.</summary>
    private Vector2? MakeRoomFor(Pixels pixels)
    {
        var inUse = sets
            .Values.SelectMany(set => set.Ready)
            .Where(raster => raster.Texture == page.Texture && raster.LastUsed >= Frame - 1)
            .Sum(raster => raster.Size.X * raster.Size.Y);
        if (inUse < page.Area * CrowdedShare && Frame > emptiedAt + 1)
        {
            ForgetPage();
            page.Clear();
        }
        else if (!TryDoublePage())
        {
            return null;
        }

        emptiedAt = Frame;
        return page.Add(pixels);
    }

    private bool TryDoublePage()
    {
        var (width, height) = (page.Texture.Width, page.Texture.Height);
        if (height >= LargestPageSide)
        {
            return false;
        }

        ForgetPage();
        page.Dispose();
        page =
            width > height
                ? new AtlasPage(device, uploader, width, width)
                : new AtlasPage(device, uploader, 2 * width, height);
        return true;
    }

    private void ForgetPage()
    {
        foreach (var set in sets.Values)
        {
            set.Ready.RemoveAll(raster => raster.Texture == page.Texture);
        }
    }
}

using System.Diagnostics;
using Korvun.Desktop.Rasters;
using Microsoft.Xna.Framework.Graphics;

namespace Korvun.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/>: first <see cref="Prepare"/> its images, then <see cref="Draw"/> it.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly Rasteriser rasteriser;
    private readonly RasterStore store;
    private readonly RasterChooser chooser;
    private readonly QuadBatch batch;
    private readonly List<RasterChooser.Choice> choices = [];
    private bool hasDrawn;

    public Renderer(GraphicsDevice device, SystemFont font, RasterCache cache)
    {
        this.device = device;
        rasteriser = new Rasteriser(font, cache);
        store = new RasterStore(device, font, rasteriser, new Uploader());
        chooser = new RasterChooser(store);
        batch = new QuadBatch(device);
    }

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <summary>The number of the frame being prepared or drawn.</summary>
    public long Frame => store.Frame;

    /// <summary>
    /// Lets go of the large images that the scene shown since that frame has not used, and of a page of small ones that
    /// grew beyond what the window wants, if the scene needs much less; what the scene showed on it is drawn again.
    /// </summary>
    public void TidySince(long frame)
    {
        store.ForgetLargeUnusedSince(frame);
        store.ShrinkPageIfRoomy();
    }

    /// <summary>Rasterises all art in the background, for screens that have not been opened yet.</summary>
    public void WarmCache(Letterbox view) =>
        rasteriser.Warm([.. Art.Atlases.SelectMany(atlas => atlas.Drawings)], RasterChooser.Quantise(view.Scale));

    /// <summary>
    /// Orders the images that the list needs and waits a while for missing ones. False if some still are. The first
    /// frame of a new scene needs little of what the frame before showed.
    /// </summary>
    public bool Prepare(DrawList list, Letterbox view, TimeSpan patience, string scene)
    {
        var began = Stopwatch.GetTimestamp();
        store.BeginFrame(view.Scale, scene);
        chooser.BeginFrame(view.Scale);
        store.Receive(TimeSpan.Zero);
        while (!ChooseRasters(list))
        {
            // Before the first picture, what is ready is drawn unseen while the rest is awaited, so that the driver
            // builds its programs meanwhile rather than when the picture is due.
            if (!hasDrawn)
            {
                Draw(list, view);
            }

            var left = patience - Stopwatch.GetElapsedTime(began);
            if (left <= TimeSpan.Zero || !store.Receive(left))
            {
                return false;
            }
        }

        return true;
    }

    public void Draw(DrawList list, Letterbox view)
    {
        hasDrawn = true;
        batch.Begin(view.Width, view.Height);
        var quads = list.Quads;
        for (var i = 0; i < quads.Length; i++)
        {
            if (choices[i].Raster is { } raster)
            {
                Add(quads[i], raster, choices[i].FitsPixels, view);
            }
        }

        batch.Flush();
    }

    /// <summary>Draws the list off screen with every image at its exact size, however long that takes.</summary>
    public Pixels Capture(DrawList list, Letterbox view)
    {
        chooser.IsStill = true;
        store.BeginFrame(view.Scale);
        chooser.BeginFrame(view.Scale);
        do
        {
            ChooseRasters(list);
        } while (store.Receive(Timeout.InfiniteTimeSpan));
        chooser.IsStill = false;

        using var target = new RenderTarget2D(device, view.Width, view.Height);
        device.SetRenderTarget(target);
        Draw(list, view);
        device.SetRenderTarget(null);
        var shown = GC.AllocateUninitializedArray<byte>(view.Width * view.Height * 4);
        target.GetData(shown);
        var pixels = new Pixels(view.Width, view.Height);
        shown.CopyTo(pixels.Bytes);
        return pixels;
    }

    public void Dispose()
    {
        rasteriser.Dispose();
        store.Dispose();
        batch.Dispose();
    }

    private bool ChooseRasters(DrawList list)
    {
        var isComplete = true;
        choices.Clear();
        foreach (ref readonly var quad in list.Quads)
        {
            var choice = chooser.Choose(quad);
            isComplete &= choice.HasValue;
            choices.Add(choice.GetValueOrDefault());
        }

        return isComplete;
    }

    private void Add(in Quad quad, Raster raster, bool fitsPixels, Letterbox view)
    {
        Span<Vector2> corners =
        [
            view.ToPixels(quad.A.Position),
            view.ToPixels(quad.B.Position),
            view.ToPixels(quad.C.Position),
            view.ToPixels(quad.D.Position),
        ];
        if (fitsPixels)
        {
            if (quad.Paint.Glyph is null)
            {
                PixelGrid.SnapEdges(corners);
            }
            else
            {
                PixelGrid.SnapPoint(corners, corners[0] + ((Align.Centre - quad.A.Uv) * raster.Size));
            }
        }

        batch.Add(quad, corners, raster);
    }
}

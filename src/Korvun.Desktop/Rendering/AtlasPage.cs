using System.Diagnostics.CodeAnalysis;
using Korvun.Desktop.Rasters;
using Microsoft.Xna.Framework.Graphics;
using Region = Microsoft.Xna.Framework.Rectangle;

namespace Korvun.Desktop.Rendering;

/// <summary>The texture that all small images share, so that a screen of them is one draw call.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int ImagesAtLeast = 16;

    private ShelfPacker packer;

    public AtlasPage(GraphicsDevice device, int width, int height)
    {
        Texture = new Texture2D(device, width, height);
        Clear();
    }

    public Texture2D Texture { get; }

    public int Area => Texture.Width * Texture.Height;

    /// <summary>For quads of plain colour.</summary>
    public Raster White { get; private set; }

    /// <summary>Whether an image is small enough to share the page.</summary>
    public bool Suits(Pixels pixels) =>
        pixels.Width * pixels.Height <= Area / ImagesAtLeast
        && pixels.Width < Texture.Width
        && pixels.Height < Texture.Height / 4;

    /// <summary>Gives the centre of the image on the page; null when the page is full.</summary>
    public Vector2? Add(Pixels pixels)
    {
        var framed = pixels.WithRim();
        if (packer.Place(framed.Width, framed.Height) is not var (x, y))
        {
            return null;
        }

        Texture.SetData(0, new Region(x, y, framed.Width, framed.Height), framed.Bytes, 0, framed.Bytes.Length);
        return new Vector2(x + (framed.Width / 2f), y + (framed.Height / 2f));
    }

    [MemberNotNull(nameof(packer), nameof(White))]
    public void Clear()
    {
        packer = new ShelfPacker(Texture.Width, Texture.Height);

        // Filled by hand, so that opening the window does not wait for the drawing library to start.
        var white = new Pixels(1, 1);
        white.Bytes.AsSpan().Fill(byte.MaxValue);
        var centre = Add(white);
        White = new Raster(Texture, centre.GetValueOrDefault(), Vector2.Zero, zoom: 1);
    }

    public void Dispose() => Texture.Dispose();
}

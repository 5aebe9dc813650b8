using System.Diagnostics.CodeAnalysis;
using Korvun.Desktop.Rasters;
using Microsoft.Xna.Framework.Graphics;

namespace Korvun.Desktop.Rendering;

/// <summary>The texture that all small images share, so that a screen of them is one draw call.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int ImagesAtLeast = 16;

    private readonly Uploader uploader;
    private SkylinePacker packer;

    public AtlasPage(GraphicsDevice device, Uploader uploader, int width, int height)
    {
        this.uploader = uploader;
        Texture = new Texture2D(device, width, height);
        Clear();
    }

    public Texture2D Texture { get; }

    public int Area => Texture.Width * Texture.Height;

    public float FilledShare => packer.FilledShare;

    /// <summary>For quads of plain colour.</summary>
    public Raster White { get; private set; }

    /// <summary>
    /// Whether an image is small enough to share the page: the same images share a page that is less tall than wide as
    /// share a square one, so that a smaller window does not draw more of them alone.
    /// </summary>
    public bool Suits(Pixels pixels) =>
        pixels.Width * pixels.Height <= Texture.Width * Texture.Width / ImagesAtLeast
        && pixels.Width < Texture.Width
        && pixels.Height < Math.Min(Texture.Width / 4, Texture.Height / 2);

    /// <summary>Gives the centre of the image on the page; null when the page is full.</summary>
    public Vector2? Add(Pixels pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        if (packer.Place(width, height) is not var (x, y))
        {
            return null;
        }

        uploader.Upload(pixels, Texture, x, y, withRim: true);
        return new Vector2(x + (width / 2f), y + (height / 2f));
    }

    [MemberNotNull(nameof(packer), nameof(White))]
    public void Clear()
    {
        packer = new SkylinePacker(Texture.Width, Texture.Height);

        // Filled by hand, so that opening the window does not wait for the drawing library to start.
        using var white = new Pixels(1, 1);
        white.Bytes.Fill(byte.MaxValue);
        var centre = Add(white);
        White = new Raster(Texture, centre.GetValueOrDefault(), Vector2.Zero, zoom: 1);
    }

    public void Dispose() => Texture.Dispose();
}

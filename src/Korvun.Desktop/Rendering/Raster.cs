using Microsoft.Xna.Framework.Graphics;

namespace Korvun.Desktop.Rendering;

/// <summary>An image on the GPU: a region of a texture, in texels.</summary>
internal sealed class Raster(Texture2D texture, Vector2 centre, Vector2 size, float zoom)
{
    public Texture2D Texture => texture;

    public Vector2 Size => size;

    /// <summary>Texels to a design pixel.</summary>
    public float Zoom => zoom;

    public long LastUsed { get; set; }

    /// <summary>The texture coordinates of a point of the image.</summary>
    public Vector2 Locate(Vector2 uv) =>
        (centre + ((uv - Align.Centre) * size)) / new Vector2(texture.Width, texture.Height);
}

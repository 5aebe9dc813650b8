using Korvun.Desktop.Rasters;
using Microsoft.Xna.Framework.Graphics;
using Region = Microsoft.Xna.Framework.Rectangle;

namespace Korvun.Desktop.Rendering;

/// <summary>
/// Puts images on the GPU through one array of its own, a band of rows at a time, since the library takes only arrays
/// and a new one for each image would be garbage a moment later.
/// </summary>
internal sealed class Uploader
{
    private const int BandBytes = 256 << 10;

    private readonly byte[] band = GC.AllocateUninitializedArray<byte>(BandBytes);

    /// <summary>The image goes to the texture at that corner, framed by a rim of its outermost pixels if asked.</summary>
    public void Upload(Pixels pixels, Texture2D texture, int left, int top, bool withRim)
    {
        var rim = withRim ? 2 : 0;
        var (width, height) = (pixels.Width + rim, pixels.Height + rim);
        for (var row = 0; row < height; )
        {
            var rows = pixels.CopyRows(row, band, withRim);
            texture.SetData(0, new Region(left, top + row, width, rows), band, 0, rows * width * 4);
            row += rows;
        }
    }
}

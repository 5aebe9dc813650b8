using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Korvun.Desktop.Device;
using Svg.Skia;

namespace Korvun.Desktop.Rasters;

/// <summary>
/// Turns drawings into pixels and keeps the results on disk by content and size, since parsing a drawing takes far
/// longer than reading its pixels. Threads and processes may share a folder, and one that cannot be written is no harm.
/// </summary>
internal sealed class RasterCache(string folder)
{
    private const int FastCompression = 2;
    private const int CompressionWindowBits = 18;

    public static RasterCache OfUser { get; } = new(Path.Combine(UserFolders.Cache, "art"));

    public Pixels Get(Drawing drawing, float zoom)
    {
        var (svg, size) = (drawing.ToSvg(), SizeOf(drawing, zoom));
        return Read(PathOf(svg, size), size) ?? RasteriseAndKeep(svg, size);
    }

    /// <summary>Makes sure that a later <see cref="Get"/> is quick.</summary>
    public void Warm(Drawing drawing, float zoom)
    {
        var (svg, size) = (drawing.ToSvg(), SizeOf(drawing, zoom));
        if (!File.Exists(PathOf(svg, size)))
        {
            RasteriseAndKeep(svg, size).Dispose();
        }
    }

    /// <summary>Loads what reading a raster needs, which takes longer the first time than all the rest.</summary>
    public static void Prime()
    {
        XxHash128.Hash([]);
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(1)];
        BrotliEncoder.TryCompress([0], packed, out var length, FastCompression, CompressionWindowBits);
        BrotliDecoder.TryDecompress(packed.AsSpan(0, length), new byte[1], out _);
    }

    /// <summary>Deletes what was used longest ago, until the rest fits in so many bytes.</summary>
    public void Trim(long bytes) =>
        TryDisk(() =>
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(f => f.LastAccessTimeUtc))
            {
                bytes -= file.Length;
                if (bytes < 0)
                {
                    file.Delete();
                }
            }
        });

    private static (int Width, int Height) SizeOf(Drawing drawing, float zoom)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(drawing.Size * zoom));
        return ((int)size.X, (int)size.Y);
    }

    private static Pixels? Read(string path, (int Width, int Height) size)
    {
        Pixels? pixels = null;
        return File.Exists(path) && TryDisk(() => pixels = Unpack(path, size)) ? pixels : null;
    }

    /// <summary>
    /// Null if the file does not hold a whole image of that size. A large image is packed in bands of rows, which are
    /// unpacked side by side: a scene's backdrop is what its first frame waits for longest.
    /// </summary>
    private static Pixels? Unpack(string path, (int Width, int Height) size)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var pixels = new Pixels(size.Width, size.Height);
        var isWhole = false;
        try
        {
            isWhole = RasterBands.Of(file, pixels) is { } bands && bands.Unpack(file, pixels);
        }
        finally
        {
            if (!isWhole)
            {
                pixels.Dispose();
            }
        }

        return isWhole ? pixels : null;
    }

    private static Pixels Rasterise(string svg, (int Width, int Height) size)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The drawing is not an SVG document.");
        return Pixels.Paint(
            size.Width,
            size.Height,
            canvas =>
            {
                canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
    }

    private static bool TryDisk(Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private Pixels RasteriseAndKeep(string svg, (int Width, int Height) size)
    {
        var pixels = Rasterise(svg, size);
        if (RasterBands.Pack(pixels) is { } packed)
        {
            TryDisk(() =>
            {
                Directory.CreateDirectory(folder);
                AtomicFile.Write(PathOf(svg, size), packed, flushToDisk: false);
            });
        }

        return pixels;
    }

    private string PathOf(string svg, (int Width, int Height) size)
    {
        // Not a secret, only a name: a fast hash does, and drawing needs no cryptography library.
        var content = Convert.ToHexStringLower(XxHash128.Hash(Encoding.UTF8.GetBytes(svg)));
        return Path.Combine(folder, $"{content}-{size.Width}x{size.Height}.bands");
    }
}

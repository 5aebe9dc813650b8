using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvun.Desktop.Rasters;

/// <summary>
/// An image in memory: rows from the top, four bytes of RGBA a pixel, with the alpha multiplied in. Its bytes lie
/// outside the collected heap, and go back to the system when it is disposed: a screen's art arrives as hundreds of
/// images at once, each used only until it is on the GPU, and as arrays they would set off a full collection at
/// every change of scene.
/// </summary>
internal sealed unsafe class Pixels : IDisposable
{
    private const int PixelBytes = 4;

    // Freed by the finalizer too, so a method that reads it through a span keeps the object alive until it is done.
    private byte* bytes;

    public Pixels(int width, int height)
    {
        (Width, Height) = (width, height);
        Length = checked(width * height * PixelBytes);
        bytes = (byte*)NativeMemory.AllocZeroed((nuint)Length);
    }

    ~Pixels() => Free();

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many bytes the image takes.</summary>
    public int Length { get; }

    public Span<byte> Bytes => new(Address, Length);

    private byte* Address => bytes != null ? bytes : throw new ObjectDisposedException(nameof(Pixels));

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        try
        {
            using var surface = SKSurface.Create(pixels.Format, (nint)pixels.Address);
            paint(surface.Canvas);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    public void RemoveColours()
    {
        var all = Bytes;
        for (var i = 0; i < all.Length; i += PixelBytes)
        {
            var brightness = (0.3f * all[i]) + (0.59f * all[i + 1]) + (0.11f * all[i + 2]);
            all[i] = all[i + 1] = all[i + 2] = (byte)brightness;
        }

        GC.KeepAlive(this);
    }

    /// <summary>
    /// Copies the rows from <paramref name="top"/> on that fit into <paramref name="target"/>, with the outermost pixels
    /// repeated once all round when <paramref name="withRim"/>, so that filtering never reads a neighbour. Gives the
    /// number of rows written, rim included.
    /// </summary>
    public int CopyRows(int top, Span<byte> target, bool withRim)
    {
        var rim = withRim ? 1 : 0;
        var (width, height) = (Width + (2 * rim), Height + (2 * rim));
        var rows = Math.Min(height - top, target.Length / (width * PixelBytes));
        if (rows <= 0 && top < height)
        {
            throw new ArgumentException($"{target.Length} bytes hold no row of {width} pixels", nameof(target));
        }

        var into = MemoryMarshal.Cast<byte, uint>(target);
        for (var y = 0; y < rows; y++)
        {
            var source = Row(Math.Clamp(top + y - rim, 0, Height - 1));
            var row = into.Slice(y * width, width);
            source.CopyTo(row[rim..]);
            if (withRim)
            {
                (row[0], row[^1]) = (source[0], source[^1]);
            }
        }

        GC.KeepAlive(this);
        return rows;
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format.WithAlphaType(SKAlphaType.Opaque), (nint)Address, Width * 4);
        GC.KeepAlive(this);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes).Slice(y * Width, Width);

    private void Free()
    {
        NativeMemory.Free(bytes);
        bytes = null;
    }
}

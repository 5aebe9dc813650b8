using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvun.Desktop.Rasters;

/// <summary>An image in memory: rows from the top, four bytes of RGBA a pixel, with the alpha multiplied in.</summary>
internal sealed record Pixels(int Width, int Height)
{
    private const int PixelBytes = 4;

    public byte[] Bytes { get; } = new byte[Width * Height * PixelBytes];

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new Pixels(width, height);
        using var pin = new PinnedGCHandle<byte[]>(pixels.Bytes);
        using var surface = SKSurface.Create(pixels.Format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Bytes, 0));
        paint(surface.Canvas);
        return pixels;
    }

    public void RemoveColours()
    {
        for (var i = 0; i < Bytes.Length; i += PixelBytes)
        {
            var brightness = (0.3f * Bytes[i]) + (0.59f * Bytes[i + 1]) + (0.11f * Bytes[i + 2]);
            Bytes[i] = Bytes[i + 1] = Bytes[i + 2] = (byte)brightness;
        }
    }

    /// <summary>A copy with its outermost pixels repeated once all round, so that filtering never reads a neighbour.</summary>
    public Pixels WithRim()
    {
        var framed = new Pixels(Width + 2, Height + 2);
        for (var y = 0; y < framed.Height; y++)
        {
            var source = Row(Math.Clamp(y - 1, 0, Height - 1));
            var target = framed.Row(y);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }

        return framed;
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format.WithAlphaType(SKAlphaType.Opaque), Bytes);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan()).Slice(y * Width, Width);
}

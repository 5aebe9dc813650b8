using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.ExceptionServices;
using Microsoft.Win32.SafeHandles;

namespace Korvun.Desktop.Rasters;

/// <summary>
/// How the cache packs an image: in bands of rows, each compressed on its own, so that several threads pack and
/// unpack a large one at once. A file holds the number of bands, the packed length of each, and then the bands.
/// </summary>
internal sealed class RasterBands
{
    private const int BandBytes = 256 << 10;
    private const int MostBands = 8;
    private const int ChunkBytes = 16 << 10;
    private const int FastCompression = 2;
    private const int CompressionWindowBits = 18;

    // Where each band's packed bytes begin in the file, and where the last ends.
    private readonly long[] starts;

    private RasterBands(long[] starts) => this.starts = starts;

    private int Count => starts.Length - 1;

    /// <summary>The bands that a file holds for an image, if its header fits the image and the file's length.</summary>
    public static RasterBands? Of(SafeFileHandle file, Pixels pixels)
    {
        var count = CountFor(pixels);
        Span<byte> header = stackalloc byte[HeaderBytes(MostBands)];
        header = header[..HeaderBytes(count)];
        if (
            RandomAccess.Read(file, header, 0) < header.Length
            || BinaryPrimitives.ReadInt32LittleEndian(header) != count
        )
        {
            return null;
        }

        var starts = new long[count + 1];
        starts[0] = header.Length;
        for (var band = 0; band < count; band++)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(header[((band + 1) * sizeof(int))..]);
            starts[band + 1] = starts[band] + (length > 0 ? length : int.MaxValue);
        }

        return starts[count] == RandomAccess.GetLength(file) ? new RasterBands(starts) : null;
    }

    /// <summary>The file for an image; null if it cannot be packed.</summary>
    public static byte[]? Pack(Pixels pixels)
    {
        var count = CountFor(pixels);
        var bands = new byte[count][];
        For(count, band => bands[band] = PackBand(pixels, count, band));
        GC.KeepAlive(pixels);
        if (bands.Any(band => band.Length == 0))
        {
            return null;
        }

        var file = GC.AllocateUninitializedArray<byte>(HeaderBytes(count) + bands.Sum(band => band.Length));
        BinaryPrimitives.WriteInt32LittleEndian(file, count);
        var at = HeaderBytes(count);
        for (var band = 0; band < count; band++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan((band + 1) * sizeof(int)), bands[band].Length);
            bands[band].CopyTo(file, at);
            at += bands[band].Length;
        }

        return file;
    }

    /// <summary>
    /// Fills the image from the file that <see cref="Of"/> read, a band to a thread; false if some band does not fill
    /// its rows exactly. Each band is unpacked as it is read, so that no array the size of the file is made.
    /// </summary>
    public bool Unpack(SafeFileHandle file, Pixels pixels)
    {
        var whole = new bool[Count];
        For(Count, band => whole[band] = UnpackBand(file, pixels, band));
        GC.KeepAlive(pixels);
        return whole.All(isWhole => isWhole);
    }

    private static int CountFor(Pixels pixels) =>
        Math.Clamp(pixels.Length / BandBytes, 1, Math.Min(MostBands, pixels.Height));

    private static int HeaderBytes(int count) => (count + 1) * sizeof(int);

    /// <summary>
    /// Where a band's bytes lie in the image: whole rows, as evenly shared as they go, so that no band is left without
    /// any while there are at least as many rows as bands.
    /// </summary>
    private static (int Start, int Length) RowsOf(Pixels pixels, int count, int band)
    {
        var rowBytes = pixels.Length / pixels.Height;
        var (top, bottom) = (band * pixels.Height / count, (band + 1) * pixels.Height / count);
        return (top * rowBytes, (bottom - top) * rowBytes);
    }

    private static byte[] PackBand(Pixels pixels, int count, int band)
    {
        var (start, length) = RowsOf(pixels, count, band);
        var packed = GC.AllocateUninitializedArray<byte>(BrotliEncoder.GetMaxCompressedLength(length));
        var rows = pixels.Bytes.Slice(start, length);
        return BrotliEncoder.TryCompress(rows, packed, out var written, FastCompression, CompressionWindowBits)
            ? packed[..written]
            : [];
    }

    private bool UnpackBand(SafeFileHandle file, Pixels pixels, int band)
    {
        var (start, length) = RowsOf(pixels, Count, band);
        var target = pixels.Bytes.Slice(start, length);
        using var decoder = new BrotliDecoder();
        Span<byte> chunk = stackalloc byte[ChunkBytes];
        scoped Span<byte> source = [];
        var (at, end) = (starts[band], starts[band + 1]);
        while (true)
        {
            if (source.IsEmpty)
            {
                var read = at < end ? RandomAccess.Read(file, chunk[..(int)Math.Min(ChunkBytes, end - at)], at) : 0;
                if (read == 0)
                {
                    return false;
                }

                source = chunk[..read];
                at += read;
            }

            var status = decoder.Decompress(source, target, out var consumed, out var written);
            source = source[consumed..];
            target = target[written..];
            if (status == OperationStatus.Done)
            {
                return target.IsEmpty && source.IsEmpty && at == end;
            }

            // More pixels than the band has rows for, or bytes that lead nowhere: the source is never empty here, and
            // a decoder that neither takes from it nor gives would do so for ever.
            if (status == OperationStatus.InvalidData || (consumed == 0 && written == 0))
            {
                return false;
            }
        }
    }

    // The many small images go one to a band, and a thread for each would cost more than it saves.
    private static void For(int count, Action<int> each)
    {
        if (count == 1)
        {
            each(0);
        }
        else
        {
            try
            {
                Parallel.For(0, count, each);
            }
            catch (AggregateException faults)
            {
                // As one thread would have failed: the cache takes a failed read for a missing file.
                ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
            }
        }
    }
}

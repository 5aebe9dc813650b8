/*
 * Checks the way from a drawing or glyph to pixels on a texture page. RasterCache keeps drawn
 * images on disk, RasterBands packs and unpacks them in bands of rows, and CopyRows hands rows on,
 * with a rim if asked. SkylinePacker finds places on a page, and RasterStore chooses the page's
 * size and how it grows. Sizes around the edges of bands and pages are picked to bring out
 * misplaced rows and overlaps.
 */
using System.Runtime.InteropServices;
using CsCheck;
using Korvun.Desktop.Rasters;
using Korvun.Desktop.Rendering;
using Korvun.Desktop.Tests.Support;
using SkiaSharp;

namespace Korvun.Desktop.Tests;

public sealed class RasterTests
{
    // A large image is kept in bands of rows, which must come back whole and in their places.
    [Theory]
    [InlineData(10, 6, 15, 9)]
    [InlineData(600, 500, 918, 765)]
    public void TheCacheFollowsContentAndSizeAndMendsADamagedEntry(
        int width,
        int height,
        int pixelsWide,
        int pixelsHigh
    )
    {
        using var folder = new TempFolder();
        GameLoop.Start(new Host { Files = new PackagedFiles(folder.Root), DataFolder = folder.Root });
        // The drawing's function captures this variable, so a later change alters the content
        // under the same name.
        var colour = "#ff0000";
        var drawing = Art.Register(
            "Test",
            "square",
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"><defs><linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="{colour}"/><stop offset="1" stop-color="#00ff00"/></linearGradient></defs><rect width="{width}" height="{height}" fill="url(#g)"/><rect width="{width}" height="1" fill="{colour}"/></svg>"""
        );
        var cache = new RasterCache(folder["cache"]);

        using var drawn = cache.Get(drawing, 1.53f);
        // At zoom 1.53 a width of 10 gives 15.3, kept as 15, and 600 gives 918.
        Assert.Equal((pixelsWide, pixelsHigh), (drawn.Width, drawn.Height));
        Assert.Equal([255, 0, 0, 255], drawn.Bytes[..4].ToArray());
        // The gradient makes top and bottom differ; in a plain image misplaced bands would go
        // unnoticed.
        Assert.NotEqual(drawn.Bytes[..4].ToArray(), drawn.Bytes[^4..].ToArray());
        Assert.Equal(drawn.Bytes.ToArray(), BytesOf(cache.Get(drawing, 1.53f)));

        var entry = Assert.Single(Directory.GetFiles(folder["cache"]));
        var kept = File.ReadAllBytes(entry);
        // The entry is cut short, lengthened, shifted by one byte with its length unchanged, or
        // replaced by eight bytes.
        byte[][] damaged =
        [
            kept[..^3],
            [.. kept, 7],
            [.. kept[..8], .. kept[9..], 0],
            [1, 2, 3, 4, 5, 6, 7, 8],
            [255, 255, 255, 255, 255, 255, 255, 255],
        ];
        foreach (var content in damaged)
        {
            File.WriteAllBytes(entry, content);
            // A damaged entry must lead to a fresh drawing, never to an error or wrong pixels.
            Assert.Equal(drawn.Bytes.ToArray(), BytesOf(cache.Get(drawing, 1.53f)));
        }

        colour = "#0000ff";
        // Same name, same size, new colour: the old entry must not be served.
        Assert.Equal([0, 0, 255, 255], BytesOf(cache.Get(drawing, 1.53f))[..4]);

        cache.Trim(bytes: 0);
        Assert.Empty(Directory.GetFiles(folder["cache"]));
    }

    [Fact]
    public void TheFontIsReadThroughAStreamRatherThanKeptMapped()
    {
        var font = SystemFont.Find();
        // The glyph has to be drawn before the maps are read, as the font file might not have been
        // opened until then.
        var pixels = BytesOf(font.Rasterise(new Glyph('国', Size: 24, Bold: true, Outline: 1), zoom: 1));
        Assert.Contains(pixels, value => value != 0);

        var file = FontConfig.FileOf("LXGW WenKai:bold");
        // If the path were wrong, its absence from the maps would prove nothing.
        Assert.True(File.Exists(file));
        Assert.DoesNotContain(file, File.ReadAllText("/proc/self/maps"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    [InlineData(false, 100)]
    public void AnImageIsCopiedOutInBandsOfRowsWithItsRimIfAsked(bool withRim, int rowsABand)
    {
        using var pixels = new Pixels(3, 2);
        var values = MemoryMarshal.Cast<byte, uint>(pixels.Bytes);
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = (uint)i + 1;
        }

        // The rim repeats the outermost pixels, so 3 by 2 becomes 5 by 4 and the corner value 1
        // appears four times.
        uint[] expected = withRim ? [1, 1, 2, 3, 3, 1, 1, 2, 3, 3, 4, 4, 5, 6, 6, 4, 4, 5, 6, 6] : [1, 2, 3, 4, 5, 6];
        var width = withRim ? 5 : 3;
        // One spare pixel makes the buffer no whole number of rows; only full rows may be copied.
        var band = new uint[(width * rowsABand) + 1];
        List<uint> copied = [];
        for (var row = 0; copied.Count < expected.Length; )
        {
            var rows = pixels.CopyRows(row, MemoryMarshal.AsBytes(band.AsSpan()), withRim);
            // At least one row a call, or the loop would never end. Row counts in the output, so
            // rim rows are included.
            Assert.InRange(rows, 1, rowsABand);
            copied.AddRange(band[..(rows * width)]);
            row += rows;
        }

        Assert.Equal(expected, copied);
    }

    // Rows split among the bands: one row, a height the bands do not divide, and as many bands as rows.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(70_000, 1)]
    [InlineData(300, 701)]
    [InlineData(60_000, 9)]
    public void BandsOfRowsComeBackInTheirPlaces(int width, int height)
    {
        using var folder = new TempFolder();
        var path = folder["image"];
        using var image = new Pixels(width, height);
        // A fixed seed makes a failure repeatable, and random bytes make swapped rows show.
        new Random(3).NextBytes(image.Bytes);
        File.WriteAllBytes(path, RasterBands.Pack(image) ?? throw new InvalidDataException());

        using var file = File.OpenHandle(path);
        using var read = new Pixels(width, height);
        // A null from Of fails here too, since Assert.True refuses null.
        Assert.True(RasterBands.Of(file, read)?.Unpack(file, read));
        Assert.True(image.Bytes.SequenceEqual(read.Bytes));

        // A band that cannot be read fails as a read does, which the cache survives, not as a fault of its own.
        using var unreadable = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        // The bands are read through the good handle, so that the failure happens inside Unpack.
        var bands = RasterBands.Of(file, read)!;
        Assert.True(
            Record.Exception(() => bands.Unpack(unreadable, read)) is IOException or UnauthorizedAccessException
        );
    }

    [Fact]
    public void PackedImagesStayOnThePageAndNeverOverlap() =>
        Gen.Select(Gen.Int[1, 140], Gen.Int[1, 70])
            .Array[1, 60]
            .Sample(sizes =>
            {
                var packer = new SkylinePacker(128, 256);
                List<SKRectI> placed = [];
                foreach (var (width, height) in sizes)
                {
                    // Place gives null when there is no room, and the pattern then does not match.
                    // Widths go up to 140 on a page of 128, so refusals are bound to occur.
                    if (packer.Place(width, height) is var (x, y))
                    {
                        var area = SKRectI.Create(x, y, width, height);
                        Assert.True(SKRectI.Create(128, 256).Contains(area));
                        Assert.DoesNotContain(placed, area.IntersectsWith);
                        placed.Add(area);
                    }
                }

                // Refused images must not count towards the filled share.
                Assert.Equal(placed.Sum(area => area.Width * area.Height) / (128f * 256), packer.FilledShare, 1e-5f);
            });

    // The images of a crowded screen, in no order: a few tall ones among many icons and glyphs, three quarters of the page.
    [Fact]
    public void ACrowdedScreenOfManySizesFitsOnOnePage()
    {
        (int Width, int Height, int Count)[] kinds =
        [
            (60, 270, 4),
            (150, 150, 20),
            (180, 190, 6),
            (110, 120, 15),
            (456, 257, 2),
            (60, 60, 40),
            (114, 57, 20),
            (30, 30, 300),
            (26, 26, 200),
        ];
        // The 2 added each way is room for a rim of one pixel on every side. That makes 607 images
        // with about 1.94 million of the page's 2.62 million pixels.
        var images = kinds
            .SelectMany(kind => Enumerable.Repeat((kind.Width + 2, kind.Height + 2), kind.Count))
            .ToArray();
        new Random(7).Shuffle(images);

        var packer = new SkylinePacker(2048, 1280);
        Assert.All(images, image => Assert.NotNull(packer.Place(image.Item1, image.Item2)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(562_500f)]
    [InlineData(2_250_000f)]
    [InlineData(2_847_656f)]
    [InlineData(5_062_500f)]
    [InlineData(9_000_000f)]
    [InlineData(36_000_000f)]
    [InlineData(81_000_000f)]
    public void APageHoldsTheAreaAskedForAndGrowsNoMoreThanTwofoldUpToTheLargest(float area)
    {
        const int Largest = 8192;
        var page = RasterStore.PageFor(area);
        // An area of 81,000,000 exceeds the largest page of 67,108,864, so there only the largest
        // page is asked for.
        Assert.True(page.Width * page.Height >= Math.Min(area, Largest * Largest), $"{page} holds {area}");
        Assert.True(BitOperations.IsPow2(page.Width), $"{page}");
        Assert.InRange(page.Height, 256, page.Width);
        Assert.Equal(0, page.Height % 256);

        // Growth ends when Grown returns null. From 256 by 256 to the largest page is a factor of
        // 1024, or ten doublings; the limit on steps allows eleven.
        for (var steps = 0; RasterStore.Grown(page) is { } grown; steps++)
        {
            Assert.InRange(
                grown.Width * (long)grown.Height,
                page.Width * (long)page.Height + 1,
                2L * page.Width * page.Height
            );
            Assert.InRange(grown.Height, 256, grown.Width);
            Assert.InRange(steps, 0, 10);
            page = grown;
        }

        Assert.Equal((Largest, Largest), page);
    }

    /// <summary>
    /// Copies the bytes out before the pixels are disposed, so callers can pass in a fresh image
    /// and forget it.
    /// </summary>
    private static byte[] BytesOf(Pixels pixels)
    {
        using (pixels)
        {
            return pixels.Bytes.ToArray();
        }
    }
}

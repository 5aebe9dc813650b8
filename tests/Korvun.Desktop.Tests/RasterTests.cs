using CsCheck;
using Korvun.Desktop.Rasters;
using Korvun.Desktop.Rendering;
using Korvun.Desktop.Tests.Support;
using SkiaSharp;

namespace Korvun.Desktop.Tests;

public sealed class RasterTests
{
    [Fact]
    public void TheCacheFollowsContentAndSizeAndMendsADamagedEntry()
    {
        using var folder = new TempFolder();
        GameLoop.Start(new Host { Files = new PackagedFiles(folder.Root), DataFolder = folder.Root });
        var colour = "#ff0000";
        var drawing = Art.Register(
            "Test",
            "square",
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="6" viewBox="-5 -3 10 6"><rect x="-5" y="-3" width="10" height="6" fill="{colour}"/></svg>"""
        );
        var cache = new RasterCache(folder["cache"]);

        var red = cache.Get(drawing, 1.53f);
        Assert.Equal((15, 9), (red.Width, red.Height));
        Assert.All(red.Bytes.Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
        Assert.Equal(red.Bytes, cache.Get(drawing, 1.53f).Bytes);

        var entry = Assert.Single(Directory.GetFiles(folder["cache"]));
        File.WriteAllBytes(entry, File.ReadAllBytes(entry)[..^3]);
        Assert.Equal(red.Bytes, cache.Get(drawing, 1.53f).Bytes);

        colour = "#0000ff";
        Assert.Equal([0, 0, 255, 255], cache.Get(drawing, 1.53f).Bytes[..4]);

        cache.Trim(bytes: 0);
        Assert.Empty(Directory.GetFiles(folder["cache"]));
    }

    [Fact]
    public void TheFontIsReadThroughAStreamRatherThanKeptMapped()
    {
        var font = SystemFont.Find();
        var pixels = font.Rasterise(new Glyph('国', Size: 24, Bold: true, Outline: 1), zoom: 1);
        Assert.Contains(pixels.Bytes, value => value != 0);

        var file = FontConfig.FileOf("LXGW WenKai:bold");
        Assert.True(File.Exists(file));
        Assert.DoesNotContain(file, File.ReadAllText("/proc/self/maps"));
    }

    [Fact]
    public void PackedImagesStayOnThePageAndNeverOverlap() =>
        Gen.Select(Gen.Int[1, 140], Gen.Int[1, 70])
            .Array[1, 60]
            .Sample(sizes =>
            {
                var packer = new ShelfPacker(128, 256);
                List<SKRectI> placed = [];
                foreach (var (width, height) in sizes)
                {
                    if (packer.Place(width, height) is var (x, y))
                    {
                        var area = SKRectI.Create(x, y, width, height);
                        Assert.True(SKRectI.Create(128, 256).Contains(area));
                        Assert.DoesNotContain(placed, area.IntersectsWith);
                        placed.Add(area);
                    }
                }
            });
}

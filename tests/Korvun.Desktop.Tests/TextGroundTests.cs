using Korvun.Client.Look;
using Korvun.Desktop.Rasters;
using Korvun.Driver;
using Korvun.Gallery;

namespace Korvun.Desktop.Tests;

public sealed class TextGroundTests
{
    public enum Between
    {
        Nothing,
        Chip,
        Outline,
        Painting,
    }

    // What a text is read against is the last picture drawn under it, a sibling as much as an ancestor; lines the
    // ground shows through do not count, and a picture of many colours has no single ground to judge.
    [Theory]
    [InlineData(Between.Nothing, "e8d7b0")]
    [InlineData(Between.Chip, "c23a2b")]
    [InlineData(Between.Outline, "e8d7b0")]
    [InlineData(Between.Painting, null)]
    public void A_text_is_judged_against_the_topmost_plain_picture_under_it(Between between, string? ground)
    {
        using var game = new GameDriver(new DriverOptions { Font = SystemFont.Find() });
        var label = Kit.Number("火爆").Outlined(0);
        IElement[] under = between switch
        {
            Between.Chip => [Kit.Picture("kit-rounded").Tinted(Palette.Vermilion).Stretched()],
            Between.Outline => [Kit.Selection()],
            Between.Painting => [Kit.Picture("黄金").Stretched()],
            _ => [],
        };
        Scenes.Add(Kit.Paper(Kit.Box(120, 60, [.. under, label])));
        game.Step();

        var found = new TextGrounds().Behind(label, label.TextArea.Transformed(label.Node.WorldMatrix));

        Assert.Equal(ground, found.Select(behind => behind.Colour.ToHex()).Distinct().SingleOrDefault());
    }
}

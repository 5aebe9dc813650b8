using Korvun.Client.Look;
using Korvun.Client.Screens.Cards;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.Look;

public sealed class QualityColourTests : ShellTest
{
    private const int Purple = 4;

    public enum Setting
    {
        OutlinedOnLacquer,
        PlainOnLacquer,
        PlainOnPaper,
        PaleRimOnLacquer,
    }

    // A pale name is lost on paper and a deep one on lacquer, unless a pale rim stands between.
    [Theory]
    [InlineData(Setting.OutlinedOnLacquer, false)]
    [InlineData(Setting.PlainOnLacquer, false)]
    [InlineData(Setting.PlainOnPaper, true)]
    [InlineData(Setting.PaleRimOnLacquer, true)]
    public void A_quality_colour_deepens_where_its_ground_or_rim_is_pale(Setting setting, bool isDeep)
    {
        var name = setting switch
        {
            Setting.OutlinedOnLacquer => Kit.Number().Outlined(),
            Setting.PaleRimOnLacquer => Kit.Number()
                .Styled(style => style with { Outline = 3, OutlineColour = Palette.Cream }),
            _ => Kit.Number().Outlined(0),
        };
        Scenes.Add(setting == Setting.PlainOnPaper ? Kit.Paper(name) : Kit.Lacquer(name));

        name.InQuality(Purple);

        Assert.Equal(isDeep ? Palette.QualityOnPaper(Purple) : Palette.Quality(Purple), name.Colour);
    }

    // Deepened for paper, each grade must still read on the darkest paper of the panels and still be its own hue,
    // or the quality order is lost along with the contrast.
    [Fact]
    public void Every_quality_deepened_for_paper_reads_on_it_and_keeps_its_hue()
    {
        var darkestPaper = Colour.Hex(0xe8d7b0);
        foreach (var grade in Enumerable.Range(1, Palette.Qualities.Count))
        {
            var (bright, deep) = (Palette.Quality(grade), Palette.QualityOnPaper(grade));

            Assert.True(Palette.Contrast(deep, darkestPaper) >= 4.5f, $"grade {grade}: {deep.ToHex()}");
            Assert.True(HueApart(bright, deep) < 12, $"grade {grade}: {bright.ToHex()} became {deep.ToHex()}");
        }
    }

    private static float HueApart(Colour a, Colour b)
    {
        var apart = Math.Abs(Hue(a) - Hue(b)) % 360;
        return Math.Min(apart, 360 - apart);
    }

    private static float Hue(Colour colour)
    {
        var (max, min) = (
            Math.Max(colour.R, Math.Max(colour.G, colour.B)),
            Math.Min(colour.R, Math.Min(colour.G, colour.B))
        );
        var spread = Math.Max(max - min, 1e-6f);
        var sixths =
            max == colour.R ? (colour.G - colour.B) / spread
            : max == colour.G ? 2 + ((colour.B - colour.R) / spread)
            : 4 + ((colour.R - colour.G) / spread);
        return (sixths * 60 + 360) % 360;
    }
}

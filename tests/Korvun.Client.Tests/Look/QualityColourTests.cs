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
}

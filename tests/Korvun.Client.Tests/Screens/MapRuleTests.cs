/*
 * Checks three rules of the campaign map: reading the names out of a drop text, giving the levels
 * of a chapter separate stops, and holding a start until its catalogue is there.
 */
using Korvun.Client.Screens.Campaign;

namespace Korvun.Client.Tests.Screens;

public sealed class MapRuleTests
{
    /// <summary>
    /// Counts and the part up to the percent sign are cut off, and both commas and $ divide names.
    /// In the third row f would be the sixth name and is dropped.
    /// </summary>
    [Theory]
    [InlineData("300%a,bX1$cX2-3", "a b c")]
    [InlineData("uncounted$aX1", "a")]
    [InlineData("a,b,cX1$500%d,e,fX2", "a b c d e")]
    [InlineData("", "")]
    public void ADropTextGivesItsFirstFiveNames(string text, string names) =>
        Assert.Equal(names, string.Join(' ', UIMap.PossibleDrops(text)));

    [Fact]
    public void EveryLevelOfTheLongestChapterHasAStopOfItsOwn() =>
        Assert.Distinct(Enumerable.Range(1, 15).Select(level => MapPainting.Of(1).Stop(level, levelCount: 15)));

    [Fact]
    public void AStartWaitsForItsCatalogueAndIsSentOnce()
    {
        var (hasArrived, requests, starts) = (false, 0, 0);
        var start = new WaitingStart(() => hasArrived, () => requests++);

        start.Begin(() => starts++);
        start.Poll();
        Assert.Equal((1, 0), (requests, starts));

        // The first poll after the arrival starts the fight; the second must not start it again.
        hasArrived = true;
        start.Poll();
        start.Poll();
        Assert.Equal((1, 1), (requests, starts));
    }
}

/*
 * Checks where a prank is placed inside the house: clear of the report where there is room,
 * otherwise over as little of it as possible.
 */
using System.Numerics;
using Korvun.Client.Screens.Campaign;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.Screens;

public sealed class PrankSpotTests : ShellTest
{
    private static readonly Rect House = new(0, 0, 640, 1000);
    private static readonly Vector2 Prank = new(200, 200);

    [Fact]
    public void A_prank_finds_the_narrow_strip_left_beside_a_report()
    {
        // Free centres lie only along a strip 6 high.
        Rect[] report = [new(0, 206, 640, 1000)];
        // Twenty tries guard against a spot that is clear only by luck.
        for (var i = 0; i < 20; i++)
        {
            var spot = PrankSpot.Find(Prank, House, report);
            Assert.True(Rect.Around(spot, Prank).Intersect(report[0]).IsEmpty, $"{spot}");
            Assert.InRange(spot.X, 100, 540);
        }
    }

    [Fact]
    public void Where_no_spot_is_clear_a_prank_covers_the_least()
    {
        Rect[] report = [new(0, 150, 640, 1000)];
        // A prank 200 high has its centre at 100 at the topmost, where it reaches down to 200 and
        // covers 50 of the report.
        Assert.Equal(100, PrankSpot.Find(Prank, House, report).Y, 0.01);
    }
}

/*
 * Checks the test driver itself: what a second launch inherits, how taps treat scrolling and
 * covers, and that logged errors surface.
 */
namespace Korvun.Journeys;

public sealed class DriverTests
{
    [Fact]
    public void EachLaunchHasFreshStaticsAndTheSameDevice()
    {
        var seen = "";
        Journey.Run(
            _ =>
            {
                Host.Current.Preferences["greeting"] = "你好";
                Mansion.Main = new Mansion();
            },
            _ =>
            {
                Assert.Null(Mansion.Main);
                seen = Host.Current.Preferences["greeting"];
            }
        );
        // Carried out of the second launch, so this also fails if that launch never ran.
        Assert.Equal("你好", seen);
    }

    [Fact]
    public void ATapScrollsToItsTargetButNeverReachesThroughACover() =>
        Journey.Run(game =>
        {
            var tapped = -1;
            var rows = Enumerable.Range(0, 40).Select(i => new Node($"row{i}").Sized(300, 80).OnTap(() => tapped = i));
            // Forty rows 80 high in a view 400 high leave row31 out of sight until Tap scrolls to
            // it.
            game.Show(new Node().Sized(300, 400).With(new ScrollView(new Node("rows", rows).With(new Grid()))));

            game.Tap("row31");
            Assert.Equal(31, tapped);

            // The cover's collider lies over the rows, so Tap must throw and name it.
            game.Show(new Node("cover").Sized(640, 1136).With(new Collider()));
            Assert.Contains("goes to cover", Assert.Throws<DriverException>(() => game.Tap("row31")).Message);
        });

    [Fact]
    public void ALoggedErrorFailsTheJourney() =>
        Assert.ThrowsAny<Exception>(() =>
            Journey.Run(game => game.Show(new Node().With(new Sprite { SpriteName = "无" })))
        );
}

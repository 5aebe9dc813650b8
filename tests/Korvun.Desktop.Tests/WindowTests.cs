/*
 * Runs the game and the gallery in real windows on virtual screens, works them with pointer and
 * keys, and judges them by pixels, window size or the files they write. The data folder is
 * declared before the window, so it is deleted only after the program has been killed.
 */
using Korvun.Desktop.Rasters;
using Korvun.Desktop.Tests.Support;
using Korvun.Driver;

namespace Korvun.Desktop.Tests;

public sealed class WindowTests
{
    private const uint Red = 0x8a2018;
    private const uint Green = 0x2f8f5b;

    [Fact]
    public void ANewcomerClicksFromTheFirstScreenToANewAccount()
    {
        using var data = new TempFolder();
        using var window = new RealWindow(Executable.Game, "--data-dir", data.Root);

        // A twin without a window takes the same steps, to tell where each control is.
        using var twin = new GameDriver(new DriverOptions { Font = SystemFont.Find() });
        // The place is asked for before the twin takes its own tap, which may change its screen.
        void Tap(string control)
        {
            window.Click(twin.Reach(control));
            twin.Tap(control);
        }

        twin.Launch();
        window.UntilShows("shell-launch");
        Tap("同意");
        window.UntilShows("shell-notice");
        twin.AwaitNotice();
        Tap("知道了");
        window.UntilShows("shell-login");
        Tap("Account");
        window.Type(GameDriver.DefaultAccount);
        window.Press("Tab");
        window.Type(GameDriver.DefaultPassword);
        // Only the window registers: the twin was given no text and just tells where the button
        // is.
        window.Click(twin.Reach("注册"));
        window.UntilShows("shell-opening");

        Assert.DoesNotContain(" Error", File.ReadAllText(data["korvun.log"]));
    }

    [Fact]
    public void TheWindowOpensAsLargeAsTheWorkAreaAllowsAndAtTheSizeThatThePlayerLastGaveIt()
    {
        // One folder serves all three openings, so each meets the size kept by the last. The kept
        // 900 by 600 opens on the 800 by 500 screen as 750 by 500, both 3:2.
        using var data = new TempFolder();
        (int, int) Opened(int screenWidth, int screenHeight, (int, int)? resized = null)
        {
            using var window = new RealWindow(
                new VirtualScreen(screenWidth, screenHeight),
                Executable.Game,
                "--data-dir",
                data.Root
            );
            // Read before the resize, so the result is the size at opening.
            var size = window.Size;
            if (resized is var (width, height))
            {
                window.Resize(width, height);
                // Disposing the window kills the program, so the new size must be on disk before
                // that.
                Eventually.True(
                    () =>
                        File.Exists(data["preferences.json"])
                        && File.ReadAllText(data["preferences.json"]).Contains($"\"{height}\""),
                    "the new size to be kept"
                );
            }

            return size;
        }

        Assert.Equal((563, 1000), Opened(1400, 1000, resized: (900, 600)));
        Assert.Equal((900, 600), Opened(1400, 1000));

        // On a smaller screen the kept size keeps its shape.
        Assert.Equal((750, 500), Opened(800, 500));
    }

    [Fact]
    public void MouseKeysAndChineseTextReachTheGameInAWindowOfAnyShape()
    {
        // Rows lie 200 apart, from y = 400 for row 0 down to -400 for row 4.
        static Vector2 Row(int index) => new(-300, 400 - (200 * index));
        using var window = new RealWindow(Executable.Gallery, "input");
        window.Resize(1200, 600);
        window.UntilColour(Row(4), Red);
        window.UntilColour(Row(4) with { X = -340 }, 0x000000);

        window.Click(Row(0));
        window.UntilColour(Row(0), Green);

        window.WheelDown(Row(2));
        window.UntilColour(Row(2), Green);

        window.Press("Escape");
        window.UntilColour(Row(3), Green);

        window.Click(Row(1));
        window.Type("关羽x");
        window.Press("BackSpace");
        window.Press("Return");
        window.UntilColour(Row(1), Green);

        // The key stays down while the colour is awaited, unlike with Press.
        window.Hold("Left");
        window.UntilColour(Row(4), Green);
    }

    [Fact]
    public void ARunningWindowComesToShowWhatAStillPictureDoes()
    {
        using var window = new RealWindow(Executable.Gallery, "renderer");
        // Fewer than one pixel in a thousand may differ, where the default allows one in five.
        window.UntilShows("renderer", movingShare: 0.001f);
    }
}

/*
 * Builds the strip for the system's lines and wires its label and tween into a UIBroadcast, which
 * then chooses and runs the lines.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The strip across which the system's lines run.</summary>
internal static class Marquee
{
    private const float WindowWidth = 470;

    public static Node Build()
    {
        // UIBroadcast.TwFinish sets To and Duration before each Restart, so only the start, half
        // the window to the right, is fixed here.
        var tween = new PositionTween { From = new Vector3(WindowWidth / 2, 0, 0), Enabled = false };
        var line = Kit.Text("", TextSize.Small).FlushLeft().With(tween);
        return Kit.Picture("marquee-strip")
            .Holding(Kit.Icon("喇叭", 28).At(-254, 0), Kit.Box(WindowWidth, 30, line).With(new Clip()))
            .Named("Marquee")
            .With(new UIBroadcast { LbBroadcast = line, TwPosition = tween })
            .Node;
    }
}

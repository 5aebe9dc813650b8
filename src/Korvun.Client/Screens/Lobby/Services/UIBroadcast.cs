namespace Korvun.Client.Screens.Lobby;

/// <summary>Runs the system's lines across a strip, one after another and over again.</summary>
public sealed class UIBroadcast : Component
{
    private const int NotStarted = -1;
    private const float PixelsPerSecond = 80;

    /// <summary>The line shown last, by this marquee or an earlier one.</summary>
    public static int curNum { get; private set; } = NotStarted;

    public required Label LbBroadcast { get; init; }

    /// <summary>Moves the label's left end, from the strip's right edge.</summary>
    public required PositionTween TwPosition { get; init; }

    /// <summary>Moves on to the next line; without any, the marquee fades and waits for some.</summary>
    public void TwFinish()
    {
        var lines = CommunicationMsg.Instance().BroadcastSystemList;
        curNum =
            lines.Count == 0 ? NotStarted
            : curNum + 1 >= lines.Count ? 0
            : curNum + 1;
        LbBroadcast.Text = curNum == NotStarted ? "" : lines[curNum];
        Node.Alpha = curNum == NotStarted ? 0 : 1;
        if (curNum == NotStarted)
            return;

        TwPosition.To = -TwPosition.From - new Vector3(LbBroadcast.TextSize.X, 0, 0);
        TwPosition.Duration = (TwPosition.From.X - TwPosition.To.X) / PixelsPerSecond;
        TwPosition.Restart();
    }

    protected override void OnCreate()
    {
        TwPosition.Finished += TwFinish;
        TwFinish();
    }

    protected override void OnUpdate()
    {
        if (curNum == NotStarted && CommunicationMsg.Instance().BroadcastSystemList.Count > 0)
            TwFinish();
    }
}

/*
 * Builds the node tree that UILoading switches between its states. Nothing here decides when a
 * face is seen: UILoading turns the wait overlay on and off around requests, shows the reconnect
 * dialog when its time-out runs out, and shows the loading panel while a background load is
 * unfinished. The nodes are built once and reused, so none of them may be destroyed on closing.
 */
namespace Korvun.Client.Shell;

/// <summary>The three faces of <see cref="UILoading"/>: waiting, reconnecting and loading.</summary>
internal static class LoadingPanels
{
    // Most replies come sooner than this, and then the overlay only blocks without ever being seen.
    private const float UnseenWaitSeconds = 0.3f;

    public static Node Build()
    {
        var (overlay, reconnect, picture) = (WaitOverlay(), ReconnectDialog(), Picture());
        var bar = Kit.Bar(BarKind.Experience, 480, 26);
        var plate = Kit.Lacquer(Kit.Title("行军中", 28), bar).Named("LoadingPlate").Anchored(Align.Centre);
        // The picture covers the dim only for scenes that have one; otherwise UILoading hides it,
        // and the old screen shows through.
        var panel = Kit.Box(Canvas.Width, Canvas.Height, Kit.Dim(0.3f), picture, plate);
        var loading = new UILoading
        {
            NetMsgObject = overlay,
            ObjNetReconnect = reconnect.Node,
            LoadObject = panel.Named("LoadingPanel"),
            ObjLoadBackground = picture,
            ObjLoadPlate = plate,
            SldLoading = bar,
        };
        return new Node("Loading", panel, overlay, reconnect).With(loading);
    }

    private static Node WaitOverlay()
    {
        var spin = new RotationTween
        {
            To = -360,
            Duration = 2.4f,
            Style = TweenStyle.Loop,
            UsesRealTime = true,
        };
        // Starts at 0.3 s and is fully opaque at 0.55 s, in real time, so the game's speed does
        // not change it.
        var fadeIn = new AlphaTween
        {
            From = 0,
            To = 1,
            Delay = UnseenWaitSeconds,
            Duration = 0.25f,
            UsesRealTime = true,
        };
        var sign = Kit.Column(Kit.Picture("loading-wheel").With(spin), Kit.Number("正在连接…", 24));
        var veil = new Node("Veil", Kit.Block(Canvas.Width, Canvas.Height, Palette.Ink.Faded(0.55f)), sign).With(
            fadeIn
        );
        // The collider sits on the outer box, not on the fading veil, so taps are held back from
        // the first moment, while nothing is visible yet.
        return Kit.Box(Canvas.Width, Canvas.Height, veil)
            .Named("WaitOverlay")
            .With(new Collider(), new UITweenerAutoReset());
    }

    private static Dialog ReconnectDialog()
    {
        // The retry looks up UILoading.Instance only when tapped, since the component is created
        // after this dialog.
        var dialog = Kit.Dialog(
            "连接中断",
            Kit.Picture("loading-wheel"),
            Kit.Text("与服务器失去了联系，请检查网络后重试。", 24),
            Kit.Row(
                    Kit.Secondary("返回登录").As(out var leave),
                    Kit.Button("重新连接", () => UILoading.Instance?.Reconnect())
                )
                .Spaced(40)
        );
        // Loading the login scene also ends the session.
        leave.OnTap(dialog.Close).OnTap(() => UILoading.LoadScene(SceneNames.Login));
        return dialog.WithoutClose().Hidden();
    }

    private static Node Picture() =>
        new(
            "LoadingPicture",
            Kit.Backdrop("loading-road"),
            TitleArt.Figure("张飞", 1.5f).At(-130, -330),
            TitleArt.Figure("关羽", 1.5f).At(140, -330),
            TitleArt.Figure("刘备", 1.7f).At(0, -380)
        );
}

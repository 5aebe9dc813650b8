/*
 * Builds the card around a RewardedVideo, which moves the subtitle, countdown and bar that are
 * laid out here. The listener hears of the start, the reward and the end through that component,
 * but of a tap on the film directly. The close button calls the component's Close, which reports
 * no reward.
 */
namespace Korvun.Client.Shell;

/// <summary>The video itself: two rivals make their peace over a jar of wine.</summary>
internal static class VideoCard
{
    private const float FilmWidth = 600;

    // In front of the top bar, so that nothing can be ordered meanwhile.
    private const float Depth = Layer.Story;

    private static readonly string[] Lines = ["对酒当歌，人生几何？", "慨当以慷，忧思难忘。", "何以解忧？唯有杜康！"];

    public static Node Build(IVideoListener listener)
    {
        var progress = Kit.Bar(BarKind.Experience, FilmWidth, 16);
        // Made before the layout, because the header needs its Countdown and its Close method. It
        // joins the node only at the end, through With, and the listener hears of the start when
        // the component is created.
        var video = new RewardedVideo(listener, Lines)
        {
            Subtitle = Kit.Title("", 36),
            Countdown = Kit.Text("", 24),
            Progress = progress,
        };
        var header = Kit.Row(
            Kit.Chip("广告"),
            video.Countdown,
            Kit.Spacer(),
            Kit.CloseButton(video.Close).Named("CloseVideo")
        );
        var card = Kit.Column(
            header.Sized(FilmWidth),
            Film().Holding(video.Subtitle.At(0, -306)).OnTap(listener.OnClicked),
            progress,
            Kit.Note("提前关闭将无法获得奖励")
        );
        return new Node("Video", Kit.Dim(0.97f), card).AtDepth(Depth).With(video);
    }

    private static Sprite Film() =>
        Kit.Picture("ad-tavern")
            .Holding(
                TitleArt.Embers(FilmWidth - 80, 300).At(0, -60),
                Kit.Title("杜康酒坊", 34).Outlined(0).At(0, 176),
                TitleArt.Drifting(TitleArt.Figure("曹操", 2).At(-215, -236), 50, 0, seconds: 3),
                TitleArt.Drifting(TitleArt.Figure("刘备", 2).Mirrored().At(215, -236), -50, 0, seconds: 3),
                Fx.Rays(Palette.Amber, 300).At(0, -60),
                TitleArt.Drifting(Kit.Icon("杜康酒", 150).At(0, -70), 0, 22, seconds: 1)
            );
}

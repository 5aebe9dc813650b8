/*
 * Keeps the flags of Init in step with the video's events; an order is pending as long as AdType
 * is not empty.
 */
namespace Korvun.Client.Shell;

/// <summary>Carries an order on as its video loads and plays.</summary>
public sealed class AdCallbackListener(Init init) : IVideoListener
{
    public void OnLoaded()
    {
        init.isloadVideo = false;
        if (!init.isPlay && init.AdType.Length > 0)
            init.ShowAd();
    }

    public void OnLoadFailed()
    {
        init.isloadVideo = false;
        UIShowMsgError.ShowErrorInfo("广告加载失败");
    }

    public void OnPlayStart() => (init.AdStart, init.isPlay) = (WallClock.Now, true);

    public void OnReward() => init.AdClose();

    /// <summary>
    /// Emptying AdType ends the order, so a later load shows nothing by itself. The reward has come
    /// before this.
    /// </summary>
    public void OnPlayEnd() => (init.AdEnd, init.isPlay, init.AdType) = (WallClock.Now, false, "");
}

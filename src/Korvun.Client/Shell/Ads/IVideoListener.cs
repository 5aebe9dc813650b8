namespace Korvun.Client.Shell;

/// <summary>Hears what becomes of a rewarded video. A video that starts always ends and closes, watched or not.</summary>
public interface IVideoListener
{
    void OnLoaded();

    void OnLoadFailed();

    void OnPlayStart();

    /// <summary>The video was watched to its end. This comes before <see cref="OnPlayEnd"/>.</summary>
    void OnReward();

    void OnPlayEnd();

    void OnPlayFailed() { }

    void OnClicked() { }

    void OnClosed() { }
}

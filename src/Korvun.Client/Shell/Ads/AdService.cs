namespace Korvun.Client.Shell;

/// <summary>The game's own advertiser. It holds one video at a time, and reaches no network.</summary>
public sealed class AdService(string appId, string appKey) : Component
{
    // As long as the message that announces the video.
    private const float LoadSeconds = 2.5f;

    private float? loadLeft;
    private bool isLoaded;

    public (string Id, string Key) Credentials => (appId, appKey);

    public IVideoListener? Listener { get; set; }

    public AdFault Fault { get; set; }

    public AdRequest? LastRequest { get; private set; }

    public bool IsReady(string placement) => isLoaded && LastRequest?.Placement == placement;

    public void Load(AdRequest request) => (LastRequest, isLoaded, loadLeft) = (request, false, LoadSeconds);

    /// <summary>Plays the loaded video over everything else, which uses it up.</summary>
    public void Show(AdRequest request)
    {
        var canPlay = IsReady(request.Placement) && Fault != AdFault.Play;
        (LastRequest, isLoaded) = (request, false);
        if (canPlay && Listener is not null)
            Node.AddChild(VideoCard.Build(Listener));
        else
            Listener?.OnPlayFailed();
    }

    protected override void OnUpdate()
    {
        if (loadLeft is null || (loadLeft -= Clock.RealDelta) > 0)
            return;

        (loadLeft, isLoaded) = (null, Fault != AdFault.Load);
        if (isLoaded)
            Listener?.OnLoaded();
        else
            Listener?.OnLoadFailed();
    }
}

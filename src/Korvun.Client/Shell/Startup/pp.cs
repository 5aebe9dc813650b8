/*
 * Gates the start on the stored consent: with it, OnStart goes straight on to the Init scene;
 * without it, the panel stays up until PermissionGranted.
 */
namespace Korvun.Client.Shell;

/// <summary>Asks for the privacy consent before anything else runs.</summary>
public sealed class @pp : Component
{
    private const float RefusalSeconds = 5;

    private float showTime;

    public required Node Panel { get; init; }

    public required Label Error { get; init; }

    public void PermissionGranted()
    {
        Preferences.HasConsent = true;
        Scenes.Load(SceneNames.Init);
    }

    /// <summary>
    /// Stores nothing; it only restarts the countdown from 5, during which OnUpdate shows the
    /// message.
    /// </summary>
    public void PermissionDenied() => showTime = RefusalSeconds;

    protected override void OnStart()
    {
        Log.Info("checkPermission");
        Log.Info($"checkPermission {Preferences.HasConsent}");
        Panel.Active = !Preferences.HasConsent;
        if (Preferences.HasConsent)
            Scenes.Load(SceneNames.Init);
    }

    protected override void OnUpdate()
    {
        Error.Text = showTime > 0 ? "请先同意隐私保护政策才可继续游戏" : "";
        showTime -= Clock.RealDelta;
    }
}

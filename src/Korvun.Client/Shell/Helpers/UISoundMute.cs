namespace Korvun.Client.Shell;

/// <summary>The sound button. Its face says what a click will do.</summary>
public sealed class UISoundMute : Component, IClickHandler
{
    public required Node OpenSound { get; init; }

    public required Node CloseSound { get; init; }

    public void OnClick()
    {
        SoundManage.Instance?.OnClickSoundMute();
        Redraw();
    }

    protected override void OnStart() => Redraw();

    private void Redraw() => (OpenSound.Active, CloseSound.Active) = (!Preferences.SoundIsOn, Preferences.SoundIsOn);
}

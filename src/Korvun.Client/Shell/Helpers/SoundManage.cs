/*
 * Keeps the switch, the saved preference, the volume and the music in agreement, as both creation
 * and a click go through Switch.
 */
namespace Korvun.Client.Shell;

/// <summary>The sound switch, and the music that plays while it is on.</summary>
public sealed class SoundManage : Component
{
    public static SoundManage? Instance { get; private set; }

    public bool IsOn { get; private set; }

    public void OnClickSoundMute() => Switch(!IsOn);

    protected override void OnCreate()
    {
        Instance = this;
        Switch(Preferences.SoundIsOn);
    }

    protected override void OnDestroy() => Instance = null;

    private void Switch(bool on)
    {
        // The preference is stored even when the host has no Audio; the two lines below then do
        // nothing.
        Preferences.SoundIsOn = IsOn = on;
        Host.Current.Audio?.Volume = on ? 1 : 0;
        Host.Current.Audio?.Loop(on ? Sounds.Music : null);
    }
}

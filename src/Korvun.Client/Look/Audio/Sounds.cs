/*
 * Defines the game's sounds as short recipes of drums, bells, noise and plucked strings. Make
 * wraps a recipe so that it runs on a fresh Recording and is then scaled to a peak, and Run adds a
 * series of plucked notes to one. Play hands a sound to the host's audio and remembers the frame,
 * which is how repeats are held back.
 */
namespace Korvun.Client.Look;

/// <summary>Every sound of the game, synthesised when it is first played.</summary>
public static class Sounds
{
    /// <summary>
    /// Does not go through Make, because Theme.Compose creates and masters its own looping
    /// recording.
    /// </summary>
    public static readonly Sound Music = new("music", Theme.Compose);

    /// <summary>
    /// The two numbers after the name are the length in seconds and the final peak; levels inside
    /// the recipe only balance its parts.
    /// </summary>
    public static readonly Sound Tap = Make(
        "tap",
        0.1f,
        0.3f,
        r => r.Drum(0, 79, 1, 0.08f).Noise(0, 0.7f, 0.3f, 0.02f)
    );

    public static readonly Sound Drum = Make(
        "drum",
        0.45f,
        0.6f,
        r => r.Drum(0, 40, 1, 0.4f).Noise(0, 0.3f, 0.4f, 0.04f)
    );

    public static readonly Sound Swing = Make("swing", 0.25f, 0.25f, r => r.Noise(0, 0.35f, 1, 0.16f, swell: 0.07f));

    public static readonly Sound Hit = Make(
        "hit",
        0.3f,
        0.5f,
        r => r.Drum(0, 45, 1, 0.22f).Noise(0, 0.6f, 0.9f, 0.12f).Bell(0, 88, 0.15f, 0.2f)
    );

    public static readonly Sound Spell = Make(
        "spell",
        0.8f,
        0.35f,
        r => Run(r.Noise(0, 0.2f, 1.2f, 0.4f, swell: 0.15f), 0.045f, 0.5f, 74, 79, 81, 86, 91)
    );

    public static readonly Sound Coin = Make(
        "coin",
        0.5f,
        0.3f,
        r => r.Bell(0, 88, 0.8f, 0.2f).Bell(0.07f, 93, 1, 0.4f)
    );

    public static readonly Sound Gem = Make(
        "gem",
        0.6f,
        0.3f,
        r => r.Bell(0, 86, 0.7f, 0.3f).Bell(0.05f, 93, 0.8f, 0.3f).Bell(0.1f, 98, 1, 0.5f)
    );

    /// <summary>A wall of the board crumbling.</summary>
    public static readonly Sound Wall = Make(
        "wall",
        0.4f,
        0.4f,
        r =>
            r.Drum(0, 41, 0.7f, 0.2f)
                .Noise(0, 0.18f, 2, 0.35f)
                .Drum(0.08f, 62, 0.2f, 0.06f)
                .Drum(0.15f, 57, 0.15f, 0.06f)
    );

    public static readonly Sound Rock = Make(
        "rock",
        0.45f,
        0.55f,
        r => r.Drum(0, 36, 1, 0.4f).Noise(0, 0.12f, 2, 0.25f)
    );

    /// <summary>A prize, a level gained, a chest opened.</summary>
    public static readonly Sound Reward = Make("reward", 1.2f, 0.4f, r => Run(r, 0.07f, 0.9f, 74, 78, 81, 86));

    /// <summary>
    /// The seventh note starts at 6 * 0.11 = 0.66 s, together with the bell; both ring 1.7 s and so
    /// end at 2.36 s, within the 2.4.
    /// </summary>
    public static readonly Sound Win = Make(
        "win",
        2.4f,
        0.55f,
        r =>
            Run(
                r.Drum(0, 38, 2).Drum(0.33f, 38, 1.5f).Bell(0.66f, 50, 1.5f, 1.7f),
                0.11f,
                1.7f,
                62,
                66,
                69,
                71,
                74,
                78,
                86
            )
    );

    public static readonly Sound Lose = Make(
        "lose",
        2.6f,
        0.45f,
        r => Run(r.Bell(0.9f, 35, 1.5f, 1.7f), 0.3f, 1.7f, 66, 64, 62, 59)
    );

    private static readonly Dictionary<Sound, long> LastPlayedInFrame = [];

    /// <summary>Plays a sound, at most once a frame: ten hits at once are no louder than one.</summary>
    public static void Play(this Sound sound)
    {
        // A sound not played before counts as frame -1, since the usual default of 0 would silence
        // it in a frame 0.
        if (LastPlayedInFrame.GetValueOrDefault(sound, -1) != Clock.Frame)
        {
            LastPlayedInFrame[sound] = Clock.Frame;
            Host.Current.Audio?.Play(sound);
        }
    }

    /// <summary>
    /// The recording does not loop, so whatever a recipe rings past its length is cut off.
    /// </summary>
    private static Sound Make(string name, float seconds, float peak, Func<Recording, Recording> perform) =>
        new(name, () => perform(new Recording(seconds)).Master(peak));

    /// <summary>
    /// Note i starts i * step seconds in and is mixed over what the recording already holds.
    /// </summary>
    private static Recording Run(Recording recording, float step, float ring, params ReadOnlySpan<int> notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            recording.Pluck(i * step, notes[i], 1, ring);
        }

        return recording;
    }
}

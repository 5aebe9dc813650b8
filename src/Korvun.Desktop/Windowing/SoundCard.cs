/*
 * Turns requests for sounds into playback without holding up the caller. Play and Loop only note
 * what is wanted; Update starts the synthesis through Record, looks again on later calls, and
 * plays once the task has completed. Recordings and effects are cached by sound, so each is made
 * once. The collections have no lock, so the public methods belong on one thread; only opening the
 * card and synthesising run elsewhere.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Korvun.Desktop.Windowing;

/// <summary>
/// Plays sounds. The card is opened and each sound synthesised off the main thread; a sound starts in the first
/// <see cref="Update"/> in which it is ready. On a machine without a card nothing ever is.
/// </summary>
internal sealed class SoundCard : IAudio, IDisposable
{
    private readonly Lazy<Task<bool>> opened = new(() => Task.Run(TryOpen));
    private readonly Dictionary<Sound, Task<byte[]?>> recordings = [];
    private readonly Dictionary<Sound, SoundEffect> effects = [];
    private readonly List<Sound> waiting = [];
    private Sound? music;
    private SoundEffectInstance? playingMusic;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playingMusic?.Volume = field;
        }
    } = 1;

    public void Play(Sound sound)
    {
        // A sound asked for twice before it starts plays once, and one asked for at zero volume is
        // dropped.
        if (Volume > 0 && !waiting.Contains(sound))
        {
            waiting.Add(sound);
        }
    }

    public void Loop(Sound? music)
    {
        // Asking for the music already set lets it play on rather than start again.
        if (music != this.music)
        {
            playingMusic?.Dispose();
            (this.music, playingMusic) = (music, null);
        }
    }

    public void Update()
    {
        if (playingMusic is null && music != null && Record(music).IsCompleted)
        {
            playingMusic = EffectOf(music)?.CreateInstance();
            playingMusic?.IsLooped = true;
            playingMusic?.Volume = Volume;
            playingMusic?.Play();
        }

        // Backwards, so that removing an entry does not shift those still to be visited.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var sound = waiting[i];
            if (Record(sound).IsCompleted)
            {
                waiting.RemoveAt(i);
                EffectOf(sound)?.Play(Volume, pitch: 0, pan: 0);
            }
        }
    }

    public void Dispose()
    {
        // The music's instance goes before the effect it was created from.
        Loop(null);
        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }
    }

    private static bool TryOpen()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception exception)
            when (exception is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return false;
        }
    }

    private static byte[] ToPcm(float[] samples)
    {
        // Clamped first, as a sample beyond full scale would not fit a short: 1.5 becomes 32767,
        // and 0.5 becomes 16383.
        var levels = Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return MemoryMarshal.AsBytes(levels.AsSpan()).ToArray();
    }

    private Task<byte[]?> Record(Sound sound) =>
        recordings.TryGetValue(sound, out var recording) ? recording : recordings[sound] = Synthesise(sound);

    private Task<byte[]?> Synthesise(Sound sound) =>
        Task.Run(async () => await opened.Value ? ToPcm(sound.Samples) : null);

    private SoundEffect? EffectOf(Sound sound)
    {
        // Result would block on an unfinished task, so callers check Record first. Without a card
        // the recording is null and no effect is made.
        if (!effects.TryGetValue(sound, out var effect) && recordings[sound].Result is { Length: > 0 } pcm)
        {
            effects[sound] = effect = new SoundEffect(pcm, Sound.SampleRate, AudioChannels.Mono);
        }

        return effect;
    }
}

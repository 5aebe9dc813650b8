namespace Korvun.Engine;

/// <summary>The sound card: one looping piece of music under any number of short sounds.</summary>
public interface IAudio
{
    /// <summary>From 0 (silent) to 1, for everything that plays.</summary>
    float Volume { get; set; }

    void Play(Sound sound);

    /// <summary>Replaces the music; null stops it.</summary>
    void Loop(Sound? music);
}

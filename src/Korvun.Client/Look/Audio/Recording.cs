namespace Korvun.Client.Look;

/// <summary>A stretch of silence that instruments are mixed into. Times are in seconds, pitches in MIDI notes.</summary>
/// <param name="loops">Whether what rings on past the end comes round to the start.</param>
internal sealed class Recording(float seconds, bool loops = false)
{
    private const float Rate = Sound.SampleRate;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random noise = new(1);

    /// <summary>A plucked silk string: its higher overtones die away first.</summary>
    public Recording Pluck(float at, float note, float level = 1, float ring = 1.6f)
    {
        ReadOnlySpan<float> overtones = [1, 0.55f, 0.36f, 0.14f, 0.12f, 0.05f];
        for (var i = 0; i < overtones.Length; i++)
        {
            Tone(at, Hertz(note) * (i + 1), level * overtones[i], ring / (1 + (0.6f * i)));
        }

        return this;
    }

    /// <summary>Struck bronze, whose overtones are out of tune with each other.</summary>
    public Recording Bell(float at, float note, float level = 1, float ring = 0.6f) =>
        Tone(at, Hertz(note), level, ring)
            .Tone(at, Hertz(note) * 2.76f, level * 0.4f, ring * 0.6f)
            .Tone(at, Hertz(note) * 5.4f, level * 0.15f, ring * 0.3f);

    /// <summary>A skin or a block of wood, whose pitch drops as it is struck.</summary>
    public Recording Drum(float at, float note, float level = 1, float ring = 0.3f) =>
        Mix(
            at,
            ring,
            t => level * Decay(t, ring) * MathF.Sin(MathF.Tau * Hertz(note) * (t + (0.02f * (1 - MathF.Exp(-40 * t)))))
        );

    /// <summary>A rush of air or rubble; <paramref name="brightness"/> runs from a rumble at 0 to a hiss at 1.</summary>
    public Recording Noise(float at, float brightness, float level, float ring, float swell = 0)
    {
        var smoothed = 0f;
        return Mix(
            at,
            swell + ring,
            t =>
            {
                smoothed = float.Lerp(smoothed, (noise.NextSingle() * 2) - 1, brightness);
                return level * smoothed * (t < swell ? t / swell : Decay(t - swell, ring));
            }
        );
    }

    /// <summary>The mix, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var gain = peak / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    // Starts and ends at nothing, or the speaker would click.
    private static float Decay(float t, float ring) =>
        Math.Min(1, t * 400) * MathF.Exp(-4 * t / ring) * (1 - (t / ring));

    private Recording Tone(float at, float hertz, float level, float ring) =>
        hertz < Rate / 2 ? Mix(at, ring, t => level * Decay(t, ring) * MathF.Sin(MathF.Tau * hertz * t)) : this;

    private Recording Mix(float at, float length, Func<float, float> wave)
    {
        var first = (int)(at * Rate);
        for (var i = 0; i < length * Rate && (loops || first + i < samples.Length); i++)
        {
            samples[(first + i) % samples.Length] += wave(i / Rate);
        }

        return this;
    }
}

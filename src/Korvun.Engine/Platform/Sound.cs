namespace Korvun.Engine;

/// <summary>A mono recording, made when it is first played.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 22050;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1. Any thread may ask.</summary>
    public float[] Samples => samples.Value;
}

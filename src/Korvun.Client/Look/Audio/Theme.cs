namespace Korvun.Client.Look;

/// <summary>The background music: sixteen slow bars for zither, in the pentatonic scale on D.</summary>
internal static class Theme
{
    private const int Tonic = 62;
    private const int StepsPerBar = 8;
    private const float StepSeconds = 0.42f;
    private const float EchoSeconds = 1.5f * StepSeconds;

    // A step to a character: 1 to 5 are the scale, 6 to 9 go on an octave higher, 0 is the note below 1.
    private const string Melody =
        "3..45.4."
        + "3.2.1..."
        + "2..34.32"
        + "1.0.1..."
        + "3..45.6."
        + "7.654..."
        + "5.43.23."
        + "2......."
        + "6..78.7."
        + "6.5.4.5."
        + "6..54.3."
        + "4.5.3..."
        + "2..34.5."
        + "4.323.0."
        + "1..23.2."
        + "1.......";

    // The bass of each bar, in semitones from the tonic.
    private static readonly int[] Roots = [0, -3, -5, 0, 0, -5, -3, -5, 0, -3, 0, -3, -5, -3, -5, 0];
    private static readonly int[] Scale = [-3, 0, 2, 4, 7, 9, 12, 14, 16, 19];

    public static float[] Compose()
    {
        var recording = new Recording(Melody.Length * StepSeconds, loops: true);
        for (var step = 0; step < Melody.Length; step++)
        {
            var at = step * StepSeconds;
            if (step % StepsPerBar == 0)
            {
                Accompany(recording, at, Tonic - 12 + Roots[step / StepsPerBar]);
            }

            if (char.IsAsciiDigit(Melody[step]))
            {
                var note = Tonic + Scale[Melody[step] - '0'];
                recording.Pluck(at, note, step % 2 == 0 ? 1 : 0.75f, 2.6f).Pluck(at + EchoSeconds, note, 0.14f);
            }
        }

        return recording.Master(0.28f);
    }

    private static void Accompany(Recording recording, float at, int root) =>
        recording
            .Pluck(at, root, 0.6f, 4)
            .Pluck(at + (2 * StepSeconds), root + 7, 0.32f, 3)
            .Pluck(at + (4 * StepSeconds), root + 12, 0.3f, 3)
            .Pluck(at + (6 * StepSeconds), root + 7, 0.22f, 2);
}

namespace Korvun.Client.MiniGames;

/// <summary>What a pull on the bellows does to the gauge in a tenth of a second.</summary>
public static class Draught
{
    private const float BandWidth = 0.2f;

    // The sparks are at their height between these times until their moment.
    private const float PeakBegins = 0.1f;
    private const float PeakEnds = -0.15f;

    // The last band is the very end of the pull, which blows the fire out.
    private static readonly float[] GainOfBand = [-0.001f, 0, 0.003f, 0.008f, 0.017f, -0.04f];

    /// <param name="pull">From 0 to 1.</param>
    /// <param name="untilSparks">While sparks fly, the seconds until their moment: negative once it has passed.</param>
    public static float Gain(float pull, float? untilSparks)
    {
        var rank = (int)(pull / BandWidth);
        var penalty = (rank, untilSparks) switch
        {
            (3, > PeakBegins) => -0.04f,
            (4, > PeakEnds and < PeakBegins) => -0.03f,
            (5, < PeakEnds) => -0.01f,
            _ => 0,
        };
        return GainOfBand[rank] + (rank * penalty);
    }
}

using System.Diagnostics;

namespace Korvun.Desktop.Windowing;

/// <summary>Keeps frames to a rate by sleeping. A late frame is not made up for.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastBegan;

    /// <summary>Gives the seconds since the frame before began.</summary>
    public float BeginFrame()
    {
        var previous = lastBegan;
        lastBegan = clock.Elapsed;
        return (float)(lastBegan - previous).TotalSeconds;
    }

    public void AwaitNextFrame(int framesPerSecond)
    {
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            Thread.Sleep(early);
        }
        else
        {
            due -= early;
        }
    }
}

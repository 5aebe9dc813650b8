namespace Korvun.Engine;

/// <summary>The frame clock, in seconds. It is read once a frame, so every component sees the same values.</summary>
public static class Clock
{
    // A stall (a dragged window, a breakpoint) must not make the game jump.
    private const float LongestFrame = 0.25f;

    private static double now;
    private static double realNow;

    /// <summary>How fast game time runs against real time, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The frames per second that the game asks of its host.</summary>
    public static int FrameRate { get; set; } = 30;

    public static long Frame { get; private set; }

    public static float Delta { get; private set; }

    public static float Now => (float)now;

    public static float RealDelta { get; private set; }

    public static float RealNow => (float)realNow;

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        realNow += RealDelta;
        now += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        (now, realNow, Delta, RealDelta, Frame, Scale) = (0, 0, 0, 0, 0, 1);
    }
}

namespace Korvun.Engine;

/// <summary>Draws from the random source that the host handed in.</summary>
public static class Dice
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max > min ? Host.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Host.Current.Random.NextSingle());
}

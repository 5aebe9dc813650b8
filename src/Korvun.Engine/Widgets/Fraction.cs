namespace Korvun.Engine;

internal static class Fraction
{
    /// <summary>Keeps a value between 0 and 1; the result of 0 / 0 counts as 0.</summary>
    public static float Clamp(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}

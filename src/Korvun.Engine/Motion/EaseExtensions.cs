namespace Korvun.Engine;

public static class EaseExtensions
{
    private const float Overshoot = 1.7f;

    /// <summary>Maps the share of the time to the share of the way; 0 and 1 map to exactly themselves.</summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - (2 * t)),
            Ease.Back => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
            _ => t,
        };
}

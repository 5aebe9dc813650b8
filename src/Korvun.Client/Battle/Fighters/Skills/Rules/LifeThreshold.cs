namespace Korvun.Client.Battle;

/// <summary>A share of full life, in per cent, that a trigger watches.</summary>
public readonly record struct LifeThreshold(int Percent)
{
    // Keeps a loss of exactly one share, which single precision may put just short, from going uncounted.
    private const double Tolerance = 1e-6;

    private double Share => Percent * 0.01;

    public bool IsReachedAt(float ratio) => Share >= ratio;

    public bool IsPassedAt(float ratio) => Share > ratio;

    /// <summary>Whether a change that the fighter survives takes its life from above the threshold to below.</summary>
    public bool IsFallenThrough(int life, int full, int change) =>
        life + change > 0 && !IsReachedAt((float)life / full) && IsPassedAt((float)(life + change) / full);

    public bool IsRisenThrough(int life, int full, int change) =>
        IsReachedAt((float)life / full) && !IsReachedAt((float)(life + change) / full);

    /// <summary>How many whole shares have been lost.</summary>
    public int StepsLostAt(float ratio) => Percent == 0 ? 0 : (int)((1 - ratio + Tolerance) / Share);
}

/*
 * Computes cost, value, cooldown and period at a given level by handing a specific slope to one of
 * two shared formulas, which return the initial value unchanged at level 1.
 */
namespace Korvun.Model;

/// <summary>How a skill's numbers grow from their level-1 values. The order of the factors decides the rounding.</summary>
public static class SkillGrowth
{
    public static int Cost(int lv, int initial, int growth) => Quadratic(lv, initial, growth, initial * 0.1 * 0.5);

    public static int Value(int lv, int initial, int growth) => Quadratic(lv, initial, growth, 5 * initial * 0.1);

    public static int Cooldown(int lv, int initial, int growth) => Linear(lv, initial, growth, -0.2);

    public static int Period(int lv, int initial, int growth) => Linear(lv, initial, growth, 0.1);

    /// <summary>
    /// The cast truncates, so the last 0.5 rounds positive results: Cost(2, 100, 10) reaches 101.95
    /// and gives 101.
    /// </summary>
    private static int Quadratic(int lv, int initial, int growth, double slope) =>
        lv == 1 ? initial : (int)(initial + (2.0 * growth * (lv + 1) * lv * 0.1 + (lv - 1) * 0.5 * slope) * 0.1 + 0.5);

    /// <summary>
    /// Growth adds a tenth of itself once, not per level: Cooldown(3, 5, 10) reaches 6.3 and gives
    /// 6.
    /// </summary>
    private static int Linear(int lv, int initial, int growth, double slope) =>
        lv == 1 ? initial : (int)(initial + (lv - 1) * 0.5 * slope + growth * 0.1 + 0.5);
}

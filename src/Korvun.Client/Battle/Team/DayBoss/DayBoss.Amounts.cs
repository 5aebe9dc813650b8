using System.Globalization;

namespace Korvun.Client.Battle;

// How damage is written, and how far it fills the bar.
public sealed partial class DayBoss
{
    private const ulong Wan = 10_000;
    private const ulong Yi = 100_000_000;

    /// <summary>Where on the bar each of the four thresholds lies.</summary>
    public static IReadOnlyList<float> Marks { get; } = [0.16f, 0.4f, 0.68f, 1];

    /// <summary>An amount with two decimals in 万 or 亿, once it is above one of them.</summary>
    public static string GetUlongToStr(ulong data) =>
        data switch
        {
            > Yi => string.Create(CultureInfo.InvariantCulture, $"{(float)data / Yi:F2}亿"),
            > Wan => string.Create(CultureInfo.InvariantCulture, $"{(float)data / Wan:F2}万"),
            _ => $"{data}",
        };

    /// <summary>The same in whole numbers.</summary>
    public static string GetUlongToStr2(ulong data) =>
        data switch
        {
            > Yi => $"{data / Yi}亿",
            > Wan => $"{data / Wan}万",
            _ => $"{data}",
        };

    /// <summary>
    /// The bar runs from mark to mark up to the third, and past it shows the plain share of the fourth threshold.
    /// Null, for a number of thresholds that it has no marks for, leaves it as it is.
    /// </summary>
    public static float? Progress(ulong damage, IReadOnlyList<ulong> thresholds)
    {
        if (thresholds is [] or [.., 0])
            return 0;
        if (thresholds.Count != Marks.Count)
            return null;

        // The amounts are taken in single precision before they are subtracted, as the bar always has been.
        var (from, mark) = (0f, 0f);
        for (var i = 0; i < Marks.Count - 1; i++)
        {
            if (damage <= thresholds[i])
                return float.Lerp(mark, Marks[i], ((float)damage - from) / Math.Max(1, (float)thresholds[i] - from));
            (from, mark) = (thresholds[i], Marks[i]);
        }

        return (float)damage / thresholds[^1];
    }
}

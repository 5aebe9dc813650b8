/*
 * Covers the two pure helpers behind the day boss screen: the short forms of large amounts and the
 * position of the reward bar. A unit starts strictly above 10,000 or 100,000,000; the exact form
 * rounds to two decimals, while the whole form drops the fraction.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Tests.Battle;

public sealed class DayBossTests
{
    [Theory]
    [InlineData(10_000, "10000", "10000")]
    [InlineData(10_001, "1.00万", "1万")]
    [InlineData(98_765_432, "9876.54万", "9876万")]
    [InlineData(100_000_000, "10000.00万", "10000万")]
    [InlineData(256_789_000, "2.57亿", "2亿")]
    public void AmountsTakeAUnitOnlyAboveIt(ulong amount, string exact, string whole) =>
        Assert.Equal((exact, whole), (DayBoss.GetUlongToStr(amount), DayBoss.GetUlongToStr2(amount)));

    /// <summary>
    /// The first three marks lie at 0.16, 0.4 and 0.68, with straight lines between, so 300,000 is
    /// halfway at 0.28. Beyond the third, the share is damage over the last threshold: 2.5 of 5
    /// million. A null turns into -1 and fails.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50_000, 0.08)]
    [InlineData(300_000, 0.28)]
    [InlineData(2_000_000, 0.68)]
    [InlineData(2_500_000, 0.5)]
    public void TheBarRunsFromMarkToMarkUpToTheThird(ulong damage, double share) =>
        Assert.Equal(share, DayBoss.Progress(damage, [100_000, 500_000, 2_000_000, 5_000_000]) ?? -1, precision: 4);

    [Fact]
    public void TheBarMeasuresAmountsInSinglePrecision() =>
        // 100 000 005 and 100 000 010 both round to 100 000 008, so the lord stands on the second mark.
        Assert.Equal(0.4, DayBoss.Progress(100_000_005, [100_000_000, 100_000_010, 200_000_000, 300_000_000]) ?? -1, 4);

    [Fact]
    public void TheBarNeedsExactlyFourThresholds()
    {
        Assert.Equal(0, DayBoss.Progress(5, []));
        Assert.Null(DayBoss.Progress(5, [1, 2, 3, 4, 9]));
    }
}

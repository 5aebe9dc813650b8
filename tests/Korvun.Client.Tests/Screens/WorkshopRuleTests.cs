/*
 * Checks the workshop's automatic level, the price of a swap, and the text keys by which heroes,
 * gear and souls are sorted. The sort keys are compared as plain strings, so the better item must
 * get the smaller key.
 */
using Korvun.Client.Screens.Heroes;
using Korvun.Model;

namespace Korvun.Client.Tests.Screens;

public sealed class WorkshopRuleTests
{
    [Theory]
    [InlineData(2000, 30, 0)]
    [InlineData(4500, 30, 1)]
    [InlineData(5001, 30, 2)]
    [InlineData(10001, 30, 3)]
    [InlineData(9999999, 5, 4)]
    public void TheAutomaticLevelKeepsAReserveAndStopsBelowTheCap(ulong gold, int cap, int level) =>
        Assert.Equal(level, BaseItem.GetAutoLevel(0, cap, useLv: 10, gold));

    /// <summary>
    /// Both rows fit five per cent compounded for each level: 100 × 1.05^10 = 162.9, priced at 163,
    /// and 100 × 1.05 = 105.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 163)]
    [InlineData(1, 1, 105)]
    public void ASwapIsPricedByTheHigherLevel(int left, int right, float price) =>
        Assert.Equal(price, UIWeaponHouse.SwapPrice(left, right, basePrice: 100));

    [Fact]
    public void SortKeysPutTheBestFirst()
    {
        var (veteran, novice) = (
            new InstCharacter { Lv = 50, qualityGrade = 3 },
            new InstCharacter { Lv = 9, qualityGrade = 5 }
        );

        AssertInOrder(SortKeys.General(veteran, "乙"), SortKeys.General(novice, "丁"));
        // The indexes fall while the keys must rise, so an order taken from the index alone would
        // fail; use level outranks grade.
        AssertInOrder(Gear(2, useLv: 40, grade: 1), Gear(1, useLv: 10, grade: 5), Gear(0, useLv: 10, grade: 2));
        AssertInOrder(
            SortKeys.Soul(9, "关平将魂", null, 0, lordLevel: 29),
            SortKeys.Soul(8, "刘备将魂", veteran, 99, lordLevel: 29),
            SortKeys.Soul(7, "关羽将魂", veteran, 0, lordLevel: 29),
            SortKeys.Soul(6, "赵云将魂", novice, 70, lordLevel: 29),
            SortKeys.Soul(5, "吕布将魂", null, 80, lordLevel: 29),
            SortKeys.Soul(4, "关平将魂", null, 5, lordLevel: 30)
        );

        static string Gear(int index, byte useLv, byte grade) =>
            SortKeys.Gear(index, new BaseItem { useLv = useLv, qualityGrade = grade });
    }

    /// <summary>
    /// Order is stable, so two equal neighbouring keys pass as well.
    /// </summary>
    private static void AssertInOrder(params string[] keys) => Assert.Equal(keys, keys.Order(StringComparer.Ordinal));
}

/*
 * Checks when a gift is due and which count a reward text yields, with the current time handed in
 * as an argument so that the results do not depend on the clock.
 */
using Korvun.Client.Screens.Lobby;
using Korvun.Model;

namespace Korvun.Client.Tests.Screens;

public sealed class GiftRuleTests
{
    private static readonly DateTime Start = new(2026, 5, 3);

    /// <summary>
    /// 封测 asks for the number of whole days since the start, so 2.5 days match 2 but 1.9 and 3 do
    /// not. 冲级 asks for a lord of at least the given level, here 30. Days 0 and 7 are the window's
    /// ends and lie outside it.
    /// </summary>
    [Theory]
    [InlineData("封测", 2, 2.5, true)]
    [InlineData("封测", 2, 1.9, false)]
    [InlineData("封测", 2, 3, false)]
    [InlineData("冲级", 30, 1, true)]
    [InlineData("冲级", 31, 1, false)]
    [InlineData("冲级", 30, 0, false)]
    [InlineData("冲级", 30, 7, false)]
    [InlineData("别的", 0, 1, false)]
    public void AGiftIsDueStrictlyInsideItsPlansWindow(string kind, int useValue, double daysIn, bool isDue)
    {
        var plan = new GiftPlan
        {
            name = kind,
            startDate = Start,
            overDate = Start.AddDays(7),
        };
        Assert.Equal(isDue, UIGiftData.IsEligible(plan, useValue, new Mansion { lv = 30 }, Start.AddDays(daysIn)));
    }

    /// <summary>
    /// Rank 0 means that the lord is not on the ladder, so it fails even a goal of 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, false)]
    [InlineData(10, 10, true)]
    [InlineData(11, 10, false)]
    public void ARankGiftIsDueOnlyToALordOnTheLadder(long rank, int goal, bool isDue)
    {
        var plan = new GiftPlan
        {
            name = "竞技",
            startDate = Start,
            overDate = Start.AddDays(7),
        };
        GiftPlan.GiftRank = rank;
        try
        {
            Assert.Equal(isDue, UIGiftData.IsEligible(plan, goal, new Mansion(), Start.AddDays(1)));
        }
        finally
        {
            // GiftRank is static and would otherwise carry over into other tests.
            GiftPlan.GiftRank = 0;
        }
    }

    /// <summary>
    /// Two rewards in one text give 0, as there is no single count to show.
    /// </summary>
    [Theory]
    [InlineData("500", 500)]
    [InlineData("宝石X20", 20)]
    [InlineData("宝石X20,黄金X5", 0)]
    [InlineData("关羽", 0)]
    public void ARewardsCountIsANumberOrZero(string reward, int count) =>
        Assert.Equal(count, RewardEntry.FirstCount(reward));
}

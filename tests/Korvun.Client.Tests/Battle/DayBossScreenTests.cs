/*
 * Checks what the day boss screen writes into its widgets from the static fields of DayBoss. The
 * constructor signs a lord in, fills those fields and then builds the screen from bare nodes and
 * labels. One test lets frames pass and reads the gift slots and the bar, while the other calls
 * the ranking methods directly. Rewards and ranking rows are emptied on disposal, because static
 * values outlive the test.
 */
using Korvun.Client.Battle;
using Korvun.Client.Look;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;
using Korvun.Model;

namespace Korvun.Client.Tests.Battle;

public sealed class DayBossScreenTests : ShellTest
{
    private readonly DayBoss screen;

    public DayBossScreenTests()
    {
        SignIn();
        (DayBoss.BossName, DayBoss.LastBossHP, DayBoss.MaxBossHp) = ("关羽", 500_000, 98_765_432);
        (DayBoss.MyRank, DayBoss.MyScore) = (-1, 0);
        DayBoss.RankItemDatas = [new RankItemData { Name = "醉卧沙场", Score = 123_456 }];
        screen = Scenes
            .Add(new Node())
            .Add(
                new DayBoss
                {
                    BossNameText = Kit.Heading(),
                    BossNameRankText = Kit.Heading(),
                    MaxDamage = Kit.Heading(),
                    BossAnchor = new Node(),
                    Gifts = [.. DayBoss.Marks.Select(_ => new DayBoss.GiftSlot(Kit.Text(), Kit.Text(), new Node()))],
                    slider = Kit.Bar(BarKind.Danger, 100),
                    RankObj = new Node(),
                    BossObj = new Node(),
                    bossRankItems = [RankItem.Numbered(1, ""), RankItem.Numbered(2, "")],
                    MyRankItems = RankItem.Own(""),
                }
            );
    }

    public override void Dispose()
    {
        (DayBoss.BossRewards, DayBoss.RankItemDatas) = ([], []);
        base.Dispose();
    }

    [Fact]
    public void ThresholdsBeyondTheFourSlotsAreLeftOutAndTheBarStays()
    {
        // The five thresholds exceed the four slots, so the 9,000,000 one has no place. The
        // 100,000 reward holds no 宝石 and shows "0". Gifts at 100,000 and 500,000 are inactive
        // because LastBossHP is 500,000, so equality counts as reached.
        DayBoss.BossRewards = new()
        {
            [100_000] = new() { ["铜钱"] = 5 },
            [500_000] = new() { ["宝石"] = 20 },
            [2_000_000] = new() { ["宝石"] = 50 },
            [5_000_000] = new() { ["宝石"] = 80 },
            [9_000_000] = new() { ["宝石"] = 100 },
        };
        // A marker value: with five thresholds Progress returns null, and the bar must then keep
        // whatever it had.
        screen.slider.Value = 0.3f;
        Wait(0.1f);

        Assert.Equal(
            [("10万", "0", false), ("50万", "20", false), ("200万", "50", true), ("500万", "80", true)],
            screen.Gifts.Select(slot => (slot.Threshold.Text, slot.Gems.Text, slot.Gift.Active))
        );
        Assert.Equal(0.3f, screen.slider.Value);
        Assert.Equal(("最高伤害50.00万/9876.54万", "关羽的考验"), (screen.MaxDamage.Text, screen.BossNameText.Text));
    }

    [Fact]
    public void TheRankingFillsItsRowsAndMarksAnUnrankedLord()
    {
        // There are two rows but one entry, so the second row falls back to its placeholder.
        screen.OpenRank();
        Assert.Equal(
            [("醉卧沙场", "12.35万"), ("虚位以待", "")],
            screen.bossRankItems.Select(row => (row.Name.Text, row.Point.Text))
        );
        Assert.Equal(("未上榜", "0"), (screen.MyRankItems.Rank.Text, screen.MyRankItems.Point.Text));

        // Ranks count from zero: 0 is shown as "1", and the earlier -1 as unranked.
        DayBoss.MyRank = 0;
        screen.SetRankUI();
        Assert.Equal("1", screen.MyRankItems.Rank.Text);
    }
}

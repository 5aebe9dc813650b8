/*
 * Checks the campaign records through their public calls: grades, stars and attempts in
 * PvEStageInfo, line and booty parsing in LevelData, and the grade that a FightReport draws from
 * floor scores. The star test sends its record through a packet first, where Read serialises and
 * Write parses, because the counts are worked out on arrival. Marks are keyed by map * 20 + level,
 * so 41 is level 1 of map 2.
 */
using Korvun.Net;
using static Korvun.Model.FightReport.FIGHT_MARK;

namespace Korvun.Model.Tests;

public class CampaignTests
{
    [Fact]
    public void A_level_keeps_its_best_grade_in_each_mode()
    {
        var campaign = new Mansion.PvEStageInfo();
        foreach (var mark in new[] { B, A, C })
            campaign.AddFightMarkInfo(3, bHero: false, new(7, mark));

        Assert.Equal(A, campaign.GetFightMark(3, 7, bHero: false));
        Assert.Equal(NONE, campaign.GetFightMark(3, 7, bHero: true));
        Mansion.PvEStageInfo.GetUnlockLevel(Assert.Single(campaign.fightMarks).Key, out var map, out var level);
        Assert.Equal((3, 7), (map, level));
    }

    [Fact]
    public void Each_map_counts_its_own_stars_on_arrival_and_after_a_win()
    {
        // S, A and B are worth 3, 2 and 1 stars, and NONE nothing. Map 2 thus starts at 3 + 1 + 0
        // = 4, and an A on level 3 lifts it to 6. The third goal's name is not in the list, yet it
        // gets the stars of map 3, so goals go by position.
        var sent = new Mansion.PvEStageInfo
        {
            MapListInfo = ["甲", "乙"],
            fightMarks =
            {
                [21] = new(1, A),
                [41] = new(1, S),
                [42] = new(2, B),
                [43] = new(3, NONE),
                [61] = new(1, S),
            },
            heroFightMarks = { [41] = new(1, B) },
            MapAchievementList = [Goals("甲"), Goals("乙"), Goals("a map without a name in the list")],
        };
        var packet = new TqBuffer();
        Mansion.PvEStageInfo.Read(sent, packet);
        var campaign = Mansion.PvEStageInfo.Write(packet);
        Assert.Equal([2, 4, 3], campaign.MapAchievementList.Select(goals => (int)goals.curStartCount));

        campaign.AddFightMarkInfo(2, bHero: false, new(3, A));
        Assert.Equal(6, campaign.RefreshTotalStars(2, bHero: false));
        Assert.Equal(1, campaign.RefreshTotalStars(2, bHero: true));
        // The hero refresh before this returned 1, yet the stored count stays at the 6 of the
        // normal mode.
        Assert.Equal([2, 6, 3], campaign.MapAchievementList.Select(goals => (int)goals.curStartCount));

        static Mansion.PvEStageInfo.MapAchievementInfo Goals(string map) => new() { mapAchievement = { name = map } };
    }

    [Fact]
    public void The_attempts_text_replaces_the_table_and_its_broken_entries_are_skipped()
    {
        var campaign = new Mansion.PvEStageInfo();
        campaign.SetHeroLevelNum(1, 1, 9);
        // Empty pieces, an entry without a count and a key that is no number are passed over. A
        // count of 0 is kept, and the 9 set before is gone.
        campaign.parseHeroLevelNumInfo(",@41:2,,@42,@x:1,@47:0,");

        Assert.Equal(new Dictionary<int, int> { [41] = 2, [47] = 0 }, campaign.heroLevelRemainNums);
    }

    /// <summary>
    /// Only the upper bound decides: floor 2 takes "5-9#X" although it lies below 5. Lines without
    /// a number before the # are skipped, and a second # ends the text.
    /// </summary>
    [Theory]
    [InlineData("1#A\n2-3#B\n4-9#C", 1, "A")]
    [InlineData("1#A\n2-3#B\n4-9#C", 3, "B")]
    [InlineData("1#A\n2-3#B\n4-9#C", 10, "")]
    [InlineData("5-9#X\n1-4#Y", 2, "X")]
    [InlineData("note\nx#Z\n3#A#B", 3, "A")]
    public void A_floor_takes_the_first_line_that_reaches_it(string text, byte floor, string expected) =>
        Assert.Equal(expected, LevelData.parseNpcInfo(floor, text));

    [Fact]
    public void Sweep_booty_is_drawn_afresh_from_the_entries_that_have_a_count()
    {
        var level = new LevelData { SweepBooty = [new("old", 1)] };
        // "$" parts the entries and a leading "%" number is the chance, so C at 0 stays out. B has
        // no count, and 3-3 can only give 3, so the seed does not matter.
        level.SetSweepBootyInfo("AX2$B$0%CX1$1000%DX3-3", new Random(1));

        Assert.Equal([new("A", 2), new("D", 3)], level.SweepBooty);
    }

    [Theory]
    [InlineData(new byte[] { 3, 3, 3 }, S)]
    [InlineData(new byte[] { 3, 2, 1 }, A)]
    [InlineData(new byte[] { 2, 1 }, B)]
    public void The_floor_scores_make_the_grade(byte[] scores, FightReport.FIGHT_MARK expected)
    {
        var report = new FightReport { mark = NONE };
        report.DoFightMark(scores);

        Assert.Equal(expected, report.mark);
    }
}

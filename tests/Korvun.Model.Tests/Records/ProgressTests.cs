/*
 * Checks the records that follow a player's progress: tasks, stamina, sign-ins, paid privileges
 * and mail. Each test sets up a record in memory, makes the one call that changes it and compares
 * the fields afterwards. No packet is involved, and times are passed in, so the results do not
 * depend on the clock.
 */
using static Korvun.Model.StatisticsData.INFO_TYPE;
using static Korvun.Model.TaskData.TASK_TYPE;

namespace Korvun.Model.Tests;

public class ProgressTests
{
    /// <summary>
    /// A main task reads the totals and a daily one the day's counters, here 8 against 2. For
    /// "3,10" the 10 leads to counter 14 and the 3 is the goal, while a 7 leads to no counter. A
    /// stronghold "2,5" needs a mark under 2 * 20 + 5 = 45 in its own mode. A progress of -1 means
    /// that curValue was left alone.
    /// </summary>
    [Theory]
    [InlineData(主线, 普通胜利, "8", 8, true)]
    [InlineData(日常, 普通胜利, "8", 2, false)]
    [InlineData(主线, 普通胜利, "many", -1, false)]
    [InlineData(日常, 武将进化, "3,10", 3, true)]
    [InlineData(主线, 武将进化, "3,7", -1, false)]
    [InlineData(主线, 普通据点, "2,5", -1, true)]
    [InlineData(主线, 精英据点, "2,5", -1, false)]
    [InlineData(主线, MAX, "0", -1, false)]
    public void A_task_is_measured_by_the_goal_of_its_kind(
        TaskData.TASK_TYPE line,
        StatisticsData.INFO_TYPE kind,
        string goal,
        int progress,
        bool reached
    )
    {
        var counters = new StatisticsData { totalDatas = { [4] = 8 }, dayDatas = { [4] = 2, [14] = 3 } };
        var campaign = new Mansion.PvEStageInfo { fightMarks = { [45] = new(5, FightReport.FIGHT_MARK.C) } };
        var task = new TaskData
        {
            taskType = line,
            type = kind,
            dataValue = goal,
            curValue = -1,
        };
        task.UpdateState(counters, campaign);

        Assert.Equal((progress, reached), (task.curValue, task.completeFlag == TaskData.Reached));
    }

    [Fact]
    public void A_rewarded_task_is_not_reached_again()
    {
        // A goal of 0 is met by empty counters, so only the Rewarded flag keeps the task from
        // being marked as reached.
        var task = new TaskData
        {
            type = 招募,
            dataValue = "0",
            completeFlag = TaskData.Rewarded,
        };
        task.UpdateState(new StatisticsData(), null);

        Assert.Equal(TaskData.Rewarded, task.completeFlag);
    }

    /// <summary>
    /// After 17 minutes three whole steps of 5 have passed, which give 3 * 2 = 6. An amount above
    /// the maximum is not cut down, and a step of 0 or a clock that went back gives nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 4, 10)]
    [InlineData(10, 5, 17, 16)]
    [InlineData(10, 5, 65, 36)]
    [InlineData(10, 5, 2000, 100)]
    [InlineData(130, 5, 65, 130)]
    [InlineData(10, 5, -65, 10)]
    [InlineData(10, 0, 65, 10)]
    public void Stamina_returns_in_whole_steps_up_to_the_maximum(int before, int stepMinutes, int minutes, int after)
    {
        var start = new DateTime(2030, 1, 1);
        var now = start.AddMinutes(minutes);
        var stamina = new ActionData
        {
            maxNum = 100,
            raiseTime = stepMinutes,
            raiseNum = 2,
            curNum = before,
            lastUseTime = start,
        };
        stamina.AutoRecover(now);

        Assert.Equal(after, stamina.curNum);
        // A gain moves the start to now and drops the odd minutes. Without a gain the start stays,
        // so short waits still add up.
        Assert.Equal(after == before ? start : now, stamina.lastUseTime);
    }

    [Fact]
    public void Sign_ins_are_kept_by_weekday_and_streak_rewards_by_whole_name()
    {
        var data = new SignInData { signInDates = 2, recieveAchievements = "3天,17天," };
        data.SignInDay(DayOfWeek.Saturday);

        // Each weekday has the bit one above its DayOfWeek number: Sunday is 2 and Saturday 128,
        // together 130.
        Assert.Equal(130u, data.signInDates);
        Assert.Equal([DayOfWeek.Sunday, DayOfWeek.Saturday], Enum.GetValues<DayOfWeek>().Where(data.IsSignInOfDay));
        Assert.True(data.IsRecieveAchievement("17天"));
        Assert.False(data.IsRecieveAchievement("7天"));
    }

    [Fact]
    public void Paid_uses_grow_dearer_up_to_a_cap_until_a_refresh_which_spares_cool_downs()
    {
        var vip = new VipInfo { instInfos = { [3] = { useNum = 1 } } };
        vip.vipContext.vipDatas[3].cooldown = 30;
        vip.vipContext.vipDatas[10] = new()
        {
            extraValue = 10,
            extraValueGrowth = 5,
            extraValueMax = 30,
        };
        // The price is 10 + 5 * buyNum, held at 30, so the sixth use costs 30 and not 35.
        foreach (var price in new[] { 10, 15, 20, 25, 30, 30 })
        {
            Assert.Equal(price, vip.GetExtraValue(VipContext.INFO_TYPE.斗将));
            vip.instInfos[10].buyNum++;
        }

        vip.Refresh();
        Assert.Equal((0, 1), (vip.instInfos[10].buyNum, vip.instInfos[3].useNum));
    }

    /// <summary>
    /// The last marker parts text from attachment, so an earlier one stays in the text. The listed
    /// gift goes even when nothing replaces it.
    /// </summary>
    [Theory]
    [InlineData("A", "A", null)]
    [InlineData("A$$$附件$$$", "A", null)]
    [InlineData("A$$$附件$$$B$$$附件$$$黄金X5", "A$$$附件$$$B", "黄金X5")]
    public void A_fetched_mail_body_replaces_the_listed_gifts_by_its_attachment(string body, string text, string? gift)
    {
        var mail = new EmailData { giftList = [new() { key = "listed" }] };
        mail.ParseContext(body);

        Assert.Equal((text, gift), (mail.context, mail.giftList.SingleOrDefault()?.key));
    }
}

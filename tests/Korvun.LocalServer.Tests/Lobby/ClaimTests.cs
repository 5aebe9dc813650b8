/*
 * Checks that daily sign-ins, reward bags, tasks, gifts and lord skills pay out when earned and
 * are refused otherwise. Each test joins a client to a TestServer of its own, sends requests with
 * Ask, and names the expected error through Refused. State carries over from one request to the
 * next inside a test, so the order of the calls is part of what is tested. PassDays moves the
 * server's clock forward to reach a new day or week.
 */
using static Korvun.Model.AchievementInfo;
using static Korvun.Model.StatisticsData;

namespace Korvun.LocalServer.Tests.Lobby;

public sealed class ClaimTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void AStreakGrowsByTheDayAndBreaksOnAMissedOne()
    {
        var client = _server.Join();
        Assert.Equal(1, client.Ask(MsgId.RECIEVE_REWARD_OF_DAY).ReadUInt8());
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_REWARD_OF_DAY));
        // One sign-in is a streak of 1, too short for the two-day reward that is paid after
        // tomorrow's claim.
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, "2天"));

        PassDays(1);
        Assert.Equal(2, client.Ask(MsgId.RECIEVE_REWARD_OF_DAY).ReadUInt8());
        client.Ask(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, "2天");
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, "2天"));

        // Two days on, a whole day has gone by without a claim, so the count falls back to 1
        // instead of reaching 3.
        PassDays(2);
        Assert.Equal(1, client.Ask(MsgId.RECIEVE_REWARD_OF_DAY).ReadUInt8());
    }

    [Fact]
    public void AFullWeekPaysOnceOnItsSaturday()
    {
        // Moves to the next Sunday, where DayOfWeek is 0: from a Wednesday (3) it adds 4 days,
        // from a Sunday a full 7. The loop below can then run Monday to Saturday.
        PassDays(7 - (int)_server.Clock.Now.DayOfWeek);
        var client = _server.Join();
        client.Ask(MsgId.RECIEVE_REWARD_OF_DAY);
        for (var day = DayOfWeek.Monday; day <= DayOfWeek.Saturday; day++)
        {
            PassDays(1);
            // Asked before the day's own sign-in, so even on Saturday only six of the seven days
            // are claimed and the refusal still holds.
            Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.RECIEVE_REWARD_OF_ALL_DAY));
            client.Ask(MsgId.RECIEVE_REWARD_OF_DAY);
        }

        Assert.Equal(_server.Data.SignInFullWeek, client.Ask(MsgId.RECIEVE_REWARD_OF_ALL_DAY).ReadString());
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_REWARD_OF_ALL_DAY));
        // The clock is now on Sunday of a new week, so the error changes from already received to
        // not earned.
        PassDays(1);
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.RECIEVE_REWARD_OF_ALL_DAY));
    }

    [Fact]
    public void ARewardBagAndItsAttachmentPayOnceBetweenThem()
    {
        var client = _server.Join();
        // Single also asserts that a new lord starts with exactly one letter; its title and
        // attachment are what the bag list must show.
        var (letter, bags) = (_server.Lord().Letters.Single(), client.Ask(MsgId.GET_REWARD_BAG_LIST));
        Assert.Equal([(letter.Title, letter.Attachment)], bags.ReadList(bag => (bag.ReadString(), bag.ReadString())));

        Assert.Equal(letter.Attachment, client.Ask(MsgId.USE_REWARD_BAG, letter.Title).ReadString());
        Assert.Equal(NOT_ENOUGH_COUNT, client.Refused(MsgId.USE_REWARD_BAG, letter.Title));
        // Using the bag has already paid the attachment, so the same reward cannot be drawn again
        // through the letter.
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_EMAIL_GIFT, letter.Date, letter.Attachment));
    }

    [Fact]
    public void OnlyDailyTasksStartOverEachDay()
    {
        var client = _server.Join(prepare: context =>
        {
            // Ten wins cover two claims of this task; the third is refused as already received.
            context.Count(INFO_TYPE.普通胜利, 10);
            context.Count(INFO_TYPE.招募);
        });
        client.Ask(MsgId.GET_TASK_REWARD, INFO_TYPE.招募);
        client.Ask(MsgId.GET_TASK_REWARD, INFO_TYPE.普通胜利);
        client.Ask(MsgId.GET_TASK_REWARD, INFO_TYPE.普通胜利);
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.GET_TASK_REWARD, INFO_TYPE.普通胜利));

        PassDays(1);
        // The win task was refused as already received yesterday and now lacks progress, so
        // neither the ten wins nor their claims carry over.
        Assert.All(
            [INFO_TYPE.普通胜利, INFO_TYPE.招募, INFO_TYPE.普通据点],
            type => Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.GET_TASK_REWARD, type))
        );
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.ACHIEVEMENT_COMPLETE, ACHIEVEMENT_TYPE.走遍天下));
    }

    [Theory]
    [InlineData("封测", "2")]
    [InlineData("冲级", "1")]
    [InlineData("竞技", "1")]
    [InlineData("竞技", "5")]
    [InlineData("战力", "1")]
    [InlineData("招魂", "1")]
    public void AGiftMustBeEarned(string plan, string key) =>
        Assert.Equal(NOT_ENOUGH_CONDITION, _server.Join().Refused(MsgId.GET_GIFT, plan, key));

    [Fact]
    public void TheWeeksGiftsComeRoundAgainButACodeIsGoodOnce()
    {
        var client = _server.Join();
        client.Ask(MsgId.GET_GIFT, "封测", "1");
        Assert.Equal(HAS_GET_GIFT, client.Refused(MsgId.GET_GIFT, "封测", "1"));
        // Spaces and letter case do not matter: this claim uses up SHU221.
        client.Ask(MsgId.GET_GIFT_CDKEY, " shu221");

        PassDays(7);
        client.Ask(MsgId.GET_GIFT, "封测", "1");
        Assert.Single(client.TakePushes(MsgId.GET_GIFT_LIST));
        Assert.Equal(HAS_GET_CDKEY_GIFT, client.Refused(MsgId.GET_GIFT_CDKEY, "SHU221"));
        Assert.Equal(HAS_GET_CDKEY_TYPE, client.Refused(MsgId.GET_GIFT_CDKEY, "WEI220"));
        Assert.Equal(INVALID_CDKEY, client.Refused(MsgId.GET_GIFT_CDKEY, "JIN265"));
    }

    [Fact]
    public void ALordSkillOpensWithItsLevelAndStopsAtTheLords()
    {
        var client = _server.Join(prepare: context =>
        {
            context.Lord.Level = 3;
            context.Lord.Souls.Put("关羽将魂", 50);
        });
        Assert.Equal(NOT_ENOUGH_LEVEL, client.Refused(MsgId.SELECT_MANSION_SKILL, "点石成金"));
        // Asks for one more than the 50 souls held. The refusal must take none, or the next
        // request for 49 would fail.
        Assert.Equal(NOT_ENOUGH_COUNT, client.Refused(MsgId.UPDATE_MANSION_SKILL, "身先士卒", "关羽将魂", 51u));
        Assert.Equal(3, InstItem.Write(client.Ask(MsgId.UPDATE_MANSION_SKILL, "身先士卒", "关羽将魂", 49u)).Lv);
        // One soul is left after the 49, so this refusal comes from the level cap: the skill
        // stands at 3, the lord's own level.
        Assert.Equal(SKILL_LV_IS_MAX, client.Refused(MsgId.UPDATE_MANSION_SKILL, "身先士卒", "关羽将魂", 1u));
    }

    public void Dispose() => _server.Dispose();

    private void PassDays(int days) => _server.Clock.Now += TimeSpan.FromDays(days);
}

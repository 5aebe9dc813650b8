/*
 * Exercises the rules that many requests share: rewards, experience, stamina, privileges, the
 * change of day and mail. Most tests run a rule inside an edit of the lord, then check the stored
 * lord, a later edit or the packets the client received. Time moves only when a test sets the
 * server's clock, so waits and day changes are exact. Packet fields have to be read in the order
 * they were written, even those a test does not need.
 */
using Korvun.LocalServer.Mail;
using static Korvun.Model.VipContext;

namespace Korvun.LocalServer.Tests.Rules;

public sealed class SharedRuleTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestClient _client;

    /// <summary>
    /// xUnit builds a new instance for each test, so every test starts with its own server and a
    /// newly joined lord.
    /// </summary>
    public SharedRuleTests() => _client = _server.Join();

    [Fact]
    public void ARewardPaysEveryKindAndTurnsAnOwnedGeneralIntoSouls()
    {
        var start = _server.Data.Start;
        var souls = _server.Data.Souls["关平将魂"].totalCount1;
        _server.Edit(context =>
        {
            // The empty entry between the two commas is skipped. The lord already owns 关平, so that
            // entry turns into his souls, while 赵云 is new and joins at grade 2.
            Assert.Equal(
                $"黄金X5,宝石X6,体力X7,义军木符X2,关平将魂X{souls},赵云X2",
                context.Grant("黄金X5,,宝石X6,体力X7,义军木符X2,关平X1,赵云X2")
            );
            // A reward may lift stamina above the maximum, here by 7.
            Assert.Equal(_server.Data.Stamina.Max + 7, context.Stamina());
            // A recipe name is no valid reward, so granting one throws instead of being ignored.
            Assert.Throws<ArgumentException>(() => context.Grant($"{_server.Data.Recipes.Keys.First()}X1"));
        });

        var lord = _server.Lord();
        Assert.Equal((start.Gold + 5UL, start.Gems + 6UL), (lord.Wallet.Gold, lord.Wallet.Gems));
        Assert.Equal((2, souls, 2), (lord.Items["义军木符"], lord.Souls["关平将魂"], lord.Generals["赵云"].Grade));
    }

    [Fact]
    public void AReportLevelsTheLordFirstAndEachGeneralByOneLevelAtMost()
    {
        var levels = _server.Data.Levels;
        // The lord's share pays for the first two levels with 3 to spare, which takes him to level
        // 3. The general's 100,000 still buys him a single level, and the rest stays as his
        // experience.
        var report = new FightReport { expHost = levels[0].LordExp + levels[1].LordExp + 3, exp = 100_000 };
        _server.Edit(context => context.Credit(report));

        Assert.Equal(["关平"], report.lvUpNpces);
        Assert.Equal([levels[1].GeneralExp, 0, 0, 0, 0], report.maxExps);
        var general = _server.Lord().Generals["关平"];
        Assert.Equal((2, 100_000 - levels[0].GeneralExp), (general.Level, general.Exp));

        var push = Assert.Single(_client.TakePushes(MsgId.ADD_DIGNITARY));
        // Skips the first field to reach the values checked next.
        push.ReadUInt32();
        Assert.Equal((3u, true, 3), (push.ReadUInt32(), push.ReadBool(), push.ReadUInt8()));
        Assert.Equal(
            (3, true, 3),
            (Mansion.UpdateData.Write(push).lv, push.ReadBool(), Mansion.UpdateData.Write(push).lv)
        );
        // Both levels gained add their stamina on top of the full amount.
        Assert.Equal(_server.Data.Stamina.Max + 2 * _server.Data.Stamina.PerLordLevel, push.ReadFloat());
    }

    [Fact]
    public void StaminaComesBackInWholeStepsUpToTheMaximum()
    {
        var rules = _server.Data.Stamina;
        var step = TimeSpan.FromMinutes(rules.RefillMinutes);
        // Time spent at full stamina must not be saved up, or the second spend below would
        // succeed.
        _server.Clock.Now += step * 100;
        _server.Edit(context => context.SpendStamina(rules.Max));
        AssertRefused(NOT_ENOUGH_ACTION, context => context.SpendStamina(1));

        // Two and a half steps refill two whole ones, and the half must survive the spend. The
        // next half then completes a third step, giving 3 refills less the 1 spent; had the spend
        // restarted the wait, only 2 refills would show.
        _server.Clock.Now += step * 2.5;
        _server.Edit(context => context.SpendStamina(1));
        _server.Clock.Now += step * 0.5;
        _server.Edit(context => Assert.Equal(3 * rules.Refill - 1, context.Stamina()));
        _server.Clock.Now += TimeSpan.FromDays(30);
        _server.Edit(context => Assert.Equal(rules.Max, context.Stamina()));
    }

    [Fact]
    public void APrivilegeIsFreeThenPaidThenRefusedUntilTheNextDay()
    {
        const INFO_TYPE Type = INFO_TYPE.智勇夺金;
        var privilege = _server.Data.VipGrades[0].vipDatas[(int)Type];
        // Uses up the free turns first and then the paid ones, so the next use has to be refused.
        for (var use = 0; use < privilege.freeNum + privilege.extraNum; use++)
            _server.Edit(context => context.UsePrivilege(Type));
        AssertRefused(USE_NUM_IS_ZERO, context => context.UsePrivilege(Type));

        var push = _client.TakePushes(MsgId.UPDATE_VIP_INFO2)[^1];
        // The price is asked for each paid use by its index from 0, since it may differ from one
        // use to the next.
        var gemsLeft = _server.Data.Start.Gems - Enumerable.Range(0, privilege.extraNum).Sum(privilege.GetExtraValue);
        Assert.Equal(
            ((uint)Type, privilege.freeNum, privilege.extraNum, "2030-05-01 12:00:00", 1u, gemsLeft),
            (
                push.ReadUInt32(),
                push.ReadInt32(),
                push.ReadInt32(),
                push.ReadString(),
                push.ReadUInt32(),
                push.ReadInt64()
            )
        );

        // Twelve hours after the noon shown in the push is exactly midnight, and both counts must
        // already be zero then.
        _server.Clock.Now += TimeSpan.FromHours(12);
        var afterMidnight = VipInfo.Write(_client.Ask(MsgId.GET_VIP_INFO)).instInfos[(int)Type];
        Assert.Equal((0, 0), (afterMidnight.useNum, afterMidnight.buyNum));
    }

    [Fact]
    public void AFreeRecruitThatIsNotDueYetCostsGold()
    {
        const INFO_TYPE Type = INFO_TYPE.招募刷新1;
        var privilege = _server.Data.VipGrades[0].vipDatas[(int)Type];
        // The uses fall at minute 0, one minute before the wait ends, and exactly at its end. The
        // first and last are free and the middle one costs gold, which shows that a paid use does
        // not restart the wait.
        foreach (var minutes in new[] { 0u, privilege.freeDelta - 1, 1u })
        {
            _server.Clock.Now += TimeSpan.FromMinutes(minutes);
            _server.Edit(context => context.UsePrivilege(Type));
        }
        var lord = _server.Lord();
        Assert.Equal(new(Free: 2, Paid: 1, _server.Clock.Now), lord.PrivilegeUses[Type]);
        Assert.Equal(_server.Data.Start.Gold - privilege.extraValue, lord.Wallet.Of(Currency.Gold));
    }

    [Fact]
    public void ANewDayResetsTheDayCountersOnceAndResendsTheDailyRecords()
    {
        _server.Edit(context => context.Count(StatisticsData.INFO_TYPE.招募, 4));
        // Clears the pushes caused by the setup, so that only those of the day change are left to
        // compare.
        _client.TakePushes();
        // The clock enters a new day, falls back and enters the same day again. The daily records
        // may be sent for the first entry only.
        foreach (var days in new[] { 1, -1, 1 })
        {
            _server.Clock.Now += TimeSpan.FromDays(days);
            _client.Tell(MsgId.PING);
            _client.Ask(MsgId.GET_VIP_INFO);
        }

        var pushes = _client.TakePushes();
        Assert.Equal(
            [1059u, 1058, 4029],
            pushes.Select(push => push.GetPacketID()).Where(id => id is 1059 or 1058 or 4029)
        );
        Assert.Equal((0u, 4u, 0u), (pushes[0].ReadUInt32(), pushes[0].ReadUInt32(), pushes[0].ReadUInt32()));
    }

    [Fact]
    public void LettersOfOneMomentGetDatesOfTheirOwnAndAreListedOnce()
    {
        // All three letters arrive in one edit while the clock stands still, so their dates would
        // be equal unless the server set them apart.
        _server.Edit(context => Array.ForEach(["甲", "乙", "丙"], title => context.ReceiveMail(title, "正文")));
        var all = _client.Ask(MsgId.GET_EMAIL_LIST, default(DateTime)).ReadList(EmailData.Write);
        // Asking from the second-last date must give just the last letter. A shared date would
        // lose it or list another one again.
        var newer = _client.Ask(MsgId.GET_EMAIL_LIST, all[^2].sendDate).ReadList(EmailData.Write);
        Assert.Equal("丙", Assert.Single(newer).title);
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Runs the edit and expects it to end in a refusal with the given code, which the edit passes
    /// on to its caller.
    /// </summary>
    private void AssertRefused(MSG_ERROR code, Action<LordContext> edit) =>
        Assert.Equal(code, Assert.Throws<Refusal>(() => _server.Edit(edit)).Code);
}

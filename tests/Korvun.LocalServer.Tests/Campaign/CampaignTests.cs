/*
 * Checks what campaign levels pay, what they open and what limits them. A level is played with
 * PVE_START and one EndFloor for each floor, and the report without a nextStage is the final one.
 * The client's FightResult is only a claim, so tests send too much and compare what the server
 * grants with the game data. The lord's state is set while joining, and Win plays a whole level
 * for tests that care only about the outcome.
 */
using Korvun.LocalServer.Campaign;
using static Korvun.LocalServer.Tests.Support.CampaignRequests;
using static Korvun.Model.FightReport;

namespace Korvun.LocalServer.Tests.Campaign;

public sealed class CampaignTests : IDisposable
{
    private const string FirstChapter = "黄巾之乱";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_win_pays_once_and_no_more_than_the_floors_held()
    {
        var client = _server.Join();
        var before = _server.Lord().Wallet.Gold;
        // Claims far more than two floors can hold, so whatever is paid shows the server's own
        // limit.
        var greedy = new FightResult
        {
            money = uint.MaxValue,
            Mark = [200, 200],
            PickInfos = [new("义军草鞋", 200), new("义军草鞋", 200), new("吕布将魂", 200)],
        };

        Assert.Equal(0u, client.Send(MsgId.PVE_START, Start(1, 1)).GetPacketResult());
        var middle = EndFloor(client, 1, 1, floor: 1, greedy);
        // The first floor leads on to the second and pays nothing yet, as the gold comes with the
        // last floor.
        Assert.True(middle is { nextStage.floor: 2, money: 0 });
        var report = EndFloor(client, 1, 1, floor: 2, greedy);

        Assert.NotNull(report);
        Assert.InRange(report.money, 1500ul, 2500ul);
        Assert.Equal([new("义军草鞋", 1, BaseStage.NPC_TYPE.靴子)], report.pickupItems);
        // Ending the last floor again gets no report, and the wallet below shows that it was not
        // paid twice.
        Assert.Null(EndFloor(client, 1, 1, floor: 2, greedy));
        Assert.Equal(before + report.money, _server.Lord().Wallet.Gold);
    }

    // The lord's skill 因材施教 adds 5 % a level; the client only reports what its board made of it.
    [Theory]
    [InlineData("休养生息", 9, int.MaxValue, 0)]
    [InlineData("因材施教", 4, int.MaxValue, 20)]
    [InlineData("因材施教", 4, 10, 10)]
    [InlineData("因材施教", 30, 150, 150)]
    public void The_experience_bonus_of_a_win_is_what_the_lord_skill_in_use_gives(
        string skill,
        int skillLevel,
        int claimed,
        int paidPercent
    )
    {
        // A row pays the smaller of the claim and 5 % for each level of 因材施教: level 4 allows 20,
        // so a claim of 10 pays 10. Another skill in use pays no bonus, whatever is claimed.
        var client = _server.Join(prepare: context =>
        {
            context.Lord.LordSkillInUse = skill;
            context.Lord.LordSkills[skill] = new(skillLevel);
        });
        var baseExp = _server.Data.Chapters[0].Levels[0].Normal.GeneralExp;

        client.Ask(MsgId.PVE_START, Start(1, 1));
        var account = new FightResult { expAddRate = claimed };
        EndFloor(client, 1, 1, floor: 1, account);
        var report = EndFloor(client, 1, 1, floor: 2, account);

        // The division comes last and drops the fraction, so the expected value must be worked out
        // in the same order.
        Assert.Equal(baseExp + baseExp * (uint)paidPercent / 100, report?.exp);
    }

    // The lord rises before his party. A girl at his level, or one that he does not have, gains nothing.
    [Theory]
    [InlineData("蔡文姬0", 1, true)]
    [InlineData("蔡文姬0", 5, false)]
    [InlineData("步练师0", 1, false)]
    [InlineData("", 1, false)]
    public void The_girl_who_came_along_gains_a_wins_experience_as_a_general_would(string girl, int level, bool rises)
    {
        // Lord and girl start at the same level, so she can gain only if the win lifts him first.
        // It does so at level 1 but not at level 5.
        var client = _server.Join(prepare: context => context.Lord.Level = context.Lord.Girls[0].Level = level);
        var (gained, needed) = (
            _server.Data.Chapters[0].Levels[0].Normal.GeneralExp,
            _server.Data.Levels[0].GeneralExp
        );

        var report = Win(client, 1, 1, score: 3, girl);

        var companion = _server.Lord().Girls[0];
        Assert.Equal(rises, report.lvUpNpces.Contains(companion.Name));
        // Rising uses up the experience needed for level 1 and keeps the rest. A girl who gains
        // nothing stays at her level with 0.
        Assert.Equal(rises ? (level + 1, gained - needed) : (level, 0), (companion.Level, companion.Exp));
        var record = default(InstCharacter);
        _server.Edit(context => record = context.ToRecord(companion));
        // The limit sent to the client belongs to the level she has now, and level n is found at
        // index n - 1.
        var expected = (companion.Level, companion.Exp, _server.Data.Levels[companion.Level - 1].GeneralExp);
        Assert.Equal(expected, (record!.Lv, (long)record.Exp, (uint)record.ExpMax));
    }

    // 点石成金 adds 20 % a level to each pile; a roulette may stop on the big pile of five.
    [Theory]
    [InlineData("休养生息", 0)]
    [InlineData("点石成金", 10)]
    public void The_gold_of_a_win_is_at_most_the_piles_with_the_bonus_of_the_lord_skill_in_use(
        string skill,
        int skillLevel
    )
    {
        var client = _server.Join(prepare: context =>
        {
            context.Lord.LordSkillInUse = skill;
            // The first row means "no bonus" by its 0, but the skill is still stored with a level
            // of at least 1.
            context.Lord.LordSkills[skill] = new(Math.Max(1, skillLevel));
        });
        var greedy = new FightResult { money = uint.MaxValue };

        var start = client.Ask(MsgId.PVE_START, Start(1, 1));
        // A number stands before the stage in the answer and has to be read past first.
        _ = start.ReadFloat();
        List<BaseStage> floors = [BaseStage.Write(start)];
        floors.Add(EndFloor(client, 1, 1, floor: 1, greedy)!.nextStage!);
        var report = EndFloor(client, 1, 1, floor: 2, greedy);

        // Counts the most piles that both floors can yield: 1 for gold and 5 for a roulette.
        var piles = floors.Sum(floor =>
            floor.NpcInfos.Sum(entry =>
                entry.type switch
                {
                    BaseStage.NPC_TYPE.金币 => 1,
                    BaseStage.NPC_TYPE.轮盘 => 5,
                    _ => 0,
                }
            )
        );
        var pile = (ulong)BaseStage.GetMoney(floors[0].lv);
        // At level 10 the bonus is 200 %, so a pile of 100 would pay 300. A bonus that rounds down
        // to 0 still counts as 1.
        var bonus = skillLevel == 0 ? 0 : Math.Max(1, pile * (ulong)(20 * skillLevel) / 100);
        var levelGold = _server.Data.Chapters[0].Levels[0].Normal.Gold;
        Assert.Equal(levelGold + (ulong)piles * (pile + bonus), report?.money);
    }

    [Fact]
    public void A_chapters_last_level_opens_the_next_chapter_and_its_own_elite_version()
    {
        var client = _server.Join(prepare: context => context.Lord.NormalCampaign.Level = 9);
        Assert.Equal(MAP_LEVEL_IS_LOCKING, client.Refused(MsgId.PVE_START, Start(1, 9, isElite: true)));
        Assert.Equal(MAP_LEVEL_IS_LOCKING, client.Refused(MsgId.PVE_START, Start(2, 1)));
        Assert.Equal(DATA_ERROR, client.Refused(MsgId.PVE_START, Start(1, 8, isElite: true)));

        Assert.Equal(FIGHT_MARK.S, Win(client, 1, 9, score: 3).mark);
        // A second, worse win reports its own mark, but the progress checked below keeps the S and
        // does not move on again.
        Assert.Equal(FIGHT_MARK.B, Win(client, 1, 9, score: 1).mark);

        var progress = _server.Lord().NormalCampaign;
        // In chapter 1 the marks of levels 1 to 9 have the keys 21 to 29.
        Assert.Equal((2, 1, FIGHT_MARK.S), (progress.Chapter, progress.Level, progress.Marks[29]));
        client.Ask(MsgId.PVE_START, Start(1, 9, isElite: true));
    }

    /// <summary>
    /// Each sweep asks for 20 runs. 120 stamina is enough for them all, 17 pays for three runs at 5
    /// each, and the elite version stops at its daily attempts.
    /// </summary>
    [Theory]
    [InlineData(120, false, 20)]
    [InlineData(17, false, 3)]
    [InlineData(120, true, CampaignRules.EliteAttemptsPerDay)]
    public void Sweeps_stop_at_the_first_limit(int stamina, bool isElite, int runs)
    {
        var client = JoinMidGame(stamina);
        Assert.Equal(runs, client.Ask(MsgId.PVE_SWEEP, Sweep(3, isElite)).ReadUInt8());
        Assert.Equal(runs, _server.Lord().PrivilegeUses[VipContext.INFO_TYPE.扫荡次数].Free);
    }

    [Fact]
    public void Sweeps_need_three_stars_stamina_and_attempts_which_gems_or_a_new_day_bring_back()
    {
        var client = JoinMidGame(stamina: 4);
        // Level 4 fails on its condition although stamina is short too, so the condition is
        // checked first.
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.PVE_SWEEP, Sweep(4)));
        Assert.Equal(NOT_ENOUGH_ACTION, client.Refused(MsgId.PVE_SWEEP, Sweep(3)));
        // No attempts have been used so far, so there is nothing to reset.
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.PVE_HERO_NUM_RESET2));

        _server.Edit(context => context.AddStamina(200));
        client.Ask(MsgId.PVE_SWEEP, Sweep(3, isElite: true));
        // Sweeping and playing draw on the same elite attempts, so the sweep leaves none for a
        // normal start.
        Assert.Equal(USE_NUM_IS_ZERO, client.Refused(MsgId.PVE_START, Start(1, 3, isElite: true)));
        client.Ask(MsgId.PVE_HERO_NUM_RESET2);
        client.Ask(MsgId.PVE_SWEEP, Sweep(3, isElite: true));
        _server.Clock.Now += TimeSpan.FromDays(1);
        client.Ask(MsgId.PVE_SWEEP, Sweep(3, isElite: true));
    }

    [Fact]
    public void Each_mode_takes_a_star_reward_once_and_only_with_the_stars_of_both()
    {
        // One mark lies in each campaign, and both count towards the goal that either mode then
        // claims.
        var client = _server.Join(prepare: context =>
        {
            context.Lord.NormalCampaign.Marks[21] = FIGHT_MARK.A;
            context.Lord.EliteCampaign.Marks[23] = FIGHT_MARK.B;
        });

        Assert.Equal("黄金X10000", client.Ask(MsgId.PVE_GET_MAP_REWARD, FirstChapter, 1, true).ReadString());
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.PVE_GET_MAP_REWARD, FirstChapter, 1, true));
        Assert.Equal("黄金X5000", client.Ask(MsgId.PVE_GET_MAP_REWARD, FirstChapter, 1, false).ReadString());
        // The normal mode has moved on to its next goal, which lacks stars, while the elite mode
        // above was told that its reward is taken.
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.PVE_GET_MAP_REWARD, FirstChapter, 1, false));
    }

    [Fact]
    public void Elite_rewards_passed_over_come_with_the_next_elite_claim_or_the_last_normal_one()
    {
        // All nine levels have the best mark, so stars never stand in the way of a claim.
        var client = _server.Join(prepare: context =>
        {
            foreach (var key in Enumerable.Range(21, 9))
                context.Lord.NormalCampaign.Marks[key] = FIGHT_MARK.S;
        });

        Claim(isElite: false);
        // The normal claim has passed the first goal, so this one pays the first elite reward, the
        // 10000 gold, along with the next.
        Assert.Equal("黄金X10000,宝石X80", Claim(isElite: true));
        // Stops one goal short, since the claim after the loop is the last normal one and also
        // brings the elite rewards still open.
        for (var goal = 2; goal < MapAchievement.GoalCount; goal++)
            Claim(isElite: false);
        Assert.Equal("黄骠马X1,仙石X600,张飞将魂X10,宝石X180,黄金X20000,仙鹿X1", Claim(isElite: false));
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.PVE_GET_MAP_REWARD, FirstChapter, 1, true));

        string Claim(bool isElite) => client.Ask(MsgId.PVE_GET_MAP_REWARD, FirstChapter, 1, isElite).ReadString();
    }

    /// <summary>
    /// The casts box the numbers as bytes, where plain literals would go into the array as ints.
    /// The last value is the number of runs asked for.
    /// </summary>
    private static object[] Sweep(byte level, bool isElite = false) => ["", (byte)1, level, isElite, (byte)20];

    private static FightReport Win(TestClient client, byte chapter, byte level, byte score, string girl = "")
    {
        client.Ask(MsgId.PVE_START, Start(chapter, level));
        var account = new FightResult { mmFormation = girl };
        while (true)
        {
            // One mark is added for each floor, so the count of marks is also the number of the
            // floor being ended.
            account.Mark.Add(score);
            var report = EndFloor(client, chapter, level, (byte)account.Mark.Count, account);
            Assert.NotNull(report);
            if (report.nextStage is null)
                return report;
        }
    }

    /// <summary>
    /// The stamina is set in the adjust step, so a test starts with exactly the amount it names.
    /// </summary>
    private TestClient JoinMidGame(int stamina) =>
        _server.JoinMidGame(adjust: context => context.Lord.StoredStamina = stamina);
}

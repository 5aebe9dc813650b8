/*
 * Checks the rules that decide whether a lobby entry gets a notice mark. Each test builds just the
 * data that one LobbyNotices check reads, usually on a fresh lord, and compares the returned flag.
 * Rules that depend on time get it as an argument, so the fixed Now below decides the outcome. The
 * soul check also reads a static catalogue, which its test fills and clears again.
 */
using Korvun.Client.Screens.Lobby;
using Korvun.Model;
using static Korvun.Model.Mansion.PvEStageInfo;

namespace Korvun.Client.Tests.Screens;

public sealed class LobbyNoticeTests
{
    private static readonly DateTime Now = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Local);

    private readonly Mansion lord = new();

    /// <summary>
    /// At level 10 one spare 玉佩 marks the general for evolution; at level 9 it does not. A skill
    /// counts when it is below his level and already open: level 8 opening at 9 is marked, level 1
    /// opening at 10 is not. A weapon one level behind him is marked as well.
    /// </summary>
    [Theory]
    [InlineData(9, "1", 9, 1, 9, false)]
    [InlineData(10, "1", 10, 1, 10, true)]
    [InlineData(10, "0", 10, 1, 10, false)]
    [InlineData(9, "0", 8, 9, 9, true)]
    [InlineData(9, "0", 1, 10, 9, false)]
    [InlineData(9, "0", 9, 1, 8, true)]
    public void A_general_is_marked_for_evolution_an_open_skill_or_his_weapon(
        byte level,
        string spareGear,
        byte skillLevel,
        byte skillOpensAt,
        byte weaponLevel,
        bool marked
    )
    {
        var general = new InstCharacter
        {
            Lv = level,
            depLv = 1,
            instWeapon = new InstItem { Lv = weaponLevel },
        };
        general.instItems[1] = new InstItem
        {
            Lv = skillLevel,
            Item = new BaseEquip { unlockLv = skillOpensAt },
        };
        // The equipment list keeps its counts as text, so the number of spare pieces is a string.
        lord.EquipList["玉佩"] = spareGear;

        Assert.Equal(marked, LobbyNotices.CheckHero(general, lord));
    }

    /// <summary>
    /// Without the general, the souls must reach totalCount1, 10; at grade 1 they must reach
    /// totalCount2, 20. Grades 0 and 9 have no step to pay for, so even 9999 souls give no mark.
    /// </summary>
    [Theory]
    [InlineData(null, 10, true)]
    [InlineData(null, 9, false)]
    [InlineData(1, 19, false)]
    [InlineData(1, 20, true)]
    [InlineData(0, 9999, false)]
    [InlineData(9, 9999, false)]
    public void Souls_are_marked_when_they_pay_for_a_step_that_exists(int? grade, uint souls, bool marked)
    {
        BaseItem.SoulItemList["无名将魂"] = new HeroSoul { totalCount1 = 10, totalCount2 = 20 };
        lord.AddHeroSoul("无名将魂", souls);
        if (grade != null)
            lord.AddHero(
                new InstCharacter
                {
                    bsc = new BaseCharacter { name = "无名" },
                    qualityGrade = (byte)grade,
                }
            );

        var isMarked = LobbyNotices.CheckSoul(lord);

        // The catalogue is static, so the entry is taken out before the assertion, which might
        // throw.
        BaseItem.SoulItemList.Remove("无名将魂");
        Assert.Equal(marked, isMarked);
    }

    /// <summary>
    /// The last free use was 30 minutes ago, so waits of 30 are just over and either wait at 31
    /// still blocks. One use spends the single free try. 招募刷新2 is not marked even with a free try
    /// and no waits.
    /// </summary>
    [Theory]
    [InlineData(VipContext.INFO_TYPE.招募刷新1, 0, 0, 0, true)]
    [InlineData(VipContext.INFO_TYPE.招募刷新1, 1, 0, 0, false)]
    [InlineData(VipContext.INFO_TYPE.招募刷新2, 0, 0, 0, false)]
    [InlineData(VipContext.INFO_TYPE.招募刷新3, 0, 30, 30, true)]
    [InlineData(VipContext.INFO_TYPE.招募刷新3, 0, 31, 0, false)]
    [InlineData(VipContext.INFO_TYPE.招募刷新3, 0, 0, 31, false)]
    public void A_free_recruit_is_marked_once_its_waits_are_over(
        VipContext.INFO_TYPE privilege,
        int used,
        uint pause,
        uint cooldown,
        bool marked
    )
    {
        var vip = lord.CurVipInfo;
        vip.vipContext.vipDatas[(int)privilege] = new VipData
        {
            freeNum = 1,
            freeDelta = pause,
            cooldown = cooldown,
        };
        vip.instInfos[(int)privilege] = new VipInfo.InstInfo { useNum = used, lastFreeUseData = Now.AddMinutes(-30) };

        Assert.Equal(marked, LobbyNotices.CheckRecruit(vip, Now));
    }

    /// <summary>
    /// The rows fit a rate of 60 an hour, one pill a minute: after 50 seconds none is finished, and
    /// after 61 one is ready that the full stove cannot hold.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(50, false)]
    [InlineData(61, true)]
    public void A_full_stove_is_marked_only_when_it_overflows(int seconds, bool marked)
    {
        var stove = new HouseDevice
        {
            curCount = 100,
            countMax = 100,
            productivity = 60,
            lastTime = Now,
        };

        Assert.Equal(marked, LobbyNotices.CheckCollectPill(stove, Now.AddSeconds(seconds)));
    }

    [Fact]
    public void Only_the_first_open_aim_of_each_achievement_counts()
    {
        var table = new AchievementInfo();
        // The first open aim is 9, beyond the value of 5. The later aim of 2 would be met, but it
        // must not count before the 9 is done.
        table.achievementList[0] = new()
        {
            achievement = new() { aims = [1, 9, 2] },
            completeFlags = [1, 0, 0],
            value = 5,
        };
        // With its aims all completed, this achievement has nothing left to claim, whatever its
        // value.
        table.achievementList[1] = new()
        {
            achievement = new() { aims = [1, 2, 3] },
            completeFlags = [1, 1, 1],
            value = 5,
        };
        Assert.False(LobbyNotices.CheckAchievement(null));
        Assert.False(LobbyNotices.CheckAchievement(table));

        // No completion flags are set here, so the first aim is open, and a value equal to the aim
        // is enough.
        table.achievementList[7] = new()
        {
            achievement = new() { aims = [5, 6, 7] },
            value = 5,
        };
        Assert.True(LobbyNotices.CheckAchievement(table));
    }

    /// <summary>
    /// A day not yet signed is marked by itself. Once today is signed, a streak of 7 reaches the 七日
    /// reward and 6 does not, and the mark goes when that name is among those taken.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "", true)]
    [InlineData(true, 6, "", false)]
    [InlineData(true, 7, "", true)]
    [InlineData(true, 7, "七日,", false)]
    public void Signing_in_is_marked_for_today_or_a_streak(bool signed, byte streak, string taken, bool marked)
    {
        var sheet = new SignInData
        {
            signInContinuousNum = streak,
            recieveAchievements = taken,
            signInAchievements = [new() { name = "七日", num = 7 }],
        };
        // The unsigned case signs yesterday's weekday, so a mark on another day must not pass for
        // today's.
        sheet.SignInDay(signed ? Now.DayOfWeek : Now.AddDays(-1).DayOfWeek);

        Assert.Equal(marked, LobbyNotices.CheckSignIn(sheet, Now));
    }

    /// <summary>
    /// One S mark on the normal level and one on the elite level together reach the first aim of 6
    /// but not the second of 9. With the elite mark on chapter 1 the stars fall short, and with 6
    /// rewards taken no aim is left.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 6, false)]
    public void Elite_stars_count_without_an_elite_list_and_a_repeated_chapter_does_not(
        bool elite,
        byte taken,
        bool marked
    )
    {
        var campaign = lord.pveStageInfo;
        var goals = new MapAchievement { name = "虎牢关", aimStars = [6, 9, 12, 15, 18, 21] };
        campaign.MapListInfo = ["黄巾之乱", "虎牢关"];
        // The second entry repeats the chapter with no reward taken. If it counted, the rows with
        // rewards already taken would be marked too.
        campaign.MapAchievementList =
        [
            new() { mapAchievement = goals, curRewardIndex = taken },
            new() { mapAchievement = goals },
        ];
        campaign.AddFightMarkInfo(2, bHero: false, new FightMarkInfo(1, FightReport.FIGHT_MARK.S));
        campaign.AddFightMarkInfo(elite ? 2 : 1, bHero: true, new FightMarkInfo(3, FightReport.FIGHT_MARK.S));

        Assert.Equal(marked, LobbyNotices.CheckStarsReward(campaign));
    }
}

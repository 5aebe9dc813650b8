/*
 * Decides which notice marks are lit, from the lord's data and, where time matters, a moment
 * passed in by the caller. UIMainHouse runs these checks as it is created and copies each answer
 * to a mark. CheckTask also changes what it reads, since it refreshes the tasks it passes.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The rules that say whether something is waiting behind an entrance.</summary>
public static class LobbyNotices
{
    public static bool CheckHero(InstCharacter npc, Mansion lord) =>
        npc.CanEvolve(lord) || Enumerable.Range(0, npc.instItems.Length).Any(npc.CanRaiseSkill) || npc.CanRaiseWeapon();

    /// <summary>
    /// A soul with a count of zero is dropped before its general is looked up.
    /// </summary>
    public static bool CheckSoul(Mansion lord) =>
        lord.HeroSoulInfos.Any(stock => stock.Value.count != 0 && AreEnough(stock.Key, stock.Value.count, lord));

    public static bool CheckRecruit(VipInfo vip, DateTime now) =>
        HasFreeUse(vip, VipContext.INFO_TYPE.招募刷新1, now) || HasFreeUse(vip, VipContext.INFO_TYPE.招募刷新3, now);

    /// <summary>Whether the stove has made more than it can hold; being just full is not enough.</summary>
    public static bool CheckCollectPill(HouseDevice stove, DateTime now) =>
        Math.Truncate(stove.curCount + ((now - stove.lastTime).TotalHours * stove.productivity)) > stove.countMax;

    /// <summary>
    /// The first zero flag marks the step in progress: flags 1, 0, 0 compare the value with
    /// aims[1]. With no zero left the entry is finished and is skipped. A missing list or
    /// achievement gives false.
    /// </summary>
    public static bool CheckAchievement(AchievementInfo? achievements) =>
        achievements?.achievementList.Any(entry =>
            Array.IndexOf(entry.completeFlags, (byte)0) is var step and >= 0
            && entry.value >= entry.achievement?.aims[step]
        ) == true;

    /// <summary>
    /// True while today is not signed, or while a streak that is long enough still has its reward
    /// to collect.
    /// </summary>
    public static bool CheckSignIn(SignInData sheet, DateTime now) =>
        !sheet.IsSignInOfDay(now.DayOfWeek)
        || sheet.signInAchievements.Any(streak =>
            !sheet.IsRecieveAchievement(streak.name) && streak.num <= sheet.signInContinuousNum
        );

    /// <summary>The stars of both modes count towards a chapter's next reward.</summary>
    public static bool CheckStarsReward(Mansion.PvEStageInfo campaign) =>
        campaign
            .MapAchievementList.DistinctBy(entry => entry.mapAchievement.name)
            .Any(entry =>
            {
                var (goals, next) = (entry.mapAchievement, entry.curRewardIndex);
                // Chapters count from 1, hence the step up from the list index.
                var chapter = campaign.MapListInfo.IndexOf(goals.name) + 1;
                var stars =
                    campaign.RefreshTotalStars(chapter, bHero: false)
                    + campaign.RefreshTotalStars(chapter, bHero: true);
                // The length test must come first: once the last reward is taken, next equals the
                // length and would overrun aimStars.
                return next < goals.aimRewards.Length && stars >= goals.aimStars[next];
            });

    /// <summary>Brings the tasks up to date as far as the first that is reached.</summary>
    public static bool CheckTask(Mansion lord)
    {
        foreach (var task in lord.TaskList)
        {
            task.UpdateState(lord.Statistics, lord.pveStageInfo);
            if (task.completeFlag == TaskData.Reached)
                return true;
        }
        return false;
    }

    private static bool AreEnough(string soulName, uint count, Mansion lord)
    {
        var general = lord.GetHero(CardText.GeneralOfSoul(soulName));
        // A lord without this general can still have a step ahead; otherwise the grade must lie
        // strictly between 0 and the number of qualities.
        var hasStepLeft =
            general is null || (general.qualityGrade > 0 && general.qualityGrade < Palette.Qualities.Count);
        // An unknown soul yields null, and comparing with null is false.
        return hasStepLeft && count >= BaseItem.SoulItemList.GetValueOrDefault(soulName)?.SoulsForNextStep(general);
    }

    private static bool HasFreeUse(VipInfo vip, VipContext.INFO_TYPE privilege, DateTime now)
    {
        var (limits, uses) = (vip.vipContext.vipDatas[(int)privilege], vip.instInfos[(int)privilege]);
        // The longer of the two delays counts, in minutes: with 5 and 10, a use 9 minutes ago
        // still blocks and one 10 minutes ago does not. Zero means no wait, but the limit on uses
        // holds either way.
        var wait = Math.Max(limits.freeDelta, limits.cooldown);
        return uses.useNum < limits.freeNum && (wait == 0 || (now - uses.lastFreeUseData).TotalMinutes >= wait);
    }
}

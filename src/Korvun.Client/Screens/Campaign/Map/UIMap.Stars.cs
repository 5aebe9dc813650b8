/*
 * Copies the open chapter's achievement entry and draws it as a star total, a chest track and the
 * next reward. RefreshStars takes the copy and ShowStars draws it, so they must run in that order:
 * ShowStars clears sNeedRefreshReward, and a flag cleared before the copy is renewed would leave
 * old figures on display. GetStarReward only sends the request.
 */
using static Korvun.Model.Mansion.PvEStageInfo;

namespace Korvun.Client.Screens.Campaign;

// The chapter's stars and their rewards. Both modes' stars count, and both show the normal mode's next goal.
public sealed partial class UIMap
{
    private MapAchievementInfo? InstMapAchievement;
    private bool curHero;
    private int curHeroStarCount;

    public static bool sNeedRefreshReward { get; set; }

    public required Label LbCurMapStarNum { get; init; }
    public required StarTrack Track { get; init; }

    /// <summary>The next goal; hidden when all are taken.</summary>
    public required Node RewardInfo { get; init; }
    public required Label LbStarNum { get; init; }
    public required Label LbRewardInfo { get; init; }
    public required Node BtnGetRewardEnable { get; init; }
    public required Node BtnGetRewardDisable { get; init; }
    public required Node FxCanGetReward { get; init; }

    public static void GetStarReward()
    {
        if (UIMapListTitle.CurMap is { } chapter)
            FightMsg.Instance().SubmitPVEGetMapReward(chapter.TitleName, chapter.TitleIndex, IsHeroFight);
    }

    private void RefreshStars(UIMapListTitle chapter)
    {
        // The copy is kept while chapter and mode stay the same and no refresh is asked for, which
        // spares the search and the recount of hero stars.
        if (
            !sNeedRefreshReward
            && curHero == IsHeroFight
            && InstMapAchievement?.mapAchievement.name == chapter.TitleName
        )
            return;

        curHeroStarCount = Progress.RefreshTotalStars(chapter.TitleIndex, bHero: true);
        foreach (var entry in Progress.MapAchievementList)
        {
            if (entry.mapAchievement.name != chapter.TitleName)
                continue;

            (InstMapAchievement, curHero) = (entry with { }, IsHeroFight);
            return;
        }
    }

    private void ShowStars()
    {
        if (InstMapAchievement is not { mapAchievement: var goals, curRewardIndex: var next } entry)
            return;

        sNeedRefreshReward = false;
        var total = entry.curStartCount + curHeroStarCount;
        // Once the last goal is taken, next lies past the end of the arrays, so hasGoal must be
        // tested before aimStars[next] is read.
        var hasGoal = next < goals.aimRewards.Length;
        var isReady = hasGoal && total >= goals.aimStars[next];
        LbCurMapStarNum.Set($"{total}");
        Track.Show(goals, total, next);
        RewardInfo.Active = hasGoal;
        FxCanGetReward.Active = isReady;
        // The lines below index by next, and RewardInfo is already hidden.
        if (!hasGoal)
            return;

        LbStarNum.Set($"{goals.aimStars[next]}");
        LbRewardInfo.Text = (IsHeroFight ? goals.aimRewardsHero : goals.aimRewards)[next];
        BtnGetRewardEnable.Active = isReady;
        BtnGetRewardDisable.Active = !isReady;
    }
}

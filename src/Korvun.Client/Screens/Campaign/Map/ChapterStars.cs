/*
 * Shows a cached copy of the open chapter's achievement entry. Each update first calls
 * RefreshStars, which takes a new copy only if UIMap.sNeedRefreshReward is up or the chapter or
 * mode has changed, and then ShowStars, which writes the labels, track and button from that copy.
 * The flag is static and shared with UIMap: code that changes the stars or the rewards taken has
 * to raise it, or the old copy stays on show.
 */
using static Korvun.Model.Mansion.PvEStageInfo;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The open chapter's stars and their next reward. Both modes' stars count, and both show the normal mode's goal.</summary>
public sealed class ChapterStars : Component
{
    private readonly StarTrack Track = StarTrack.Build();
    private readonly Label LbCurMapStarNum = Kit.Title("", 28);
    private readonly Label LbStarNum = CardParts.Small();
    private readonly Label LbRewardInfo = Kit.Text("", TextSize.Small).Tinted(Palette.Amber);
    private readonly KitButton BtnGetReward = Kit.Button("领取", UIMap.GetStarReward, ButtonKind.Gold);

    // The next goal; hidden when all are taken.
    private readonly Node RewardInfo = new("Goal");

    private MapAchievementInfo? InstMapAchievement;
    /// <summary>
    /// The mode under which the copy was taken; a mismatch with UIMap.IsHeroFight forces a new one.
    /// </summary>
    private bool curHero;
    private int curHeroStarCount;

    public Node FxCanGetReward { get; } = new("Ready", Fx.Rays(Palette.Amber, 170), Fx.Twinkle(Palette.Cream, 120, 70));

    private static Mansion.PvEStageInfo Progress => Mansion.Lord.pveStageInfo;

    public static ChapterStars Build()
    {
        const float Height = 104;
        const float ButtonX = 240;
        var stars = new ChapterStars();
        var goal = Kit.Row(Kit.Icon("金星", 24), stars.LbStarNum, Kit.Note("星可领"), stars.LbRewardInfo).Spaced(4);
        var content = Kit.Box(
            Kit.BodyWidth,
            Height,
            stars.FxCanGetReward.At(ButtonX, 0).Hidden(),
            stars.Track.At(4, 10),
            Kit.Icon("金星", 62).At(-254, 12),
            stars.LbCurMapStarNum.At(-254, -26),
            stars.RewardInfo.Holding(goal.At(-10, -29), stars.BtnGetReward.Sized(104, 50).At(ButtonX, 0)).Hidden()
        );
        return Kit.Lacquer(content.Anchored(Align.Centre)).Sized(Kit.BodyWidth, Height).Add(stars);
    }

    protected override void OnUpdate()
    {
        if (UIMapListTitle.CurMap is { } chapter)
            RefreshStars(chapter);
        ShowStars();
    }

    private void RefreshStars(UIMapListTitle chapter)
    {
        if (
            !UIMap.sNeedRefreshReward
            && curHero == UIMap.IsHeroFight
            && InstMapAchievement?.mapAchievement.name == chapter.TitleName
        )
            return;

        curHeroStarCount = Progress.RefreshTotalStars(chapter.TitleIndex, bHero: true);
        // If no entry bears the chapter's name, the former copy stays.
        foreach (var entry in Progress.MapAchievementList)
        {
            if (entry.mapAchievement.name != chapter.TitleName)
                continue;

            (InstMapAchievement, curHero) = (entry with { }, UIMap.IsHeroFight);
            return;
        }
    }

    private void ShowStars()
    {
        if (InstMapAchievement is not { mapAchievement: var goals, curRewardIndex: var next } entry)
            return;

        // Lowered only once there is a copy to show; until then it stays up.
        UIMap.sNeedRefreshReward = false;
        // With goals at 10, 20 and 30 stars and next at 1, 12 normal and 9 elite stars make 21, so
        // the second reward is ready. At next = 3 no goal is left.
        var total = entry.curStartCount + curHeroStarCount;
        var hasGoal = next < goals.aimRewards.Length;
        var isReady = hasGoal && total >= goals.aimStars[next];
        LbCurMapStarNum.Set($"{total}");
        Track.Show(goals, total, next);
        RewardInfo.Active = hasGoal;
        FxCanGetReward.Active = isReady;
        if (!hasGoal)
            return;

        // From here next is a valid index. aimStars and aimRewardsHero have to be as long as
        // aimRewards, the one whose length was tested.
        LbStarNum.Set($"{goals.aimStars[next]}");
        LbRewardInfo.Text = (UIMap.IsHeroFight ? goals.aimRewardsHero : goals.aimRewards)[next];
        BtnGetReward.Usable = isReady;
    }
}

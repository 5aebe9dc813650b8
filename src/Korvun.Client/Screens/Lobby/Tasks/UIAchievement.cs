/*
 * Draws one achievement on each update from the lord's table, where Type is the index. The first
 * flag that is still 0 marks the open aim, and the aim, reward, stars and button follow from it.
 * GetReward only sends the claim; the row changes when the table does.
 */
using static Korvun.Model.AchievementInfo;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The row of one achievement: its next open aim, and one star more than the aims taken.</summary>
public sealed class UIAchievement : Component
{
    /// <summary>
    /// Indexed by the number of the Type, so the order must follow ACHIEVEMENT_TYPE.
    /// </summary>
    private static readonly string[] Emblems =
    [
        "一箱黄金",
        "一箱仙石",
        "金矿",
        "铠甲",
        "对战",
        "皇冠",
        "玉宝箱",
        "紫金丹炉",
        "战旗",
        "头盔",
    ];

    /// <summary>
    /// UIAchievementList sets it right after making the row.
    /// </summary>
    public ACHIEVEMENT_TYPE Type { get; set; } = ACHIEVEMENT_TYPE.MAX;

    /// <summary>Looked up each time, because pushes replace the entry.</summary>
    public AchievementInst? InstData => Mansion.Main?.AchievementList?.achievementList.ElementAtOrDefault((int)Type);

    public required Sprite SptIcon { get; init; }
    public required Label LbName { get; init; }
    public required Label LbDescription { get; init; }
    public required Label LbValue { get; init; }
    public required Label LbAimValue { get; init; }
    public required Label LbReward { get; init; }
    public required StarRow LbStarts { get; init; }
    public required Gauge SldProgress { get; init; }
    public required Node BtnGetReward { get; init; }

    /// <summary>Stands in the button's place until the aim is reached.</summary>
    public required Node BtnUnusedReward { get; init; }

    /// <summary>The reward, which goes with the last aim.</summary>
    public required Node ObjReward { get; init; }
    public required Node FxAnchor { get; init; }
    public required Template FxPrefab { get; init; }

    public void GetReward()
    {
        // Sends only while the last aim is not taken. An empty array doesn't match the pattern
        // either.
        if (InstData is { completeFlags: [.., not 1] })
            CommunicationMsg.Instance().SubmitAchievementComplete(Type);
    }

    public void ShowFx() => FxPrefab.Make(FxAnchor);

    protected override void OnUpdate()
    {
        if (InstData is not { achievement: { } achievement } entry)
            return;

        // Flags 1, 0, 0 give step 1, the second aim and two stars. When no 0 is left, the result
        // is -1, the last step stays on show, and reward, button and note are hidden. The cast
        // matters: a plain 0 would pick the overload for objects, where an int never equals a
        // byte.
        var open = Array.IndexOf(entry.completeFlags, (byte)0);
        var step = open >= 0 ? open : AchievementData.StepCount - 1;
        var aim = achievement.aims[step];
        SptIcon.SpriteName = Emblems[(int)Type];
        LbName.Text = achievement.name;
        LbDescription.Text = achievement.description;
        LbValue.Set($"{entry.value}");
        LbAimValue.Set($"{aim}");
        LbReward.Set($"{RewardEntry.FirstCount(achievement.rewards[step])}");
        LbStarts.Count = step + 1;
        SldProgress.Value = (float)entry.value / aim;
        ObjReward.Active = open >= 0;
        BtnGetReward.Active = open >= 0 && entry.value >= aim;
        BtnUnusedReward.Active = open >= 0 && entry.value < aim;
    }
}

/*
 * Lays out the sign-in scene: seven day cards in two rows, and below them a scrolling list of
 * streak rewards. Each card or row pairs a ClaimSlot component with the widgets it redraws from
 * the sign-in sheet. The streak slots are also given to a UISignInData on the screen, which asks
 * for the sheet if there is none and assigns the rewards.
 */
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>This week's seven days above the streak rewards, under the sunrise.</summary>
internal static class SignInScene
{
    /// <summary>
    /// Indexed by DayOfWeek, where Sunday is 0, so the string has to begin with 日.
    /// </summary>
    private const string WeekdayNumerals = "日一二三四五六";
    private const int StreakSlots = 8;

    public static Node Build()
    {
        // The values run from Sunday to Saturday, so the first row holds Sunday to Wednesday and
        // the second the other three.
        var days = Enum.GetValues<DayOfWeek>().Select(Day).ToArray();
        UISignInAchievement[] streaks = [.. Enumerable.Range(0, StreakSlots).Select(_ => Streak())];
        var panel = Kit.Lacquer(
            Kit.Row(days[..4]).Spaced(4),
            Kit.Row(days[4..]).Spaced(4),
            Kit.Row(Kit.Divider(190), Kit.Heading("连续签到"), Kit.Divider(190)),
            Kit.Scroll(Kit.Column(streaks).Spaced(6)).Sized(PanelWidth).Growing()
        );
        var scenery = new Node("Scenery", TitleArt.Embers(Canvas.Width, 120).At(0, 60));
        return Screen("每日签到", "scene-sunrise", scenery, panel.Spaced(6).Sized(Kit.BodyWidth, 800))
            .With(new UISignInData { SignInAchievements = streaks });
    }

    private static UISignInDay Day(DayOfWeek weekday)
    {
        var day = new UISignInDay { WeekDay = weekday, RewardInfo = UIRewardInfo.Build() };
        // The claim request names no day; UISignInDay shows the button on today's card alone.
        var marks = day.Marks("签到", UISignInData.GetReward, "已签到", "—");
        var content = Kit.Column(
            Kit.Heading($"周{WeekdayNumerals[(int)weekday]}", TextSize.Body),
            day.RewardInfo,
            marks
        );
        var card = Kit.ListRow(142, content.Spaced(4)).Padded(new Insets(0, 14, 0, 8)).Named($"{weekday}");
        if (weekday == WallClock.Now.DayOfWeek)
            card.AddChild(Kit.Selection());
        return card.Add(day);
    }

    private static UISignInAchievement Streak()
    {
        var streak = new UISignInAchievement
        {
            signNum = Kit.Heading().FlushLeft(),
            RewardInfo = UIRewardInfo.Build(size: 56),
        };
        // Starts hidden, and UISignInData shows it once a reward stands at the same index; a spare
        // slot stays hidden.
        return Kit.ListRow(
                PanelWidth - 12,
                Kit.Icon("累计签到", 52),
                streak.signNum.Sized(170),
                Kit.Row(streak.RewardInfo).Growing(),
                streak.Marks("领取", streak.GetReward, "已领取", "未达成")
            )
            .Padded(new Insets(14, 11))
            .Hidden()
            .Add(streak);
    }
}

/*
 * Redraws one weekday's card from the sheet in every update, once the sheet has arrived.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The reward of one weekday.</summary>
public sealed class UISignInDay : ClaimSlot
{
    public required DayOfWeek WeekDay { get; init; }

    protected override void OnUpdate()
    {
        // Rewards are indexed from Sunday as 0; an unclaimed day other than today gets the not-yet
        // mark.
        if (SignInData.InstData is { } sheet)
            Draw(
                sheet.signInRewardOfDay[(int)WeekDay],
                isClaimed: sheet.IsSignInOfDay(WeekDay),
                isDue: WeekDay == WallClock.Now.DayOfWeek
            );
    }
}

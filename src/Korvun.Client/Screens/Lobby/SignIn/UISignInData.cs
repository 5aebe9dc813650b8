/*
 * Requests the sign-in sheet if none is loaded, then polls in OnUpdate until it arrives and pairs
 * rewards with slots by index.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The sign-in sheet, which hands the streak rewards to their slots.</summary>
public sealed class UISignInData : Component
{
    public required IReadOnlyList<UISignInAchievement> SignInAchievements { get; init; }

    public static void GetReward() => CommunicationMsg.Instance().SubmitRecieveRewardOfDay();

    protected override void OnStart()
    {
        if (SignInData.InstData is null)
            CommunicationMsg.Instance().SubmitGetSignInData();
    }

    protected override void OnUpdate()
    {
        if (SignInData.InstData?.signInAchievements is not { } streaks)
            return;

        for (var i = 0; i < Math.Min(SignInAchievements.Count, streaks.Count); i++)
        {
            // A slot keeps the first reward it was given; the pairing runs again in every update
            // without replacing it.
            SignInAchievements[i].InstData ??= streaks[i];
            SignInAchievements[i].SetActive(true);
        }
    }
}

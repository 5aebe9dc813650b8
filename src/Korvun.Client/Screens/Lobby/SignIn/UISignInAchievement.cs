/*
 * Redraws one streak row from the sheet and claims its reward by name, once UISignInData has set
 * InstData.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The reward for signing in on so many days in a row.</summary>
public sealed class UISignInAchievement : ClaimSlot
{
    public SignInData.SignInAchievement? InstData { get; set; }

    public required Label signNum { get; init; }

    public void GetReward()
    {
        if (InstData != null)
            CommunicationMsg.Instance().SubmitRecieveRewardOfAchievement(InstData.name);
    }

    protected override void OnUpdate()
    {
        if (SignInData.InstData is not { } sheet || InstData is not { } streak)
            return;

        signNum.Set($"累计{sheet.signInContinuousNum}/{streak.num}天");
        // With a streak of 5 and a num of 7 the not-yet mark shows; from 7 on, the claim button
        // does, until claimed.
        Draw(streak.reward, sheet.IsRecieveAchievement(streak.name), isDue: sheet.signInContinuousNum >= streak.num);
    }
}

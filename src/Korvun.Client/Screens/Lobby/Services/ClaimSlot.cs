namespace Korvun.Client.Screens.Lobby;

/// <summary>A reward on offer, which shows exactly one of a claim button, a claimed mark and a not-yet mark.</summary>
public abstract class ClaimSlot : Component
{
    public Node? BtnRecieve { get; set; }
    public Node? BtnHasRecieved { get; set; }
    public Node? BtnDisableRecieve { get; set; }
    public UIRewardInfo? RewardInfo { get; set; }

    /// <summary>Builds the button and the two marks, in one place.</summary>
    internal Node Marks(string claim, Action onClaim, string claimed, string notYet, float width = 116)
    {
        BtnRecieve = Kit.Button(claim, onClaim).Sized(width, 48).Hidden().Node;
        BtnHasRecieved = Kit.Row(Kit.Icon("kit-tick", 30), Kit.Heading(claimed, TextSize.Small)).Spaced(0).Hidden();
        BtnDisableRecieve = Kit.Note(notYet).Hidden().Node;
        return Kit.Box(width, 48, BtnRecieve, BtnHasRecieved, BtnDisableRecieve);
    }

    protected void Draw(string reward, bool isClaimed, bool isDue)
    {
        BtnRecieve.SetActive(!isClaimed && isDue);
        BtnHasRecieved.SetActive(isClaimed);
        BtnDisableRecieve.SetActive(!isClaimed && !isDue);
        RewardInfo?.InstRewardInfo = reward;
    }
}

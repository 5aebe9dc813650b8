namespace Korvun.Client.Screens.Campaign;

/// <summary>One lord of the revenge list.</summary>
public sealed class UIRevengeInfo : Component
{
    public required Label LbName { get; init; }

    public void Revenge() => FightMsg.Instance().SubmitPVPRevenge(LbName.Text);
}

namespace Korvun.Client.Screens.Campaign;

/// <summary>A button that asks the server for a raid target.</summary>
public sealed class BtnPvP : Component, IClickHandler
{
    public void OnClick() => FightMsg.Instance().SubmitPVPGetList();
}

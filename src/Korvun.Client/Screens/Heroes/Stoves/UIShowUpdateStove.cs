namespace Korvun.Client.Screens.Heroes;

/// <summary>Asks for the stove and its upgrade when its node is tapped.</summary>
public sealed class UIShowUpdateStove : Component, IClickHandler
{
    public void OnClick() => CharacterMsg.Instance().SubmitUpdateStove();
}

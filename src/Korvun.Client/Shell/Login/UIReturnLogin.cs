namespace Korvun.Client.Shell;

/// <summary>Tells the server on a click that the lord leaves. Loading the login scene is the button's own business.</summary>
public sealed class UIReturnLogin : Component, IClickHandler
{
    public void OnClick() => CharacterMsg.Instance().SubmitLeaveMansion();
}

namespace Korvun.Client.Screens.Lobby;

/// <summary>Opens the early shop panel.</summary>
public sealed class BtnShop : Component, IClickHandler
{
    public void OnClick() => Scenes.Find("Panel_Shop")?.Child("shop").SetActive(true);
}

namespace Korvun.Client.Screens.Lobby;

/// <summary>Hides the early shop panel that it lies on.</summary>
public sealed class BtnShopClose : Component, IClickHandler
{
    public void OnClick() => Node.Parent.SetActive(false);
}

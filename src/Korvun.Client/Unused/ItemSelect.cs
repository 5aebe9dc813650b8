namespace Korvun.Client.Screens.Lobby;

/// <summary>A row of the early shop panel, which makes its price the selected one.</summary>
public sealed class ItemSelect : Component, IClickHandler
{
    public void OnClick()
    {
        if (Node.Child("Price")?.Get<ShowValue>() is { } price)
            ShopLogic.SelectItemPrice = int.CreateSaturating(price.Value);
    }
}

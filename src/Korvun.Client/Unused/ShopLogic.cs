namespace Korvun.Client.Screens.Lobby;

/// <summary>What the early shop panel remembers.</summary>
public static class ShopLogic
{
    public static int SelectItemPrice { get; set; }
}

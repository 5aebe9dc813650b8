using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

/// <summary>Tells the raid screen what was chosen on a row of the raid shop.</summary>
public sealed class UIPvPStoreItem(UIStoreItem storeItem) : Component
{
    public UIStoreItem StoreItem => storeItem;

    public void AddSpoof() => UIPvPDefendInfo.Instance?.AddSpoof(this);

    /// <summary>Shows the wager's marker, and takes it away again with the last wager.</summary>
    public void AddBet()
    {
        if (UIPvPDefendInfo.Instance is { } screen)
            screen.AddBet(storeItem.IsSelected || screen.BetItemList is { mStoreItemList.Count: > 0 });
    }
}

using static Korvun.Model.BaseItem;

namespace Korvun.Client.Screens.Heroes;

/// <summary>Offers, on the bag's sheet of details, what can be done with the kind of item that it shows.</summary>
internal sealed class BagScreen(UIItem details) : Component
{
    public required Node ForGear { get; init; }

    public required Node ForFragment { get; init; }

    public required Node ForSoul { get; init; }

    protected override void OnLateUpdate()
    {
        if (details.Shown is not { } item)
            return;

        ForGear.Active = GearSlot.Of(item.itemType) != null;
        ForFragment.Active = item.itemType == ITEM_TYPE.碎片;
        ForSoul.Active = item.itemType == ITEM_TYPE.将魂;
        if (ForFragment.Active)
            details.LbCount?.Set($"{Mansion.Lord.GetSynthesisItem(item.name)?.count ?? 0}");
        else if (ForSoul.Active)
            details.LbCount?.Set($"{Mansion.Lord.GetHeroSoul(item.name)?.count ?? 0}");
    }
}

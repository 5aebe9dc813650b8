using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Screens.Cards;

/// <summary>Marks whether the general on show in the hall may wear a card's item.</summary>
public sealed class UICompareGrid : Component
{
    public required UIItem OwnerItem { get; init; }
    public Node? ObjEquipUse { get; init; }
    public Node? ObjEquipUnuse { get; init; }

    public void UpdateUI()
    {
        if (OwnerItem.Shown is not { } item || UINpcHouse.Instance?.NPC.InstChar is not { } general)
            return;

        var isUsable = general.MayWear(item);
        ObjEquipUse.SetActive(isUsable);
        ObjEquipUnuse.SetActive(!isUsable);
    }

    protected override void OnUpdate() => UpdateUI();
}

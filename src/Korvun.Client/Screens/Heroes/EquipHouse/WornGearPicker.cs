namespace Korvun.Client.Screens.Heroes;

/// <summary>Shows one general's four slots in the equipment house, and rims the piece being worked on.</summary>
internal sealed class WornGearPicker(UICharacter general, IReadOnlyList<Node> rims) : Component
{
    /// <summary>Keeps the piece last picked if it is his; else picks the first that he wears.</summary>
    public void Show(InstCharacter? wearer)
    {
        general.InstChar = wearer;
        if (UIEquipHouse.CurItem is null || wearer?.instEquips.Contains(UIEquipHouse.CurItem) != true)
            UIEquipHouse.CurItem = wearer?.instEquips.FirstOrDefault(piece => piece != null);
    }

    protected override void OnUpdate()
    {
        for (var slot = 0; slot < rims.Count; slot++)
            rims[slot].Active = general.Equips[slot].InstItem is { } piece && piece == UIEquipHouse.CurItem;
    }
}

using static Korvun.Model.SynthesisData;

namespace Korvun.Client.Screens.Heroes;

/// <summary>Shows the stock of one material and lets the player tick cards in it. The ticks are never sent.</summary>
public sealed class MaterialBrowser
{
    private readonly Dictionary<int, HashSet<UIItem>> mSelectItems = [];
    private (HashSet<UIItem> Ticked, int Needed)? current;

    public required Node ObjMaterialList { get; init; }

    public required Grid GridMaterial { get; init; }

    /// <summary>An item card in a cell that allows several selections.</summary>
    public required Template PrefabMaterial { get; init; }

    public required Grid GridSelectMaterial { get; init; }

    public required Template PrefabSelectMaterial { get; init; }

    public void Open(int number, MaterialInfo material)
    {
        // The cards that were ticked are about to go, so a tick passes to the new card of the same item.
        var wasTicked = mSelectItems.GetValueOrDefault(number)?.Any(card => card.Shown?.name == material.item) == true;
        current = (mSelectItems[number] = [], material.count);
        GridMaterial.Node.DestroyChildren();
        GridSelectMaterial.Node.DestroyChildren();
        ObjMaterialList.Active = true;
        if (
            Mansion.Lord.GetEquipCount(material.item) == 0
            || !BaseItem.ItemList.TryGetValue(material.item, out var item)
        )
            return;

        var card = GridMaterial.AddItem(PrefabMaterial, item.name, item);
        if (wasTicked)
            card.Node.Get<UICorpsGrid>()?.Select();
    }

    public void OnSelectGrid(UICorpsGrid cell)
    {
        if (cell.UIEquip is not { } card)
            return;

        if (!cell.HasSelected)
            RemoveSelectEquip(card);
        else if (!AddSelectEquip(card))
            cell.ShowSelect(cell.HasSelected = false);
        UpdateSelectMaterialList();
    }

    public bool AddSelectEquip(UIItem card) =>
        current is var (ticked, needed) && ticked.Count < needed && ticked.Add(card);

    public void RemoveSelectEquip(UIItem card) => current?.Ticked.Remove(card);

    public void UpdateSelectMaterialList()
    {
        if (current is not var (ticked, _) || ticked.Count == GridSelectMaterial.CardCount)
            return;

        GridSelectMaterial.Node.DestroyChildren();
        foreach (var piece in ticked.Select(card => card.InstItem ?? new InstItem { Item = card.baseItem }))
        {
            var sortKey = $"{99 - piece.Lv}{piece.Item?.name}";
            GridSelectMaterial.AddCard<UIItem>(PrefabSelectMaterial, sortKey, card => card.InstItem = piece);
        }
    }
}

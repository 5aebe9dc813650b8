using Korvun.Client.Screens.Heroes;
using static Korvun.Model.BaseItem;

namespace Korvun.Client.Screens.Cards;

/// <summary>Shows an item template or an owned item, anew every frame, on whichever widgets it was given.</summary>
public partial class UIItem : Component
{
    /// <summary>The card whose select or take-off button was pressed last.</summary>
    public static UIItem? sCurInstItem { get; set; }

    public static UIItem? sCurHostSkill { get; set; }

    /// <summary>Shown while there is no <see cref="InstItem"/>.</summary>
    public BaseItem? baseItem { get; set; }

    public InstItem? InstItem { get; set; }

    /// <summary>The template on show: the owned item's, or else <see cref="baseItem"/>.</summary>
    public BaseItem? Shown => InstItem is null ? baseItem : InstItem.Item;

    public void Buy()
    {
        if (Shown is { itemType: ITEM_TYPE.机关 } trap)
            PurchasetMsg.Instance().SubmitAddGear(trap.name);
    }

    public void Select()
    {
        if (InstItem != null)
            PickOwned(InstItem);
        else if (baseItem != null)
            PickTemplate(baseItem);
    }

    /// <summary>Asks, in the generals' hall, whether to take the worn piece off.</summary>
    public void Select2()
    {
        if (InstItem is not { } worn)
            return;

        Log.Info($"卸下{worn.ownerName}");
        PickOwned(worn);
        UINpcHouse.Instance?.ItemUnEquipCost.Set($"{GetTakeOffMoney(worn.Lv, worn.Item?.useLv ?? 0)}");
        UINpcHouse.Instance?.ItemUnEquipObj.SetActive(true);
    }

    public void Sale()
    {
        if (Shown is { } item)
            CharacterMsg.Instance().SubmitSaleEquip(item.name);
    }

    protected override void OnCreate() => UpdateUI();

    protected override void OnUpdate() => UpdateUI();

    private static bool IsFormationInUse(BaseItem formation) => formation.name == Mansion.Main?.corpsData?.RaceFormName;

    private void PickOwned(InstItem item)
    {
        sCurInstItem = this;
        UINpcHouse.CurItem = item;
        UIEquipHouse.CurItem = item;
    }

    private void PickTemplate(BaseItem item)
    {
        sCurInstItem = this;
        if (item.itemType == ITEM_TYPE.阵型 && !IsFormationInUse(item))
            CharacterMsg.Instance().SubmitSelectCorpsForm(item.name);
        else if (item.itemType == ITEM_TYPE.主公技)
            sCurHostSkill = this;
    }
}

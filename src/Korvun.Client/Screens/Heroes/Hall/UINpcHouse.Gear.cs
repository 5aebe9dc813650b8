namespace Korvun.Client.Screens.Heroes;

// Putting gear on and taking it off.
public sealed partial class UINpcHouse
{
    /// <summary>In the order of the slots.</summary>
    public required IReadOnlyList<GearPanel> Gear { get; init; }

    /// <summary>Asks before a piece of gear is taken off.</summary>
    public required Node ItemUnEquipObj { get; init; }
    public required Label ItemUnEquipCost { get; init; }

    /// <summary>The piece that was picked for a slot which is not free.</summary>
    public BaseItem? curChangeEquip { get; private set; }

    /// <summary>Puts the waiting piece on in place of the worn one, which melts into evolution resources.</summary>
    public void ConfirmChange()
    {
        if (curChangeEquip is { } item && GearSlot.Of(item.itemType) is { } slot)
            Gear[slot.Index].Change(item.name);
        curChangeEquip = null;
    }

    /// <summary>Takes the picked piece off, at the price shown.</summary>
    public void ConfirmChange2()
    {
        if (CurItem?.Item is { } worn && NPC.InstChar is { } general)
            CharacterMsg.Instance().SubmitUnEquip(worn.itemType, general.name, worn.name);
        ItemUnEquipObj.Active = false;
    }

    /// <summary>Hides the panels of the weapon, the skills and the gear.</summary>
    public void Close()
    {
        curChangeEquip = null;
        Weapon.Node.Active = false;
        Skills.Close();
        foreach (var panel in Gear)
            panel.Close();
    }

    private void OnSelectGear(BaseItem item)
    {
        if (GearSlot.Of(item.itemType) is not { } slot || NPC.InstChar is not { } general)
            return;

        if (general.Lv < item.useLv)
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.NOT_ENOUGH_LEVEL);
        }
        else if (!item.Fits(general.bsc))
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.NOT_ENOUGH_CONDITION);
        }
        else if (general.instEquips[slot.Index] is null)
        {
            Gear[slot.Index].Change(item.name);
        }
        else
        {
            UIShowMsgError.ShowErrorInfo("请先卸载装备");
            curChangeEquip = item;
        }
    }
}

/*
 * Adds two favoured weapon kinds to an item and gives it a compact record of identity, type, icon
 * and those kinds, parsed by WriteRaceForm and serialised by Read.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>A formation (阵型) for team races: members with one of its two weapon kinds score more.</summary>
public sealed class RaceForm : BaseItem
{
    public RaceForm() => itemType = ITEM_TYPE.阵型;

    public WEAPON_TYPE adapterWeapon1 { get; set; } = WEAPON_TYPE.未知;
    public WEAPON_TYPE adapterWeapon2 { get; set; } = WEAPON_TYPE.未知;

    public override void CloneTo(BaseItem target)
    {
        base.CloneTo(target);
        // Throws InvalidCastException for a target of another class, after the base fields have
        // already been copied.
        var form = (RaceForm)target;
        form.adapterWeapon1 = adapterWeapon1;
        form.adapterWeapon2 = adapterWeapon2;
    }

    public static RaceForm WriteRaceForm(TqBuffer packet)
    {
        // Level, prices, grade and attributes are not in this record, so they keep the initial
        // values from BaseItem.
        var form = ParseIdentity<RaceForm>(packet);
        form.itemType = packet.ReadEnum<ITEM_TYPE>();
        form.icon = packet.ReadString();
        form.adapterWeapon1 = packet.ReadEnum<WEAPON_TYPE>();
        form.adapterWeapon2 = packet.ReadEnum<WEAPON_TYPE>();
        return form;
    }

    public static void Read(RaceForm form, TqBuffer packet)
    {
        form.SerialiseIdentity(packet);
        packet.WriteEnum(form.itemType);
        packet.Write(form.icon);
        packet.WriteEnum(form.adapterWeapon1);
        packet.WriteEnum(form.adapterWeapon2);
    }
}

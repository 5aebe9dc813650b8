using Korvun.Net;

namespace Korvun.Model;

/// <summary>A formation (阵型) for team races: members with one of its two weapon kinds score more.</summary>
public class RaceForm : BaseItem
{
    public RaceForm() => itemType = ITEM_TYPE.阵型;

    public WEAPON_TYPE adapterWeapon1 { get; set; } = WEAPON_TYPE.未知;
    public WEAPON_TYPE adapterWeapon2 { get; set; } = WEAPON_TYPE.未知;

    public override void CloneTo(BaseItem target)
    {
        base.CloneTo(target);
        var form = (RaceForm)target;
        form.adapterWeapon1 = adapterWeapon1;
        form.adapterWeapon2 = adapterWeapon2;
    }

    public static RaceForm WriteRaceForm(TqBuffer packet)
    {
        var form = ParseIdentity<RaceForm>(packet);
        form.itemType = (ITEM_TYPE)packet.ReadUInt32();
        form.icon = packet.ReadString();
        form.adapterWeapon1 = (WEAPON_TYPE)packet.ReadUInt32();
        form.adapterWeapon2 = (WEAPON_TYPE)packet.ReadUInt32();
        return form;
    }

    public static void Read(RaceForm form, TqBuffer packet)
    {
        form.SerialiseIdentity(packet);
        packet.Write((uint)form.itemType);
        packet.Write(form.icon);
        packet.Write((uint)form.adapterWeapon1);
        packet.Write((uint)form.adapterWeapon2);
    }
}

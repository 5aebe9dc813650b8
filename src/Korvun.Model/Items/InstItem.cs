using Korvun.Net;

namespace Korvun.Model;

/// <summary>An owned skill, weapon or piece of gear: a template at a level.</summary>
public sealed class InstItem
{
    /// <summary>The levels of gear that each quality grade allows. The server sends it, like the next two.</summary>
    public static byte MaxLvLimitBase { get; set; }
    public static int DevResRate { get; set; }

    /// <summary>The evolution points that one evolution resource gives.</summary>
    public static int DevResExp { get; set; }

    /// <summary>A skill's own copy of its template; for anything else the shared template.</summary>
    public BaseItem? Item { get; set; }
    public byte Lv { get; set; }
    public ulong Exp { get; set; }

    /// <summary>The gold price of the next level; for a lord skill, the experience it needs.</summary>
    public ulong ExpMax { get; set; } = 99999;
    public string ownerName { get; set; } = "";

    /// <summary>The template, when this item is a skill.</summary>
    public BaseEquip? Skill => Item as BaseEquip;

    /// <summary>Sets the level and template of a skill, lord skill or weapon; other kinds are left alone.</summary>
    public void LvUp(byte lv, BaseItem.ITEM_TYPE type, BaseItem? template)
    {
        switch (type)
        {
            case BaseItem.ITEM_TYPE.技能 or BaseItem.ITEM_TYPE.主公技:
                LvUpSkill(lv, (BaseEquip?)template);
                break;
            case BaseItem.ITEM_TYPE.装备:
                Lv = lv;
                Item = template;
                ExpMax = BaseItem.GetWeaponLvUpMoney(lv + 1);
                break;
        }
    }

    public int GetEquipValue(BaseCharacter.ATTI_TYPE type) => Item?.GetBonus(type, Lv) ?? 0;

    public int GetMaxLvLimit() => (Item?.qualityGrade ?? 0) * MaxLvLimitBase;

    /// <summary>The evolution resource that an item is worth at that rate.</summary>
    public static int GetDevelopRes(int rate, InstItem? item) =>
        item?.Item is { } template ? rate * (template.useLv + item.Lv) : 0;

    /// <summary>Parses the item without its template, which the caller knows from the rest of the message.</summary>
    public static InstItem Write(TqBuffer packet) =>
        new()
        {
            Lv = packet.ReadUInt8(),
            Exp = packet.ReadUInt64(),
            ExpMax = packet.ReadUInt64(),
            ownerName = packet.ReadString(),
        };

    public static void Read(InstItem item, TqBuffer packet)
    {
        packet.Write(item.Lv);
        packet.Write(item.Exp);
        packet.Write(item.ExpMax);
        packet.Write(item.ownerName);
    }

    private void LvUpSkill(byte lv, BaseEquip? template)
    {
        Lv = lv;
        ExpMax = BaseItem.GetSkillLvUpMoney(lv);
        if (template is null)
            return;

        Item ??= new BaseEquip();
        template.CloneTo((BaseEquip)Item);
        // The battle reads a lord skill's level from the shared template.
        template.Lv = lv;
    }
}

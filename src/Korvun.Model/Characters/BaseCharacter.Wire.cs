/*
 * Moves a character template to and from a packet, field by field in one fixed order. The names
 * run against habit: Write parses a packet into a new template, and Read serialises a template
 * into a packet, so a change to one needs the same change in the other. ParseNamed and
 * SerialiseNamed handle the weapon and skill slots, and InstCharacter uses them for worn gear as
 * well.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class BaseCharacter
{
    // Girls do not fight: their records have neither attack kind nor weapon.
    private bool IsArmed => charType != CHAR_TYPE.妹子;

    public static BaseCharacter Write(TqBuffer packet)
    {
        // Initialisers run in textual order, so the order of these members is the wire order. The
        // kind must be known before IsArmed is asked below.
        var template = new BaseCharacter
        {
            key = packet.ReadString(),
            name = packet.ReadString(),
            description = packet.ReadString(),
            charType = packet.ReadEnum<CHAR_TYPE>(),
            starNum = packet.ReadUInt8(),
            roleType = packet.ReadEnum<ROLE_TYPE>(),
            professionType = packet.ReadEnum<PROFESSION_TYPE>(),
        };
        for (var i = 0; i < AttributeCount; i++)
        {
            // Only the base value is on the wire; Attributes starts equal to it, and
            // InstCharacter.Grow replaces it later.
            template.Attributes[i] = template.baseAttributes[i] = packet.ReadUInt16();
            template.attributesGrowth[i] = packet.ReadUInt8();
        }
        if (template.IsArmed)
        {
            template.atkType = packet.ReadEnum<ATK_TYPE>();
            (template.defaultEquip, template.weapon) = ParseNamed(packet, BaseItem.Write);
        }
        template.Life = packet.ReadInt32();
        template.canBeCapture = packet.ReadBool();
        for (var slot = 0; slot < SkillSlotCount; slot++)
            (template.skillNames[slot], template.skills[slot]) = ParseNamed(packet, BaseEquip.WriteEquip);
        template.atkFx = packet.ReadString();
        template.atkFxCasted = packet.ReadString();
        template.atkFxShow = packet.ReadString();
        template.animType = packet.ReadEnum<ANIM_TYPE>();
        return template;
    }

    public static void Read(BaseCharacter template, TqBuffer packet)
    {
        packet.Write(template.key);
        packet.Write(template.name);
        packet.Write(template.description);
        packet.WriteEnum(template.charType);
        packet.Write(template.starNum);
        packet.WriteEnum(template.roleType);
        packet.WriteEnum(template.professionType);
        for (var i = 0; i < AttributeCount; i++)
        {
            // Sends the base and not Attributes, so an owned character's grown values stay behind
            // and the receiver works them out again.
            packet.Write(template.baseAttributes[i]);
            packet.Write(template.attributesGrowth[i]);
        }
        if (template.IsArmed)
        {
            packet.WriteEnum(template.atkType);
            SerialiseNamed(template.defaultEquip, template.weapon, packet, BaseItem.Read);
        }
        packet.Write(template.Life);
        packet.Write(template.canBeCapture);
        for (var slot = 0; slot < SkillSlotCount; slot++)
            SerialiseNamed(template.skillNames[slot], template.skills[slot], packet, BaseEquip.Read);
        packet.Write(template.atkFx);
        packet.Write(template.atkFxCasted);
        packet.Write(template.atkFxShow);
        packet.WriteEnum(template.animType);
    }

    /// <summary>Parses a slot: a name, followed by a record unless the name is empty.</summary>
    internal static (string Name, T? Record) ParseNamed<T>(TqBuffer packet, Func<TqBuffer, T> parse)
        where T : class
    {
        var name = packet.ReadString();
        return (name, name == "" ? null : parse(packet));
    }

    /// <summary>
    /// Writes one empty name when either half is missing, because ParseNamed reads a record after
    /// any other name. A name "x" with a null record therefore goes out as "" alone, and the next
    /// field still lines up.
    /// </summary>
    internal static void SerialiseNamed<T>(string name, T? record, TqBuffer packet, Action<T, TqBuffer> serialise)
        where T : class
    {
        packet.Write(record is null ? "" : name);
        if (record is not null && name != "")
            serialise(record, packet);
    }
}

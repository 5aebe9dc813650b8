/*
 * Moves an owned character to and from a packet: its template first, then its own fields, three
 * skill slots, the weapon and the worn gear. As in BaseCharacter, Write parses and Read
 * serialises. Grown attributes and current values do not travel; Write rebuilds them at the end,
 * once skills and gear are in place.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class InstCharacter
{
    /// <summary>Parses a character of the lord <paramref name="charName"/>, grown to its level and at full health.</summary>
    public static InstCharacter Write(TqBuffer packet, string charName)
    {
        // The members are read in wire order. The template comes first, and name must be set
        // before Own stamps it on items.
        var character = new InstCharacter
        {
            charName = charName,
            bsc = BaseCharacter.Write(packet),
            hostName = packet.ReadString(),
            name = packet.ReadString(),
            byName = packet.ReadString(),
            Lv = packet.ReadUInt8(),
            Exp = packet.ReadUInt64(),
            ExpMax = packet.ReadUInt64(),
            strength = packet.ReadUInt32(),
            qualityGrade = packet.ReadUInt8(),
            depExp = packet.ReadUInt32(),
            depExpMax = packet.ReadUInt32(),
            depLv = packet.ReadUInt8(),
        };
        character.ParseSkills(packet);
        character.ParseGear(packet);
        // The parsed template serves as its own growth source, since its base values are
        // unchanged. Grow also replaces the ExpMax just read with the one from HeroExpList, or 0
        // for a level outside that table.
        character.Grow(character.Lv, character.bsc);
        // Growing leaves girls alone.
        character.RefillAttributes();
        return character;
    }

    /// <summary>Serialises a character. A skill or a piece of gear without a template travels as an empty slot.</summary>
    public static void Read(InstCharacter character, TqBuffer packet)
    {
        BaseCharacter.Read(character.bsc, packet);
        packet.Write(character.hostName);
        packet.Write(character.name);
        packet.Write(character.byName);
        packet.Write(character.Lv);
        packet.Write(character.Exp);
        packet.Write(character.ExpMax);
        packet.Write(character.strength);
        packet.Write(character.qualityGrade);
        packet.Write(character.depExp);
        packet.Write(character.depExpMax);
        packet.Write(character.depLv);
        character.SerialiseSkills(packet);
        character.SerialiseGear(packet);
    }

    private void ParseSkills(TqBuffer packet)
    {
        for (var slot = 0; slot < instItems.Length; slot++)
        {
            if (!packet.ReadBool())
                continue;
            var item = InstItem.Write(packet);
            var skill = BaseEquip.WriteEquip(packet);
            // The item's level decides. Grow repeats this only for generals, guards and monsters,
            // so other kinds depend on this line.
            skill.Lv = item.Lv;
            PutSkill(slot, Own(item, skill));
        }
    }

    private void SerialiseSkills(TqBuffer packet)
    {
        foreach (var item in instItems)
        {
            packet.Write(item?.Skill is not null);
            if (item?.Skill is not { } skill)
                continue;
            InstItem.Read(item, packet);
            BaseEquip.Read(skill, packet);
        }
    }

    private void ParseGear(TqBuffer packet)
    {
        // The weapon's template is not repeated here; it comes from the character's template,
        // parsed earlier.
        if (packet.ReadBool())
            instWeapon = Own(InstItem.Write(packet), bsc.weapon);
        for (var slot = 0; slot < instEquips.Length; slot++)
        {
            var (itemName, piece) = BaseCharacter.ParseNamed(packet, InstItem.Write);
            // Only the template's name travels, so a name missing from ItemList leaves the piece
            // worn but with a null Item.
            if (piece is not null)
                instEquips[slot] = Own(piece, BaseItem.ItemList.GetValueOrDefault(itemName));
        }
    }

    private void SerialiseGear(TqBuffer packet)
    {
        packet.WriteOptional(instWeapon, InstItem.Read);
        foreach (var piece in instEquips)
            BaseCharacter.SerialiseNamed(piece?.Item?.name ?? "", piece, packet, InstItem.Read);
    }

    private InstItem Own(InstItem item, BaseItem? template)
    {
        item.Item = template;
        item.ownerName = name;
        return item;
    }
}

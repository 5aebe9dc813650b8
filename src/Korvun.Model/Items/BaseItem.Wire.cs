/*
 * Converts item templates to and from their packet layout; Write parses and Read serialises. Both
 * handle identity, item type, profession and attribute bonuses, then stop for short records or go
 * on to weapon kind, shop fields and grade. The identity and shop helpers are open to derived
 * classes, which build their own layouts on them. Each parser and its serialiser must keep the
 * same field order and widths.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class BaseItem
{
    // Treasures and oddments end after their attribute list.
    private bool HasShortRecord => itemType is ITEM_TYPE.宝物 or ITEM_TYPE.其他;

    /// <summary>Parses a plain item template.</summary>
    /// <exception cref="InvalidDataException">The record names an attribute twice.</exception>
    public static BaseItem Write(TqBuffer packet)
    {
        var item = ParseIdentity<BaseItem>(packet);
        // Has to be set before HasShortRecord is tested, since that property looks at itemType.
        item.itemType = packet.ReadEnum<ITEM_TYPE>();
        item.professionType = packet.ReadEnum<BaseCharacter.PROFESSION_TYPE>();
        foreach (var bonus in packet.ReadList(ParseBonus))
        {
            if (!item.attributeParams.TryAdd(bonus.type, bonus))
                throw new InvalidDataException($"The item '{item.name}' lists the attribute {bonus.type} twice.");
        }
        // A short record leaves the remaining fields at their initial values, such as useLv 1 and
        // costMoney 100.
        if (item.HasShortRecord)
            return item;

        item.weaponType = packet.ReadEnum<WEAPON_TYPE>();
        item.ParseShopFields(packet);
        item.qualityGrade = packet.ReadUInt8();
        return item;
    }

    /// <summary>Serialises a template of any class in the plain item layout.</summary>
    public static void Read(BaseItem item, TqBuffer packet)
    {
        item.SerialiseIdentity(packet);
        packet.WriteEnum(item.itemType);
        packet.WriteEnum(item.professionType);
        // Sends only the values: each bonus carries its own type, from which Write rebuilds the
        // dictionary key.
        packet.WriteList(item.attributeParams.Values, SerialiseBonus);
        if (item.HasShortRecord)
            return;

        packet.WriteEnum(item.weaponType);
        item.SerialiseShopFields(packet);
        packet.Write(item.qualityGrade);
    }

    /// <summary>
    /// Creates the caller's own class, so that a derived parser can fill in the rest of its record.
    /// Initialisers run in textual order, which makes the order of these lines the wire order.
    /// </summary>
    private protected static T ParseIdentity<T>(TqBuffer packet)
        where T : BaseItem, new() =>
        new()
        {
            key = packet.ReadString(),
            name = packet.ReadString(),
            description = packet.ReadString(),
        };

    private protected void SerialiseIdentity(TqBuffer packet)
    {
        packet.Write(key);
        packet.Write(name);
        packet.Write(description);
    }

    private protected void ParseShopFields(TqBuffer packet)
    {
        useLv = packet.ReadUInt8();
        icon = packet.ReadString();
        costMoney = packet.ReadUInt32();
        costGold = packet.ReadUInt32();
    }

    private protected void SerialiseShopFields(TqBuffer packet)
    {
        packet.Write(useLv);
        packet.Write(icon);
        packet.Write(costMoney);
        packet.Write(costGold);
    }

    private static AttributeParam ParseBonus(TqBuffer packet) =>
        new(packet.ReadEnum<BaseCharacter.ATTI_TYPE>(), packet.ReadInt32(), packet.ReadUInt16());

    private static void SerialiseBonus(AttributeParam bonus, TqBuffer packet)
    {
        packet.WriteEnum(bonus.type);
        packet.Write(bonus.value);
        packet.Write(bonus.growthValue);
    }
}

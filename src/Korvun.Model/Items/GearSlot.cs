using static Korvun.Model.BaseItem;

namespace Korvun.Model;

/// <summary>One of the four places in which a general wears gear, with the request that changes what is in it.</summary>
/// <param name="Index">Into <see cref="InstCharacter.instEquips"/>.</param>
public sealed record GearSlot(int Index, ITEM_TYPE Type, uint ChangeMessage)
{
    public static GearSlot Jewelry { get; } = new(InstCharacter.JewelrySlot, ITEM_TYPE.饰品, MsgId.JEWELRY_CHANGE);
    public static GearSlot Amulet { get; } = new(InstCharacter.AmuletSlot, ITEM_TYPE.护符, MsgId.AMULET_CHANGE);
    public static GearSlot Boots { get; } = new(InstCharacter.BootsSlot, ITEM_TYPE.靴子, MsgId.BOOTS_CHANGE);
    public static GearSlot Mount { get; } = new(InstCharacter.MountSlot, ITEM_TYPE.坐骑, MsgId.MOUNTS_CHANGE);

    /// <summary>In the order of their indexes.</summary>
    public static IReadOnlyList<GearSlot> All { get; } = [Jewelry, Amulet, Boots, Mount];

    /// <summary>The client's catalogue of the gear that goes here.</summary>
    public Dictionary<string, BaseItem> Catalogue =>
        Type switch
        {
            ITEM_TYPE.饰品 => JewelryItemList,
            ITEM_TYPE.护符 => AmuletItemList,
            ITEM_TYPE.靴子 => BootsItemList,
            _ => MountItemList,
        };

    /// <summary>Null for a kind of item that is not worn.</summary>
    public static GearSlot? Of(ITEM_TYPE? type) =>
        type switch
        {
            ITEM_TYPE.饰品 => Jewelry,
            ITEM_TYPE.护符 => Amulet,
            ITEM_TYPE.靴子 => Boots,
            ITEM_TYPE.坐骑 => Mount,
            _ => null,
        };
}

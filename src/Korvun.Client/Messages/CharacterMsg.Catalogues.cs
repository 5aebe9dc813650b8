/*
 * Asks the server for catalogues and reads its answers into static tables that the rest of the
 * client looks things up in. GET_ITEM_INVENTORY brings rates, items and characters in one packet;
 * the other messages each refill a single catalogue. Packets are read by position, so the order of
 * the reads is the format: a read that is moved, dropped or given another width garbles what
 * follows it. Items and characters are keyed by name, and the last of a name wins.
 */
namespace Korvun.Client.Messages;

// The templates, rates and prices, all of which come from the server.
public sealed partial class CharacterMsg
{
    public void SubmitGetItemInventory() => Request(MsgId.GET_ITEM_INVENTORY);

    public void SubmitGetNpcHero() => Request(MsgId.GET_NPC_HERO);

    public void SubmitGetNpcMonster() => Request(MsgId.GET_NPC_MONSTER);

    public void SubmitGetNpcGuard() => Request(MsgId.GET_NPC_GUARD);

    public void SubmitGetItemGear() => Request(MsgId.GET_ITEM_GEAR);

    /// <summary>
    /// Heroes come as two lists that share one catalogue, so only the first read empties it.
    /// Monsters are added to those already there, whereas GET_NPC_MONSTER replaces them.
    /// </summary>
    [Handles(MsgId.GET_ITEM_INVENTORY)]
    internal static void OnParseGetItemInventory(TqNwkPacket push)
    {
        ReadRates(push);
        ReadItemCatalogues(push);
        // The packet gives no count here: the array's length decides how many numbers are read, so
        // changing it shifts the character lists that follow.
        for (var grade = 0; grade < InstCharacter.QualityLimitLv.Length; grade++)
            InstCharacter.QualityLimitLv[grade] = push.ReadInt32();

        ReadCharacters(push, Emptied(BaseCharacter.CharacterList));
        ReadCharacters(push, BaseCharacter.CharacterList);
        ReadCharacters(push, BaseCharacter.MonsterList);
        ReadCharacters(push, Emptied(BaseCharacter.GuardList));
    }

    [Handles(MsgId.GET_ITEM_MOUNTS)]
    internal static void OnParseGetItemMounts(TqNwkPacket push) =>
        ReadItems(push, BaseItem.Write, Emptied(BaseItem.MountItemList));

    [Handles(MsgId.GET_ITEM_FETTERS)]
    internal static void OnParseGetItemFetters(TqNwkPacket push)
    {
        ReadItems(push, BaseItem.Write, Emptied(BaseItem.FetterItemList));
        // A bond's description is its heroes' names with commas between them. The names are not
        // trimmed, and an empty description yields one empty name.
        foreach (var bond in BaseItem.FetterItemList.Values)
            bond.FetterHeroNames.AddRange(bond.description.Split(','));
    }

    [Handles(MsgId.GET_ITEM_GEAR)]
    internal static void OnParseGetItemGear(TqNwkPacket reply) =>
        ReadItems(reply, BaseEquip.WriteEquip, Emptied(BaseItem.GearList));

    [Handles(MsgId.GET_NPC_HERO)]
    internal static void OnParseGetNpcHero(TqNwkPacket reply) =>
        ReadCharacters(reply, Emptied(BaseCharacter.CharacterList));

    [Handles(MsgId.GET_NPC_MONSTER)]
    internal static void OnParseGetNpcMonster(TqNwkPacket reply) =>
        ReadCharacters(reply, Emptied(BaseCharacter.MonsterList));

    [Handles(MsgId.GET_NPC_GUARD)]
    internal static void OnParseGetNpcGuard(TqNwkPacket reply)
    {
        // The price stands before the list and has to be read first.
        PurchasetMsg.Instance().UnlockGuardGold = reply.ReadUInt16();
        ReadCharacters(reply, Emptied(BaseCharacter.GuardList));
    }

    private static void ReadRates(TqNwkPacket push)
    {
        InstCharacter.HeroExpList = push.ReadList(from => from.ReadUInt32());

        var prices = PurchasetMsg.Instance();
        // These four prices take 32 bits each in the packet, though they are kept in 16; reading
        // them as 16 would misplace all that follows.
        prices.EquipSale = (ushort)push.ReadInt32();
        prices.SoulSale = (ushort)push.ReadInt32();
        prices.SoulPill = (ushort)push.ReadInt32();
        prices.SoulMoney = (ushort)push.ReadInt32();
        prices.Recruit10Money = push.ReadUInt32();
        prices.Recruit10Gold = push.ReadUInt32();
        prices.PillToExp = push.ReadUInt32();

        InstCharacter.baseDepExp = push.ReadInt32();
        InstCharacter.deltaDepLv = push.ReadUInt8();
        InstItem.MaxLvLimitBase = push.ReadUInt8();
        InstItem.DevResExp = push.ReadInt32();
        InstItem.DevResRate = push.ReadInt32();
        BaseEquip.Skill2Unlock = push.ReadUInt8();
        BaseEquip.Skill3Unlock = push.ReadUInt8();
    }

    private static void ReadItemCatalogues(TqNwkPacket push)
    {
        ReadItems(push, BaseEquip.WriteEquip, Emptied(BaseItem.HostSkillList));
        ReadItems(push, BaseEquip.WriteEquip, Emptied(BaseItem.InventoryList));
        ReadItems(push, BaseItem.Write, Emptied(BaseItem.OtherItemList));
        // A second list for the same catalogue, which must not be emptied again or the first would
        // be lost.
        ReadItems(push, BaseItem.Write, BaseItem.OtherItemList);
        ReadItems(push, HeroSoul.WriteSoul, Emptied(BaseItem.SoulItemList));
        ReadItems(push, BaseEquip.WriteEquip, Emptied(BaseItem.GearList));
        ReadItems(push, RaceForm.WriteRaceForm, Emptied(BaseItem.RaceFormItemList));
        ReadItems(push, BaseItem.Write, Emptied(BaseItem.JewelryItemList));
        ReadItems(push, BaseItem.Write, Emptied(BaseItem.AmuletItemList));
        ReadItems(push, BaseItem.Write, Emptied(BaseItem.BootsItemList));
        ReadItems(push, RewardBox.WriteRewardBox, Emptied(BaseItem.RewardBoxList));
        ReadItems(push, SynthesisData.Write, Emptied(BaseItem.SynthesisItemList));
    }

    /// <summary>
    /// Enters each item both in its own catalogue and in ItemList, which spans them all. Emptying a
    /// catalogue does not touch ItemList, where an item stays until another of the same name, from
    /// whichever catalogue, replaces it.
    /// </summary>
    private static void ReadItems<T>(TqBuffer packet, Func<TqBuffer, T> parse, Dictionary<string, T> catalogue)
        where T : BaseItem
    {
        foreach (var item in packet.ReadList(parse))
            BaseItem.ItemList[item.name] = catalogue[item.name] = item;
    }

    private static void ReadCharacters(TqBuffer packet, Dictionary<string, BaseCharacter> catalogue)
    {
        foreach (var template in packet.ReadList(BaseCharacter.Write))
            catalogue[template.name] = template;
    }

    /// <summary>
    /// Clears the catalogue in place, so that whoever holds the dictionary sees the new entries. As
    /// an argument it runs before the call it is passed to, and so before that list is read.
    /// </summary>
    private static Dictionary<string, T> Emptied<T>(Dictionary<string, T> catalogue)
    {
        catalogue.Clear();
        return catalogue;
    }
}

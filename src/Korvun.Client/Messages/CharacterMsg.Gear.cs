/*
 * Sends gear requests and, once the server replies, mirrors the outcome in the lord's stock and
 * balances and in the general's instEquips. What a reply leaves out is read back from the request,
 * in the order it was written there. PutOn and TakeOff change a slot and then call Relevel, which
 * the handlers for heroes, login and refining also use after changing a general.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Messages;

// The gear that generals wear: putting it on, raising it, taking it off, selling and crafting it.
public sealed partial class CharacterMsg
{
    /// <summary>Puts a piece from the stock into a general's slot; an empty name takes off what is there.</summary>
    public void SubmitGearChange(GearSlot slot, string heroName, string equipName) =>
        Request(slot.ChangeMessage, heroName, equipName);

    public void SubmitEquipLvUp(BaseItem.ITEM_TYPE type, string heroName) =>
        Request(MsgId.EQUIP_LV_UP, (uint)type, heroName);

    public void SubmitEquipLvUpAuto(BaseItem.ITEM_TYPE type, string heroName) =>
        Request(MsgId.EQUIP_LV_UP_AUTO, (uint)type, heroName);

    public void SubmitUnEquip(BaseItem.ITEM_TYPE type, string heroName, string equipName) =>
        Request(MsgId.EQUIP_UNDO, (uint)type, heroName, equipName);

    public void SubmitSaleEquip(string equipName) => Request(MsgId.SALE_EQUIP, equipName);

    public void SubmitItemSynthesis(string itemName) => Request(MsgId.ITEM_SYNTHESIS, itemName);

    [Handles(MsgId.JEWELRY_CHANGE)]
    [Handles(MsgId.AMULET_CHANGE)]
    [Handles(MsgId.BOOTS_CHANGE)]
    [Handles(MsgId.MOUNTS_CHANGE)]
    internal static void OnParseGearChange(TqNwkPacket reply, TqNwkPacket request)
    {
        // The packet's ID tells which slot is meant. First throws if none matches, so each message
        // handled here needs its entry in GearSlot.All.
        var slot = GearSlot.All.First(slot => slot.ChangeMessage == reply.GetPacketID());
        var (general, equipName) = (Lord.GetHero(request.ReadString()), request.ReadString());
        Lord.developRes = reply.ReadInt32();
        // A name means putting on, and the piece leaves the stock even if the general or its
        // template is not found.
        if (equipName.Length > 0)
        {
            if (general != null && slot.Catalogue.TryGetValue(equipName, out var template))
                PutOn(general, slot, template);
            Lord.AddEquip(equipName, -1);
        }
        else if (general?.instEquips[slot.Index]?.Item is { } worn)
        {
            Lord.AddEquip(worn.name, 1);
            TakeOff(general, slot);
        }
        UINpcHouse.Instance?.Close();
    }

    [Handles(MsgId.EQUIP_LV_UP)]
    [Handles(MsgId.EQUIP_LV_UP_AUTO)]
    internal static void OnParseEquipLvUp(TqNwkPacket reply, TqNwkPacket request)
    {
        var (slot, general) = (GearSlot.Of(request.ReadEnum<BaseItem.ITEM_TYPE>()), Lord.GetHero(request.ReadString()));
        _ = reply.ReadUInt64();
        Lord.money = reply.ReadUInt64();
        var level = reply.ReadUInt8();
        // The money is already updated here; without a slot there is no piece to change and no
        // effect to show.
        if (slot is null)
            return;

        // ExpMax is the price of the next level: a piece that reaches level 4 gets the price of
        // level 5.
        if (general?.instEquips[slot.Index] is { Item: { } template } piece)
        {
            (piece.Lv, piece.ExpMax) = (level, BaseItem.GetEquipLvUpMoney(level + 1, template.useLv));
            Relevel(general);
        }
        UIEquipHouse.Instance?.ShowFx(slot);
    }

    [Handles(MsgId.EQUIP_UNDO)]
    internal static void OnParseUnEquip(TqNwkPacket reply)
    {
        // This reply names the type, general and piece itself, so the request is not needed.
        var (slot, general) = (GearSlot.Of(reply.ReadEnum<BaseItem.ITEM_TYPE>()), Lord.GetHero(reply.ReadString()));
        Lord.AddEquip(reply.ReadString(), 1);
        Lord.money = reply.ReadUInt64();
        // The slot may be null for an unknown type; TakeOff then removes nothing but still
        // refreshes the general.
        if (general != null)
            TakeOff(general, slot);
        UINpcHouse.Instance?.Close();
    }

    [Handles(MsgId.SALE_EQUIP)]
    internal static void OnParseSaleEquip(TqNwkPacket reply, TqNwkPacket request)
    {
        // The reply holds only the proceeds and the new balance, so the name comes from the
        // request.
        Lord.AddEquip(request.ReadString(), -1);
        CommunicationMsg.Instance().AddReward($"黄金X{reply.ReadUInt32()}", showUI: true);
        Lord.money = reply.ReadUInt64();
    }

    [Handles(MsgId.ITEM_SYNTHESIS)]
    internal static void OnParseItemSynthesis(TqNwkPacket reply)
    {
        var name = reply.ReadString();
        if (BaseItem.SynthesisItemList.TryGetValue(name, out var recipe))
        {
            Lord.AddEquip(recipe.targetItem, 1);
            // Counts are negated to take materials out: a recipe that needs 3 of one calls
            // AddEquip with -3.
            foreach (var (material, count) in recipe.materialItems)
                Lord.AddEquip(material, -count);
            Lord.RemoveSynthesisItem(name, recipe.useCount);
        }
        UIItemSynthesis.Instance?.ShowFx();
    }

    private static void PutOn(InstCharacter general, GearSlot slot, BaseItem template)
    {
        // An InstItem already in the slot is reused, so its level and experience go back to 0 for
        // the new piece.
        var piece = general.instEquips[slot.Index] ??= new InstItem();
        (piece.Item, piece.Lv, piece.Exp, piece.ownerName) = (template, 0, 0, general.name);
        piece.ExpMax = BaseItem.GetEquipLvUpMoney(1, template.useLv);
        Relevel(general);
    }

    private static void TakeOff(InstCharacter general, GearSlot? slot)
    {
        // Clearing comes before Relevel so that the attributes are computed without the piece.
        if (slot != null)
            general.instEquips[slot.Index] = null;
        Relevel(general);
        (UINpcHouse.CurItem, UIEquipHouse.CurItem) = (null, null);
    }

    /// <summary>Brings a general's attributes up to date with his weapon and gear.</summary>
    private static void Relevel(InstCharacter general)
    {
        // LvUp is called with the level he already has, only to recompute. A general missing from
        // CharacterList is left as he is.
        if (BaseCharacter.CharacterList.TryGetValue(general.name, out var template))
            general.LvUp(general.Lv, template);
    }
}

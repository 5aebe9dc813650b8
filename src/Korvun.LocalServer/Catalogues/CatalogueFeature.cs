/*
 * Writes the templates and rates of the game data into packets, either in reply to a request or
 * pushed together by PushAll. WriteInventory builds the largest packet for both uses, with
 * WriteRates and WriteItems supplying its middle parts. The values follow one another without
 * names, so the order and width of the writes are the format, and a change to one shifts what
 * comes after it.
 */
using static Korvun.Model.BaseItem;

namespace Korvun.LocalServer.Catalogues;

/// <summary>Sends the templates and rates of the game data.</summary>
internal sealed class CatalogueFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_ITEM_INVENTORY, request => WriteInventory(request.Data, request.Reply));
        routes.On(MsgId.GET_ITEM_GEAR, request => request.Reply.WriteList(request.Data.Traps.Values, BaseEquip.Read));
        routes.On(
            MsgId.GET_NPC_MONSTER,
            request => request.Reply.WriteList(request.Data.Monsters.Values, BaseCharacter.Read)
        );
        routes.On(MsgId.GET_NPC_HERO, SendGeneralsAndGirls);
        routes.On(MsgId.GET_NPC_GUARD, SendGuards);
    }

    /// <summary>All that the client must have before it can read a general.</summary>
    public static void PushAll(Request request)
    {
        var data = request.Data;
        request.Push(MsgId.GET_ITEM_INVENTORY, push => WriteInventory(data, push));
        request.Push(MsgId.GET_ITEM_MOUNTS, push => push.WriteList(data.Mounts.Values, BaseItem.Read));
        request.Push(MsgId.GET_ITEM_FETTERS, push => push.WriteList(data.Bonds.Values, BaseItem.Read));
    }

    /// <summary>
    /// Generals and girls share one list here, generals first, whereas WriteInventory sends them as
    /// two lists.
    /// </summary>
    private static void SendGeneralsAndGirls(Request request) =>
        request.Reply.WriteList(request.Data.Generals.Values.Concat(request.Data.Girls.Values), BaseCharacter.Read);

    private static void SendGuards(Request request)
    {
        // The unlock price stands before the list, so the guards cannot be read without taking it
        // first.
        request.Reply.Write(request.Data.Rates.GuardUnlockGems);
        request.Reply.WriteList(request.Data.Guards.Values, BaseCharacter.Read);
    }

    private static void WriteInventory(GameData data, TqBuffer packet)
    {
        // Only the experience goes out, without a level number, so the order of the rows carries
        // the meaning.
        packet.WriteList(data.Levels, (row, to) => to.Write(row.GeneralExp));
        WriteRates(data.Rates, packet);
        WriteItems(data, packet);
        // These levels are written one by one with no count before them. Adding or removing one
        // would shift the four character lists that follow.
        foreach (var level in data.Rates.GradeLevels)
            packet.Write(level);
        foreach (var group in new[] { data.Generals, data.Girls, data.Monsters, data.Guards })
            packet.WriteList(group.Values, BaseCharacter.Read);
    }

    private static void WriteRates(Rates rates, TqBuffer packet)
    {
        // The casts fix the first four rates at the width of an int, whatever type they have in
        // Rates. The others go out in their own type, so changing a property's type there can
        // change the packet.
        packet.Write((int)rates.GearSale);
        packet.Write((int)rates.SoulSale);
        packet.Write((int)rates.SoulStones);
        packet.Write((int)rates.SoulGold);
        packet.Write(rates.RecruitTenGold);
        packet.Write(rates.RecruitTenGems);
        packet.Write(rates.ExpPerStone);
        packet.Write(rates.EvolutionPerGear);
        packet.Write(rates.LevelsPerEvolution);
        packet.Write(rates.GearLevelsPerGrade);
        packet.Write(rates.EvolutionPerResource);
        packet.Write(rates.ResourcePerGear);
        packet.Write(rates.SecondSkillLevel);
        packet.Write(rates.ThirdSkillLevel);
    }

    private static void WriteItems(GameData data, TqBuffer packet)
    {
        // Holds the place of a group with nothing to send; leaving one out would move all groups
        // behind it. The byte type matters, since a plain 0 would be written as an int.
        const byte EmptyGroup = 0;
        packet.WriteList(data.LordSkills.Values, BaseEquip.Read);
        packet.WriteList(data.UsableItems.Values, BaseEquip.Read);
        packet.Write(EmptyGroup); // Treasures.
        packet.Write(EmptyGroup); // Other items.
        packet.WriteList(data.Souls.Values, HeroSoul.Read);
        packet.WriteList(data.Traps.Values, BaseEquip.Read);
        packet.WriteList(data.Formations.Values, RaceForm.Read);
        // Each type gets a list of its own, in this order, and a type without pieces still sends
        // an empty one. Gear of another type is left out.
        foreach (var type in new[] { ITEM_TYPE.饰品, ITEM_TYPE.护符, ITEM_TYPE.靴子 })
            packet.WriteList(data.Gear.Values.Where(piece => piece.itemType == type), BaseItem.Read);
        packet.Write(EmptyGroup); // Chests.
        packet.WriteList(data.Recipes.Values, SynthesisData.Read);
    }
}

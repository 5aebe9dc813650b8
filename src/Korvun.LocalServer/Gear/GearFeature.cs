/*
 * Handles the messages that move gear between a general's slots, the lord's stock and his wallet.
 * A worn piece sits in the general's Gear array with its level, while the stock is addressed by
 * name alone, so a level exists only while the piece is worn. Handlers read the body field by
 * field, test the request, change the save and then write the reply, and the order of reads and
 * writes is part of the protocol. Worn, Wearable and ReadSlot refuse the request instead of
 * returning null.
 */
namespace Korvun.LocalServer.Gear;

/// <summary>Wearing, raising, selling and crafting gear.</summary>
internal sealed class GearFeature : Feature
{
    public override void Register(Routes routes)
    {
        // Changing gear has a message for each slot, so the handler captures its slot here;
        // raising and paid take-off read theirs from the body.
        foreach (var slot in GearSlot.All)
            routes.On(slot.ChangeMessage, request => Change(request, slot));
        routes.On(MsgId.EQUIP_LV_UP, request => Raise(request, isAutomatic: false));
        routes.On(MsgId.EQUIP_LV_UP_AUTO, request => Raise(request, isAutomatic: true));
        routes.On(MsgId.EQUIP_UNDO, PayAndTakeOff);
        routes.On(MsgId.SALE_EQUIP, Sell);
        routes.On(MsgId.ITEM_SYNTHESIS, Craft);
    }

    /// <summary>
    /// An empty piece name means take off. The reply carries DevelopRes because putting a piece on
    /// may melt the old one.
    /// </summary>
    private static void Change(Request request, GearSlot slot)
    {
        var (general, name) = (request.General(request.Body.ReadString()), request.Body.ReadString());
        if (name.Length == 0)
            TakeOffForNothing(request, general, slot);
        else
            PutOn(request, general, slot, Wearable(request, name));
        request.Reply.Write(request.Lord.Wallet.DevelopRes);
    }

    private static void PutOn(LordContext context, GeneralSave general, GearSlot slot, BaseItem item)
    {
        Require(item.itemType == slot.Type, NOT_FOUND_EQUIP);
        Require(general.Level >= item.useLv, NOT_ENOUGH_LEVEL);
        Require(item.Fits(context.Data.Generals[general.Name]), NOT_ENOUGH_CONDITION);
        // Taken before the old piece is melted, so a piece missing from the stock is refused while
        // the worn one is still in place.
        context.Lord.Items.Take(item.name, shortage: NOT_FOUND_EQUIP);

        // The client does not return a replaced piece to the stock, so it is melted into the evolution resource.
        if (general.Gear[slot.Index] is { } replaced)
            Melt(context, replaced);
        general.Gear[slot.Index] = new(item.name);
    }

    // A raised piece comes off only at the price of its levels, which is what the paid take-off charges.
    private static void TakeOffForNothing(LordContext context, GeneralSave general, GearSlot slot)
    {
        Require(Worn(general, slot).Level == 0, NOT_ENOUGH_CONDITION, "强化过的装备需付费卸下!");
        TakeOff(context, general, slot);
    }

    /// <summary>
    /// Stores only the name, so the level is lost. The worn piece must be read before its slot is
    /// cleared.
    /// </summary>
    private static void TakeOff(LordContext context, GeneralSave general, GearSlot slot)
    {
        context.Lord.Items.Put(Worn(general, slot).Name);
        general.Gear[slot.Index] = null;
    }

    private static void Melt(LordContext context, GearSave piece)
    {
        // This record exists only to feed the formula for the yield, which depends on the piece's
        // level.
        var record = new InstItem { Item = Wearable(context, piece.Name), Lv = (byte)piece.Level };
        context.Earn(Currency.DevelopRes, InstItem.GetDevelopRes(context.Data.Rates.ResourcePerGear, record));
    }

    private static void PayAndTakeOff(Request request)
    {
        var (slot, general) = (ReadSlot(request), request.General(request.Body.ReadString()));
        var piece = Worn(general, slot);
        // The client must name the piece that is really worn, or an outdated screen could pay to
        // remove another one.
        Require(piece.Name == request.Body.ReadString(), NOT_FOUND_EQUIP);
        // The price is paid before the piece moves, and it is worked out from the level that
        // taking off discards.
        request.Spend(Currency.Gold, BaseItem.GetTakeOffMoney(piece.Level, Wearable(request, piece.Name).useLv));
        TakeOff(request, general, slot);

        request.Reply.WriteEnum(slot.Type);
        request.Reply.Write(general.Name);
        request.Reply.Write(piece.Name);
        request.Reply.Write(request.Lord.Wallet.Gold);
    }

    private static void Raise(Request request, bool isAutomatic)
    {
        var (slot, general) = (ReadSlot(request), request.General(request.Body.ReadString()));
        var piece = Worn(general, slot);
        var item = Wearable(request, piece.Name);
        // With grade 3 and 10 levels per grade the cap is 30: a piece at level 29 can still be
        // raised, one at 30 is refused.
        var cap = item.qualityGrade * request.Data.Rates.GearLevelsPerGrade;
        Require(piece.Level < cap, EQUIP_LV_IS_MAX);

        // The automatic level-up goes as far as its preview, so that it never spends more than the player saw.
        var previewed = isAutomatic ? BaseItem.GetAutoLevel(piece.Level, cap, item.useLv, request.Lord.Wallet.Gold) : 0;
        // At least one level is always tried. From level 5 a manual raise gives max(6, 0) = 6 and
        // a preview of 9 gives 9. A preview that stays at 5 still gives 6, and Spend then judges
        // the price.
        var level = Math.Max(piece.Level + 1, previewed);
        var price = BaseItem.GetEquipLvUpMoney(piece.Level, level, item.useLv);
        request.Spend(Currency.Gold, price);
        general.Gear[slot.Index] = piece with { Level = level };

        request.Reply.Write(price);
        request.Reply.Write(request.Lord.Wallet.Gold);
        request.Reply.Write((byte)level);
    }

    private static void Sell(Request request)
    {
        var item = Wearable(request, request.Body.ReadString());
        // A piece for level 20 of grade 2 at a rate of 5 brings 20 × 5 × 2 = 200 gold.
        var price = item.useLv * request.Data.Rates.GearSale * item.qualityGrade;
        request.Lord.Items.Take(item.name);
        request.Earn(Currency.Gold, price);

        request.Reply.Write((uint)price);
        request.Reply.Write(request.Lord.Wallet.Gold);
    }

    private static void Craft(Request request)
    {
        request.RequireLevel(OpeningLevels.Synthesis);
        var recipe = request.Data.Recipes.GetValueOrDefault(request.Body.ReadString()) ?? throw Refuse(NOT_FOUND_EQUIP);
        // Fragments are stored under the recipe's own name, and useCount is how many one crafting
        // takes. Fragments and materials are both taken before the new piece is granted.
        request.Lord.Fragments.Take(recipe.name, recipe.useCount);
        foreach (var (material, count) in recipe.materialItems)
            request.Lord.Items.Take(material, count);
        request.GainGear(recipe.targetItem);
        request.Reply.Write(recipe.name);
    }

    /// <summary>
    /// Consumes the slot from the body, so it must be called exactly where the message carries it.
    /// </summary>
    private static GearSlot ReadSlot(Request request) =>
        GearSlot.Of(request.Body.ReadEnum<BaseItem.ITEM_TYPE>()) ?? throw Refuse(DATA_ERROR);

    private static GearSave Worn(GeneralSave general, GearSlot slot) =>
        general.Gear[slot.Index] ?? throw Refuse(NOT_FOUND_EQUIP);

    /// <summary>
    /// Looks in the game data, not in the lord's stock: a result does not show that he owns the
    /// piece, which Items.Take decides.
    /// </summary>
    private static BaseItem Wearable(LordContext context, string name) =>
        context.Data.Wearables.GetValueOrDefault(name) ?? throw Refuse(NOT_FOUND_EQUIP);
}

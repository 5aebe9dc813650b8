/*
 * Answers the messages of a shop used in battle: two list a page of offers from the game data, and
 * three sell an item, a recovery or a trap for gems. Each sale first checks the request against
 * the game data and takes its price from there, so the client chooses goods but not prices. An
 * item or recovery is only paid for and confirmed here, while a trap is also put into the lord's
 * stock.
 */
namespace Korvun.LocalServer.Store;

/// <summary>Sells what is used in a battle: items that go off at once, recoveries and traps.</summary>
internal sealed class BattleStoreFeature : Feature
{
    /// <summary>
    /// Both a key into the game data and part of the protocol: SendPage writes the tag, and
    /// SellItem reads one back to find the page again.
    /// </summary>
    private const string FunctionTag = "功能";
    private const string FightTag = "战斗";

    public override void Register(Routes routes)
    {
        routes.On(MsgId.STORE_LIST_FUNCTION, request => SendPage(request, FunctionTag));
        routes.On(MsgId.STORE_LIST_FIGHT, request => SendPage(request, FightTag));
        routes.On(MsgId.STORE_USE_ITEM, SellItem);
        routes.On(MsgId.FIGHT_RECOVER, SellRecovery);
        routes.On(MsgId.ADD_GEAR, SellTrap);
    }

    private static IReadOnlyList<StoreData> Page(GameData data, string tag) =>
        tag switch
        {
            FunctionTag => data.BattleStore.FunctionItems,
            FightTag => data.BattleStore.FightItems,
            _ => [],
        };

    private static void SendPage(Request request, string tag)
    {
        request.Reply.Write(tag);
        request.Reply.WriteList(Page(request.Data, tag), StoreData.Read);
    }

    private static void SellItem(Request request)
    {
        var (tag, id) = (request.Body.ReadString(), request.Body.ReadString());
        // An unknown tag gives an empty page, so it is refused in the same way as an unknown id.
        var offer = Page(request.Data, tag).FirstOrDefault(offer => offer.id == id) ?? throw Refuse(NO_STORE_ITEM);
        request.Spend(Currency.Gems, (long)offer.gold);

        request.Reply.Write(offer.gold);
        request.Reply.Write(offer.name);
    }

    private static void SellRecovery(Request request)
    {
        var (kind, prices) = (request.Body.ReadUInt8(), request.Data.BattleStore.RecoveryGems);
        // The kind is an index into the prices: with three prices, 0 to 2 pass and 3 is refused.
        Require(kind < prices.Count, DATA_ERROR);
        request.Reply.Write(kind);
        Charge(request, prices[kind]);
    }

    private static void SellTrap(Request request)
    {
        var name = request.Body.ReadString();
        Require(request.Data.Traps.ContainsKey(name), NO_STORE_ITEM);
        request.Lord.Traps.Put(name);
        Charge(request, request.Data.BattleStore.TrapGems);
        request.Reply.Write(name);
    }

    /// <summary>Takes the gems, and writes the price and what is left.</summary>
    private static void Charge(Request request, ushort gems)
    {
        // Spending comes first, so that the gems written below are what is left after the price.
        request.Spend(Currency.Gems, (long)gems);
        request.Reply.Write(gems);
        request.Reply.Write(request.Lord.Wallet.Gems);
    }
}

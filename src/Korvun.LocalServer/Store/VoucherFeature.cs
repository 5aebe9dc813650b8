namespace Korvun.LocalServer.Store;

/// <summary>The voucher store: a shelf of a few offers for each lord, restocked at set hours or on demand.</summary>
internal sealed class VoucherFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.STORE_LIST_POINT, SendShelf);
        routes.On(MsgId.STORE_POINT_BUY, Sell);
        routes.On(MsgId.STORE_POINT_REFRESH, Refresh);
    }

    /// <summary>Writes goods that the client is to credit and show, and the vouchers that are left.</summary>
    public static void WriteDelivery(LordContext context, TqBuffer packet, RewardEntry goods)
    {
        const byte NoOwnedItems = 0;
        packet.Write(goods.Name);
        packet.Write((ushort)goods.Count);
        packet.Write(context.Lord.Wallet.Points);
        packet.Write(0u);
        packet.Write(NoOwnedItems);
    }

    private static void SendShelf(Request request)
    {
        var (lord, rules) = (request.Lord, request.Data.Vouchers);
        if (lord.VoucherShelfTime < LastRestock(request) || !lord.VoucherShelf.Keys.All(rules.Goods.ContainsKey))
            Restock(request);

        request.Reply.Write(string.Join(',', rules.RestockHours.Select(hour => $"{hour:00}:00")));
        request.Reply.WriteList(
            lord.VoucherShelf.Select(row => Offer(rules.Goods[row.Key], row.Value)),
            StoreData.Read
        );
    }

    // What the lord still sees can be bought, even if a restocking hour has struck since.
    private static void Sell(Request request)
    {
        var (id, shelf) = (request.Body.ReadString(), request.Lord.VoucherShelf);
        Require(shelf.TryGetValue(id, out var isSold), NO_STORE_ITEM);
        Require(!isSold, STORE_ITEM_SALED);
        var goods = request.Data.Vouchers.Goods.GetValueOrDefault(id) ?? throw Refuse(NO_STORE_ITEM);
        request.Spend(Currency.Points, (long)goods.gold * goods.count);
        shelf[id] = true;
        WriteDelivery(request, request.Reply, RewardEntry.Parse(request.Grant(goods.name)).Single());
    }

    private static void Refresh(Request request)
    {
        // Which button was tapped does not matter: a refresh is free while a free one is due.
        _ = request.Body.ReadUInt8();
        request.UsePrivilege(VipContext.INFO_TYPE.点券商店刷新);
        Restock(request);
        SendShelf(request);
    }

    private static void Restock(LordContext context)
    {
        var rules = context.Data.Vouchers;
        var ids = rules.Goods.Keys.ToArray();
        context.Random.Shuffle(ids);
        context.Lord.VoucherShelf = ids.Take(rules.ShelfSize).ToDictionary(id => id, _ => false);
        context.Lord.VoucherShelfTime = context.Now;
    }

    private static DateTime LastRestock(LordContext context) =>
        context
            .Data.Vouchers.RestockHours.Select(hour => context.Now.Date.AddHours(hour))
            .Max(moment => moment <= context.Now ? moment : moment.AddDays(-1));

    private static StoreData Offer(StoreData goods, bool isSold) =>
        new()
        {
            id = goods.id,
            name = isSold ? goods.name + StoreData.SoldOutSuffix : goods.name,
            gold = goods.gold,
            count = goods.count,
            isSaled = isSold,
        };
}

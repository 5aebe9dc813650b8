/*
 * Runs the orders that are completed by watching advertisements, and raises the VIP level from the
 * points they bring. PlaceOrder checks the limits and stores one open order under a new serial;
 * CompleteOrder matches that serial, pays through Pay and reports the new totals. Each paid order
 * adds a VIP point, but the level moves only in SettleVipLevel, on a request of its own. OnNewDay
 * resets the daily counts, while the newcomer count and the first-buy flag stay.
 */
using Korvun.LocalServer.Store;

namespace Korvun.LocalServer.Ads;

/// <summary>The rewarded advertisements: an order, its completion, and the VIP level that they lead to.</summary>
internal sealed class AdFeature : Feature
{
    /// <summary>
    /// Orders name their goods as text, and an advertisement is recognised by its enum member's
    /// name, so a rename changes which orders are accepted.
    /// </summary>
    private static readonly Dictionary<string, AdKind> Kinds = Enum.GetValues<AdKind>().ToDictionary(kind => $"{kind}");

    public override void Register(Routes routes)
    {
        routes.On(MsgId.PAYMENT_BUY_GOLD_AD_COUNT2, request => WriteCounters(request, request.Reply));
        routes.On(MsgId.PAYMENT_FOR_GOLD2, PlaceOrder);
        routes.On(MsgId.PAYMENT_COMPLETE2, CompleteOrder);
        routes.On(MsgId.PAYMENT_COMPLETE_AD, SettleVipLevel);
    }

    public override void OnNewDay(LordContext context)
    {
        context.Lord.AdsToday.Clear();
        context.Lord.GemPacksToday = 0;
    }

    private static void WriteCounters(LordContext context, TqBuffer packet)
    {
        packet.Write(0);
        context.WriteAdsToday(packet);
        packet.Write(context.Now.ToWireText());
        context.WriteNewcomerAds(packet);

        // The client skips the video until this moment, and asks again each midnight.
        var skips = context.Lord.VipLevel >= context.Data.Ads.SkippedFromVip;
        packet.Write((skips ? context.Now.Date.AddDays(1) : DateTime.MinValue).ToWireText());
    }

    private static void PlaceOrder(Request request)
    {
        var (lord, goods) = (request.Lord, request.Body.ReadString());
        RequireOnOffer(request, goods);
        // The counter rises with each order and is not reset, so the serial of a replaced order
        // does not match the new one. For a lord with Id 7 the first serial is 7-1.
        lord.OpenOrder = new AdOrder($"{lord.Id}-{++lord.OrdersPlaced}", goods);
        request.Reply.Write(lord.OpenOrder.Serial);
    }

    private static void RequireOnOffer(LordContext context, string goods)
    {
        var (lord, data) = (context.Lord, context.Data);
        if (Kinds.TryGetValue(goods, out var kind))
            Require(lord.AdsToday.GetValueOrDefault(kind) < data.Ads.PerDay, USE_NUM_IS_ZERO);
        else if (goods == PaidGoods.GemPackName)
            Require(lord.GemPacksToday < data.PaidGoods.GemPacksPerDay, USE_NUM_IS_ZERO);
        else
            Require(goods == PaidGoods.GeneralName, NO_STORE_ITEM);
        // Generals are keyed by name, the same text that an order carries, so ordering one already
        // owned is refused.
        Require(!lord.Generals.ContainsKey(goods), HAS_THIS_HERO);
    }

    // The client repeats a serial until it gets a reply without an error, so one that is not open is only not paid.
    private static void CompleteOrder(Request request)
    {
        var (lord, serial, reply) = (request.Lord, request.Body.ReadString(), request.Reply);
        var order = lord.OpenOrder?.Serial == serial ? lord.OpenOrder : null;
        // Paying comes before the totals are written, so the reply shows gold, stamina, gems and
        // counters after the payout. Without a matching order the payout is all zero and the
        // totals are unchanged.
        var paid = order is null ? default : Pay(request, order);

        reply.Write(order is null ? 0 : 1);
        reply.Write(lord.Wallet.Gold);
        reply.Write((float)request.Stamina());
        reply.Write(lord.Wallet.Gems);
        request.WriteAdsToday(reply);
        request.WriteNewcomerAds(reply);
        reply.Write((ulong)paid.Gold);
        reply.Write((ulong)paid.Gems);
        reply.Write((ulong)paid.Stamina);
        reply.Write(request.Now.ToWireText());
        reply.Write(serial);
    }

    private static AdPayout Pay(Request request, AdOrder order)
    {
        // Closing the order makes a repeated serial miss in CompleteOrder, so an order pays once.
        request.Lord.OpenOrder = null;
        request.Lord.VipPoints++;
        // RequireOnOffer lets only three sorts of goods into an order, so what is neither a kind
        // nor the gem pack is the general.
        var payout =
            Kinds.TryGetValue(order.Goods, out var kind) ? CountAd(request, kind)
            : order.Goods == PaidGoods.GemPackName ? CountGemPack(request)
            : GiveGeneral(request);
        request.Earn(Currency.Gold, payout.Gold);
        request.Earn(Currency.Gems, payout.Gems);
        request.AddStamina(payout.Stamina);
        return payout;
    }

    private static AdPayout CountAd(LordContext context, AdKind kind)
    {
        var (lord, rules) = (context.Lord, context.Data.Ads);
        var (amounts, seen) = (rules.Amounts[kind], lord.AdsToday.GetValueOrDefault(kind));
        // The amounts rise through the list and then stay at its last entry: with three entries,
        // the fourth advertisement of the day pays the third amount again. An empty list would
        // make the index -1 and throw.
        long amount = amounts[Math.Min(seen, amounts.Count - 1)];
        lord.AdsToday[kind] = seen + 1;
        // Only stamina gets the newcomer factor: an amount of 20 with a factor of 3 pays 60 until
        // the limit is reached.
        if (kind == AdKind.体力 && lord.NewcomerAds < rules.NewcomerAds)
        {
            lord.NewcomerAds++;
            amount *= rules.NewcomerFactor;
        }

        return kind switch
        {
            AdKind.黄金 => new(Gold: amount),
            AdKind.钻石 => new(Gems: amount),
            _ => new(Stamina: amount),
        };
    }

    private static AdPayout CountGemPack(LordContext context)
    {
        var (lord, pack) = (context.Lord, context.Data.PaidGoods.GemPack);
        // The first-buy rate multiplies the bought gems but not the gift: 100 bought, 10 given and
        // a rate of 2 pay 210 the first time and 110 afterwards.
        var rate = lord.HasFirstBuy ? 1 : pack.firstBuyRate;
        lord.HasFirstBuy = true;
        lord.GemPacksToday++;
        return new(Gems: pack.buyCount * rate + pack.giftCount);
    }

    // An order's reply has no room for a general, so she follows it as goods handed over the store's counter.
    private static AdPayout GiveGeneral(Request request)
    {
        // Parses what Grant returns rather than what was asked of it, so the push describes the
        // goods as Grant reports them. Single throws unless that is one entry.
        var given = RewardEntry.Parse(request.Grant($"{PaidGoods.GeneralName}X1")).Single();
        request.PushAfterReply(MsgId.STORE_POINT_BUY, push => VoucherFeature.WriteDelivery(request, push, given));
        return default;
    }

    // One level at a time, because the client credits only the reward of the level that it is told.
    private static void SettleVipLevel(Request request)
    {
        var lord = request.Lord;
        // Points are compared and not spent, so the prices are running totals: with prices of 5
        // and 12, the second level needs seven points more than the first. Past the last grade the
        // lookup gives null and the level stays.
        if (
            request.Data.VipGrades.ElementAtOrDefault(lord.VipLevel + 1) is { } next
            && lord.VipPoints >= next.gradePrice
        )
        {
            lord.VipLevel++;
            request.Grant(next.reward);
            // The moment until which videos are skipped depends on the VIP level, so the counters
            // are sent again after it has risen.
            request.PushAfterReply(MsgId.PAYMENT_BUY_GOLD_AD_COUNT2, push => WriteCounters(request, push));
        }

        request.Reply.Write((byte)lord.VipLevel);
        request.Reply.Write(lord.VipPoints);
        if (lord.VipLevel > 0)
            VipContext.Read(request.VipGrade(), request.Reply);
    }
}

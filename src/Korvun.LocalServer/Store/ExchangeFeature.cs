/*
 * Lists the exchange tiers and carries out exchanges. The number of uses already counted picks the
 * tier, and the client only confirms it by name.
 */
using static Korvun.Model.VipContext;

namespace Korvun.LocalServer.Store;

/// <summary>Sells gold or stones for gems, in the tier that the day's exchanges have reached.</summary>
internal sealed class ExchangeFeature : Feature
{
    public override void Register(Routes routes)
    {
        routes.On(MsgId.SPEND_GOLD_LIST, SendTiers);
        routes.On(MsgId.SPEND_GOLD, Exchange);
    }

    private static void SendTiers(Request request)
    {
        request.Reply.Write(request.Data.ExchangeTiers.Count);
        foreach (var tier in request.Data.ExchangeTiers)
            PurchaseData.Read(tier, request.Reply);
    }

    private static void Exchange(Request request)
    {
        var tiers = request.Data.ExchangeTiers;
        // Past the last tier, the last one repeats: with three tiers, use counts 0, 1 and 2 pick
        // their own, and 5 picks index 2.
        var tier = tiers[Math.Min(request.UsesOf(INFO_TYPE.兑换黄金).Free, tiers.Count - 1)];
        // A client that still shows another tier is refused here, before anything is spent, rather
        // than charged a price it did not show.
        Require(request.Body.ReadString() == tier.name, NO_STORE_ITEM);
        request.UsePrivilege(INFO_TYPE.兑换黄金, tier.gold);
        request.Earn(tier.type == PurchaseData.PURCHASE_TYPE.黄金 ? Currency.Gold : Currency.Stones, tier.count);

        request.Reply.Write(request.Lord.Wallet.Gems);
        request.Reply.WriteEnum(tier.type);
        request.Reply.Write(tier.count);
        request.Reply.Write(tier.gold);
    }
}

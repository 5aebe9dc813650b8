/*
 * Sends the list of paid goods and runs the money tree, which gives gems once a day. The list, the
 * tree's own message and the push after a shake all end in the same dates from WriteTreeDates, so
 * the client reads one layout. The only state changed here is the day of the last claim and the
 * wallet.
 */
namespace Korvun.LocalServer.Store;

/// <summary>Lists the goods that advertisements pay for, and keeps the money tree, which every lord has.</summary>
internal sealed class PaidGoodsFeature : Feature
{
    private const string Tag = "特惠";

    public override void Register(Routes routes)
    {
        routes.On(MsgId.PAYMENT_GET_LIST, SendGoods);
        routes.On(MsgId.PAYMENT_GET_MONEY_TREE, request => WriteTree(request, request.Reply));
        routes.On(MsgId.PAYMENT_GET_TREE_REWARD, ShakeTree);
    }

    private static void SendGoods(Request request)
    {
        var goods = request.Data.PaidGoods;
        request.Reply.Write(Tag);
        request.Reply.WriteList([goods.General, goods.GemPack, goods.Tree], StoreDataRMB.ReadRMB);
        WriteTreeDates(request, request.Reply);
    }

    private static void ShakeTree(Request request)
    {
        // A lord who has never shaken the tree holds the default day, 1 January of year 1, and so
        // passes.
        Require(request.Lord.TreeClaimDay < request.Today, PAY_TREE_HAS_GET);
        request.Lord.TreeClaimDay = request.Today;
        request.Earn(Currency.Gems, request.Data.PaidGoods.Tree.buyCount);
        request.Reply.Write(request.Lord.Wallet.Gems);
        // The tree is sent again so that the client learns the new claim day.
        request.PushAfterReply(MsgId.PAYMENT_GET_MONEY_TREE, push => WriteTree(request, push));
    }

    private static void WriteTree(LordContext context, TqBuffer packet)
    {
        StoreDataRMB.ReadRMB(context.Data.PaidGoods.Tree, packet);
        WriteTreeDates(context, packet);
    }

    // All at midnight, because the client compares them with today's date.
    private static void WriteTreeDates(LordContext context, TqBuffer packet)
    {
        var (today, period) = (context.Now.Date, context.Data.PaidGoods.TreeDays);
        var age = Math.Max(0, (today - context.Lord.CreatedAt.Date).Days);
        // Periods follow one another from the day the lord was made. With a period of 7 and an age
        // of 9 days, 9 % 7 = 2, so this one began two days ago and ends four days from now, and
        // the day written is 10.
        var start = today.AddDays(-(age % period));
        packet.Write(age + 1);
        packet.Write($"{start.ToWireText()}|{start.AddDays(period - 1).ToWireText()}");
        packet.Write(context.Lord.TreeClaimDay.ToDateTime(TimeOnly.MinValue).ToWireText());
    }
}

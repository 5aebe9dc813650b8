/*
 * Buys from the shop over a client connection and checks the lord's wallet and the result codes.
 * It covers refused purchases, the voucher shelf with its restocking hour, paid orders and the
 * rise of the VIP level. Shelf reads the current offers, and Watch places an order and completes
 * it in the two steps that the server expects.
 */
namespace Korvun.LocalServer.Tests.Store;

public sealed class StoreTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void What_is_not_on_offer_or_cannot_be_paid_for_changes_nothing()
    {
        var client = _server.Join(prepare: context => context.Lord.Wallet.Clear());
        // The shelf is listed before the saves are noted, so the listing itself cannot count as a
        // change.
        var onShelf = Shelf(client)[0].id;
        var before = _server.Saves();
        (MSG_ERROR Code, uint Id, object[] Body)[] cases =
        [
            (NO_STORE_ITEM, MsgId.SPEND_GOLD, ["一箱黄金"]),
            (NOT_ENOUGH_GOLD, MsgId.SPEND_GOLD, ["一把黄金"]),
            (NO_STORE_ITEM, MsgId.STORE_USE_ITEM, ["功能", "震雷咒"]),
            (NOT_ENOUGH_GOLD, MsgId.STORE_USE_ITEM, ["战斗", "震雷咒"]),
            (DATA_ERROR, MsgId.FIGHT_RECOVER, [(byte)2]),
            (NOT_ENOUGH_GOLD, MsgId.FIGHT_RECOVER, [(byte)1]),
            (NO_STORE_ITEM, MsgId.ADD_GEAR, ["震雷咒"]),
            (NOT_ENOUGH_GOLD, MsgId.ADD_GEAR, ["落石"]),
            (NO_STORE_ITEM, MsgId.STORE_POINT_BUY, ["赤兔"]),
            (NOT_ENOUGH_POINT, MsgId.STORE_POINT_BUY, [onShelf]),
            (NO_STORE_ITEM, MsgId.PAYMENT_FOR_GOLD2, ["摇钱树"]),
            (NO_STORE_ITEM, MsgId.PAYMENT_FOR_GOLD2, ["1"]),
        ];

        Assert.All(cases, refused => Assert.Equal(refused.Code, client.Refused(refused.Id, refused.Body)));
        // Comparing the saves as a whole shows that none of the refusals left a trace.
        Assert.Equal(before, _server.Saves());
    }

    [Fact]
    public void A_voucher_offer_sells_once_until_the_next_restocking_hour()
    {
        var client = _server.Join(prepare: context => context.Earn(Currency.Points, 5000));
        var offer = Shelf(client)[0];
        client.Ask(MsgId.STORE_POINT_BUY, offer.id);
        // The price is per piece, so the offer costs its price times its count.
        Assert.Equal(5000u - offer.gold * offer.count, _server.Lord().Wallet.Points);
        Assert.Equal(STORE_ITEM_SALED, client.Refused(MsgId.STORE_POINT_BUY, offer.id));

        // One second before 18:00 the offer is still listed as sold, with 0 left behind its name.
        // At 18:00 sharp no row is sold any more.
        _server.Clock.Now = _server.Clock.Now.Date.AddHours(18).AddSeconds(-1);
        Assert.Equal($"{offer.name}=0", Assert.Single(Shelf(client), row => row.isSaled).name);
        _server.Clock.Now = _server.Clock.Now.AddSeconds(1);
        Assert.DoesNotContain(Shelf(client), row => row.isSaled);
    }

    [Fact]
    public void An_order_pays_once_and_only_the_first_pack_is_doubled()
    {
        var client = _server.Join(prepare: context => context.Lord.Wallet.Clear());
        var serial = Watch(client, "充值2");
        // Completing the same order again answers 0 and leaves the gems at 140.
        Assert.Equal(0, client.Ask(MsgId.PAYMENT_COMPLETE2, serial).ReadInt32());
        Assert.Equal(140u, _server.Lord().Wallet.Gems);
        // The second order of the same pack adds only 80 gems, 140 + 80 = 220.
        Watch(client, "充值2");
        Assert.Equal(220u, _server.Lord().Wallet.Gems);

        Watch(client, "小乔");
        // A hero who is already owned is refused when the order is placed, before any completion.
        Assert.Equal(HAS_THIS_HERO, client.Refused(MsgId.PAYMENT_FOR_GOLD2, "小乔"));
    }

    [Fact]
    public void The_vip_level_rises_one_step_at_a_time_and_pays_each_reward_once()
    {
        // Three points are enough for level 2, yet each completion raises the level by one. The
        // third finds nothing more to reach and pays nothing, so the rewards add up to 100 + 150.
        var client = _server.Join(prepare: context => context.Lord.VipPoints = 3);
        var gems = _server.Lord().Wallet.Gems;
        Assert.Equal(
            [1, 2, 2],
            Enumerable.Range(0, 3).Select(_ => (int)client.Ask(MsgId.PAYMENT_COMPLETE_AD).ReadUInt8())
        );
        Assert.Equal(gems + 100 + 150, _server.Lord().Wallet.Gems);
    }

    private static List<StoreData> Shelf(TestClient client)
    {
        var reply = client.Ask(MsgId.STORE_LIST_POINT);
        // The list follows a leading string, which has to be read first.
        reply.ReadString();
        return reply.ReadList(StoreData.Write);
    }

    /// <summary>
    /// Orders the goods, completes the order once and returns its serial, so that a test can try to
    /// complete it again.
    /// </summary>
    private static string Watch(TestClient client, string goods)
    {
        var serial = client.Ask(MsgId.PAYMENT_FOR_GOLD2, goods).ReadString();
        Assert.Equal(1, client.Ask(MsgId.PAYMENT_COMPLETE2, serial).ReadInt32());
        return serial;
    }
}

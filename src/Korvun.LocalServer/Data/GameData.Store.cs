using Korvun.LocalServer.Ads;
using Korvun.LocalServer.Data.Reading;
using static Korvun.Model.PurchaseData;

namespace Korvun.LocalServer.Data;

// The stores and the rewarded advertisements.
public sealed partial class GameData
{
    private const string StoreFile = "store.yaml";
    private const int LastHour = 23;

    public IReadOnlyList<PurchaseData> ExchangeTiers => field ??= _reader.Open(StoreFile)["exchange"].List(ReadTier);

    public BattleStoreRules BattleStore => field ??= ReadBattleStore(_reader.Open(StoreFile));

    public VoucherRules Vouchers => field ??= ReadVouchers(_reader.Open(StoreFile)["vouchers"]);

    public PaidGoods PaidGoods => field ??= ReadPaidGoods(_reader.Open(StoreFile));

    public AdRules Ads => field ??= ReadAds(_reader.Open(StoreFile)["ads"]);

    /// <summary>
    /// The price in gems goes into gold. A "gives" other than the two types is reported and read as
    /// 黄金.
    /// </summary>
    private static PurchaseData ReadTier(DataNode entry) =>
        new()
        {
            name = entry["name"].Needs(ArtKind.Sprite),
            gold = entry["gems"].Number<uint>(1),
            count = entry["count"].Number<uint>(1),
            type = entry["gives"].Choice(PURCHASE_TYPE.黄金, PURCHASE_TYPE.仙丹),
        };

    /// <summary>
    /// The fields are named after the members of AdKind, so a new member needs its own list of at
    /// least one amount in the file. Zero newcomer ads are allowed, but the factor is at least 1.
    /// </summary>
    private static AdRules ReadAds(DataNode node) =>
        new(
            node["perDay"].Number<int>(1),
            Enum.GetValues<AdKind>()
                .ToDictionary(kind => kind, kind => node[$"{kind}"].List(amount => amount.Number<int>(1))),
            node["newcomer"]["ads"].Number<int>(0),
            node["newcomer"]["factor"].Number<int>(1),
            node["skippedFromVip"].Number<int>(1)
        );

    private BattleStoreRules ReadBattleStore(DataNode file)
    {
        // Find reports an unknown item and returns null, which makes the price 0; a cost above
        // 65535 is cut to 65535.
        return new(
            Page("functionItems"),
            Page("fightItems"),
            file["trapGems"].Number<ushort>(1),
            file["recoveryGems"].List(gems => gems.Number<ushort>(1), 2, 2)
        );

        // The client takes an offer's id for the item to use.
        List<StoreData> Page(string field) =>
            file[field]
                .List(item => new StoreData
                {
                    id = item.Text(),
                    name = item.Text(),
                    gold = ushort.CreateSaturating(item.Find(UsableItems, "item")?.costGold ?? 0),
                });
    }

    private VoucherRules ReadVouchers(DataNode node)
    {
        // The goods come first because their count limits the shelf. An empty list is reported but
        // still gives a count of 0, and Math.Max then keeps the range at 1 to 1 instead of an
        // upper limit below the lower.
        var goods = Table(node["goods"], ReadVoucherGoods, entry => entry.id);
        return new(
            node["restockHours"].List(hour => hour.Number<int>(0, LastHour)),
            node["shelf"].Number<int>(1, Math.Max(1, goods.Count)),
            goods
        );
    }

    /// <summary>
    /// The id is the name alone, so Table reports a second entry for the same thing even if its
    /// count differs. Name() bars an 'X', which keeps "nameX5" splittable.
    /// </summary>
    private StoreData ReadVoucherGoods(DataNode entry)
    {
        var (name, count) = (entry["name"].Name(), entry["count"].Number<ushort>(1));
        entry["name"]
            .Require(
                Souls.ContainsKey(name) || Wearables.ContainsKey(name),
                $"'{name}' is not a soul, gear or a mount"
            );
        return new()
        {
            id = name,
            name = $"{name}X{count}",
            count = count,
            gold = entry["price"].Number<ushort>(1),
        };
    }

    private PaidGoods ReadPaidGoods(DataNode file)
    {
        var (pack, tree) = (file["gemPack"], file["moneyTree"]);
        RequireNames(file, Generals.Keys, PaidGoods.GeneralName);
        var gemPack = Offer(PaidGoods.GemPackName, pack["gems"].Number<ushort>(1));
        // Offer leaves these two unset. The gift may be 0 but must be written in the file.
        gemPack.giftCount = pack["gift"].Number<ushort>();
        gemPack.firstBuyRate = pack["firstBuyRate"].Number<byte>(1, PaidGoods.HighestFirstBuyRate);
        return new(
            Offer(PaidGoods.GeneralName, 1),
            gemPack,
            pack["perDay"].Number<int>(1),
            Offer(PaidGoods.TreeName, tree["gems"].Number<ushort>(1)),
            tree["days"].Number<int>(1)
        );

        static StoreDataRMB Offer(string name, ushort count) =>
            new()
            {
                id = name,
                name = name,
                buyCount = count,
            };
    }
}

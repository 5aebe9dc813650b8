using Korvun.Client.Battle;
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// The stores, the gold exchange and the money tree.
public sealed partial class PurchasetMsg
{
    private static readonly string[] KnownPaidGoods = ["小乔", "充值2", UIMoneyTree.GoodsName];

    public void SubmitSpendGoldList() => Request(MsgId.SPEND_GOLD_LIST);

    public void SubmitSpendGold(PurchaseData data) => Request(MsgId.SPEND_GOLD, data.name);

    public void SubmitAddGear(string name) => Request(MsgId.ADD_GEAR, name);

    public void SubmitStoreListFunction() => Request(MsgId.STORE_LIST_FUNCTION);

    public void SubmitStoreListFight() => Request(MsgId.STORE_LIST_FIGHT);

    /// <summary>Buys an item that goes off at once, if it has anyone to work on.</summary>
    public void SubmitStoreUseItem(string store, string item)
    {
        if (itemLogic.For(item).CheckItemUseable())
            Request(MsgId.STORE_USE_ITEM, store, item);
        else
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.ITEM_USE_TARGET_ERROR);
    }

    public void SubmitStoreListPoint() => Request(MsgId.STORE_LIST_POINT);

    public void SubmitStorePointBuy(string goodsName) => Request(MsgId.STORE_POINT_BUY, goodsName);

    /// <param name="bAuto">True for the free refresh, false for a bought one.</param>
    public void SubmitStorePointRefresh(bool bAuto) => Request(MsgId.STORE_POINT_REFRESH, bAuto);

    public void SubmitPaymentGetList() => Request(MsgId.PAYMENT_GET_LIST);

    public void SubmitPaymentGetMoneyTree() => Request(MsgId.PAYMENT_GET_MONEY_TREE);

    public void SubmitPaymentGetTreeReward() => Request(MsgId.PAYMENT_GET_TREE_REWARD);

    [Handles(MsgId.SPEND_GOLD_LIST)]
    internal static void OnParseSpendGoldList(TqNwkPacket reply)
    {
        UIPurchaseSpendGold.Goods.Clear();
        for (var left = reply.ReadCount32(minEntrySize: 4 * sizeof(uint)); left > 0; left--)
            UIPurchaseSpendGold.Goods.Add(PurchaseData.Write(reply));
    }

    [Handles(MsgId.SPEND_GOLD)]
    internal static void OnParseSpendGold(TqNwkPacket reply)
    {
        Lord.gold = reply.ReadUInt64();
        var (kind, amount) = (reply.ReadEnum<PurchaseData.PURCHASE_TYPE>(), reply.ReadUInt32());
        if (kind == PurchaseData.PURCHASE_TYPE.黄金)
            Lord.money += amount;
        else if (kind == PurchaseData.PURCHASE_TYPE.仙丹)
            Lord.expPill += amount;
        UIPurchaseSpendGold.Instance?.Refresh();
        UIPurchaseSpendGold.Instance?.ShowGain(kind, amount);
    }

    [Handles(MsgId.ADD_GEAR)]
    internal static void OnParseAddGear(TqNwkPacket reply)
    {
        _ = reply.ReadUInt16();
        Lord.gold = reply.ReadUInt64();
        Lord.AddGear(reply.ReadString(), 1);
    }

    [Handles(MsgId.STORE_LIST_FUNCTION)]
    internal static void OnParseStoreListFunction(TqNwkPacket reply)
    {
        UIStoreList.StoreFunction = reply.ReadString();
        Restock(StoreData.FunctionList, reply.ReadList(StoreData.Write), offer => offer.name);
    }

    [Handles(MsgId.STORE_LIST_FIGHT)]
    internal static void OnParseStoreListFight(TqNwkPacket reply)
    {
        UIStoreList.StoreFight = reply.ReadString();
        Restock(StoreData.FightList, reply.ReadList(StoreData.Write), offer => offer.name);
    }

    [Handles(MsgId.STORE_USE_ITEM)]
    internal static void OnParseStoreUseItem(TqNwkPacket reply)
    {
        var price = reply.ReadUInt16();
        itemLogic.UseBought(reply.ReadString());
        Lord.gold -= Math.Min(price, Lord.gold);
    }

    [Handles(MsgId.STORE_LIST_POINT)]
    internal static void OnParseStoreListPoint(TqNwkPacket reply)
    {
        UIStoreList.StorePointRefreshTimes = reply.ReadString().Split(',');
        Restock(StoreData.PointList, reply.ReadList(StoreData.Write), offer => offer.name.Split('X')[0]);
        UIStoreList.RefreshStoreType = UIStoreList.STORE_TYPE.点券;
    }

    [Handles(MsgId.STORE_POINT_BUY)]
    internal static void OnParseStorePointBuy(TqNwkPacket reply)
    {
        var (name, count, points, _) = (reply.ReadString(), reply.ReadUInt16(), reply.ReadUInt32(), reply.ReadUInt32());
        reply.ReadList(WireBlocks.ReadOwnedItem);
        CommunicationMsg.Instance().AddReward($"{name}X{count}", showUI: true);
        Lord.heroPoint = points;
        StoreData.PointList.GetValueOrDefault(name)?.isSaled = true;
    }

    [Handles(MsgId.STORE_POINT_REFRESH)]
    internal static void OnParseStorePointRefresh(TqNwkPacket reply)
    {
        OnParseStoreListPoint(reply);
        CharacterMsg.Instance().SubmitUpdateVipInfo(VipContext.INFO_TYPE.点券商店刷新);
    }

    [Handles(MsgId.PAYMENT_GET_LIST)]
    internal static void OnParsePaymentGetList(TqNwkPacket reply)
    {
        UIStoreList.StoreRMB = reply.ReadString();
        var known = reply.ReadList(StoreDataRMB.WriteRMB).Where(offer => KnownPaidGoods.Contains(offer.name));
        Restock(StoreData.RMBList, known, offer => offer.name);
        UIMoneyTree.Instance?.Close();
        ReadTreeDates(reply);
    }

    [Handles(MsgId.PAYMENT_GET_MONEY_TREE)]
    internal static void OnParsePaymentGetMoneyTree(TqNwkPacket reply)
    {
        UIMoneyTree.MoneyTreeData = StoreDataRMB.WriteRMB(reply);
        ReadTreeDates(reply);
    }

    [Handles(MsgId.PAYMENT_GET_TREE_REWARD)]
    internal static void OnParsePaymentGetTreeReward(TqNwkPacket reply)
    {
        Lord.gold = reply.ReadUInt64();
        UIMoneyTree.NeedRefresh = true;
        UIMoneyTree.Instance?.Shake();
    }

    private static void Restock(
        Dictionary<string, StoreData> catalogue,
        IEnumerable<StoreData> offers,
        Func<StoreData, string> keyOf
    )
    {
        catalogue.Clear();
        foreach (var offer in offers)
            catalogue[keyOf(offer)] = offer;
    }

    private static void ReadTreeDates(TqNwkPacket reply)
    {
        UIMoneyTree.ContinueDays = reply.ReadInt32();
        if (reply.ReadString().Split('|') is [var start, var end, ..])
        {
            UIMoneyTree.StartDate = WireBlocks.ParseDate(start, UIMoneyTree.StartDate);
            UIMoneyTree.OverDate = WireBlocks.ParseDate(end, UIMoneyTree.OverDate);
        }

        UIMoneyTree.RecieveDate = reply.ReadDateText(UIMoneyTree.RecieveDate);
    }
}

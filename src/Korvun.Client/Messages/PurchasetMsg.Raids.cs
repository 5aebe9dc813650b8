namespace Korvun.Client.Messages;

// What is bought for the mansion's defence, and the pranks and wagers on offer for a raid.
public sealed partial class PurchasetMsg
{
    public void SubmitIncreaseDefendCount() => Request(MsgId.INCREASE_DEFEND_COUNT);

    public void SubmitIncreaseDefendFloor() => Request(MsgId.INCREASE_DEFEND_FLOOR);

    public void SubmitIncreaseGuardLv(string name) => Request(MsgId.INCREASE_GUARD_LV, name);

    public void SubmitStoreListPVP() => Request(MsgId.STORE_LIST_PVP);

    [Handles(MsgId.INCREASE_DEFEND_COUNT)]
    internal static void OnParseIncreaseDefendCount(TqNwkPacket reply)
    {
        _ = reply.ReadUInt16();
        Lord.gold = reply.ReadUInt64();
        if (Lord.defendData is { } defence)
            (defence.defendCount, defence.BuyDefendCount) = (reply.ReadUInt8(), reply.ReadUInt16());
    }

    [Handles(MsgId.INCREASE_DEFEND_FLOOR)]
    internal static void OnParseIncreaseDefendFloor(TqNwkPacket reply)
    {
        _ = reply.ReadUInt32();
        Lord.gold = reply.ReadUInt64();
        if (Lord.defendData is { } defence)
            (defence.floorCount, defence.BuyDefendFloor) = (reply.ReadUInt8(), reply.ReadUInt16());
    }

    [Handles(MsgId.INCREASE_GUARD_LV)]
    internal static void OnParseIncreaseGuardLv(TqNwkPacket reply, TqNwkPacket request)
    {
        var nextPrice = reply.ReadUInt32();
        Lord.expPill = reply.ReadUInt64();
        if (Lord.defendData?.GetGuardInfo(request.ReadString()) is not { } guard)
            return;

        guard.lv++;
        guard.buyNextGold = nextPrice;
        guard.name = reply.ReadString();
    }

    [Handles(MsgId.STORE_LIST_PVP)]
    internal static void OnParseStoreListPVP(TqNwkPacket reply)
    {
        BaseItem.PVPItemList.Clear();
        foreach (var item in reply.ReadList(BaseItem.Write))
            BaseItem.ItemList[item.name] = BaseItem.PVPItemList[item.name] = item;

        _ = reply.ReadString();
        StoreData.PvPList.Clear();
        foreach (var goods in reply.ReadList(StoreData.Write))
            StoreData.PvPList[goods.name] = goods;
    }
}

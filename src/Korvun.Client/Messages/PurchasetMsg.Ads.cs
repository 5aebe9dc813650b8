using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// The rewarded advertisements: an order is placed, the video is watched, and the order is completed.
public sealed partial class PurchasetMsg
{
    private const int OrderPaid = 1;

    public void SubmitBuyGoldADCount() => Request(MsgId.PAYMENT_BUY_GOLD_AD_COUNT2);

    public void SubmitPaymentForGold(string item) => Request(MsgId.PAYMENT_FOR_GOLD2, item);

    public void SubmitPaymentComplete(string serial) => Request(MsgId.PAYMENT_COMPLETE2, serial);

    public void SubmitADComplete() => Request(MsgId.PAYMENT_COMPLETE_AD);

    [Handles(MsgId.PAYMENT_BUY_GOLD_AD_COUNT2)]
    internal static void OnParseBuyGoldADCount(TqNwkPacket reply)
    {
        if (Init.Instance is not { } init)
            return;

        _ = reply.ReadInt32();
        ReadAdCounters(reply, init);
        init.AdTime = reply.ReadDateText(init.AdTime);
        (init.newCount, init.newCountMax) = (reply.ReadUInt64(), reply.ReadUInt64());
        init.AdTimeVip = reply.ReadDateText(init.AdTimeVip);
    }

    [Handles(MsgId.PAYMENT_FOR_GOLD2)]
    internal static void OnParsePaymentForGold(TqNwkPacket reply)
    {
        if (SDKPluginWrapper.Instance is not { } bridge)
            return;

        UILoading.HideLoading();
        _ = bridge.buyGoods(reply.ReadString());
    }

    [Handles(MsgId.PAYMENT_COMPLETE2)]
    internal void OnParsePaymentComplete(TqNwkPacket reply)
    {
        if (Init.Instance is not { } init || SDKPluginWrapper.Instance is not { } bridge)
            return;

        bridge.paymentSuccessful = false;
        var flag = reply.ReadInt32();
        ReadBalances(reply);
        ReadAdCounters(reply, init);
        (init.newCount, init.newCountMax) = (reply.ReadUInt64(), reply.ReadUInt64());
        var grants = ReadGrants(reply);
        init.AdTime = reply.ReadDateText(init.AdTime);
        AskForVipState();
        if (flag != OrderPaid)
            return;

        OrderBook.Replace(reply.ReadString(), bridge.paymentSerial);
        UIReward.Instance?.ShowReward(grants);
    }

    /// <summary>A reward that the server grants unasked, on the advertiser's word.</summary>
    [Handles(MsgId.PAYMENT_BUY_GOLD_AD_NEW, EvenOnFailure = true)]
    internal void OnParseBuyGoldAD(TqNwkPacket push)
    {
        Log.Info("OnParseBuyGoldAD ");
        if (push.GetPacketResult() != 0 || Init.Instance is not { } init)
            return;

        _ = push.ReadInt32();
        ReadBalances(push);
        ReadAdCounters(push, init);
        init.AdTime = push.ReadDateText(init.AdTime);
        AskForVipState();
        CommunicationMsg.Instance().SubmitGetEmailList();
    }

    [Handles(MsgId.PAYMENT_COMPLETE_AD)]
    internal static void OnParseADComplete(TqNwkPacket reply)
    {
        var vip = Lord.CurVipInfo;
        var before = vip.lv;
        (vip.lv, vip.spendRmb) = (reply.ReadUInt8(), reply.ReadInt32());
        if (vip.lv == 0)
            return;

        vip.vipContext = VipContext.Write(reply);
        if (vip.lv == before)
            return;

        CommunicationMsg.Instance().AddReward(vip.vipContext.reward, showUI: false);
        UIVipContextList.ShowVipLivUp();
    }

    private void AskForVipState()
    {
        SubmitADComplete();
        CharacterMsg.Instance().SubmiteGetVipInfo();
    }

    private static void ReadBalances(TqNwkPacket reply)
    {
        var (gold, stamina, gems) = (reply.ReadUInt64(), reply.ReadFloat(), reply.ReadUInt64());
        if (Mansion.Main is { } lord)
            (lord.money, lord.actionData.curNum, lord.gold) = (gold, stamina, gems);
    }

    private static void ReadAdCounters(TqNwkPacket reply, Init init)
    {
        (init.adCountDiamond, init.adMaxDiamond) = (reply.ReadUInt64(), reply.ReadUInt64());
        (init.adCountPower, init.adMaxPower) = (reply.ReadUInt64(), reply.ReadUInt64());
        (init.adCountGold, init.adMaxGold) = (reply.ReadUInt64(), reply.ReadUInt64());
    }

    /// <summary>Reads what an order has paid, as a reward string.</summary>
    private static string ReadGrants(TqNwkPacket reply)
    {
        (string Name, ulong Amount)[] grants =
        [
            ("黄金", reply.ReadUInt64()),
            ("宝石", reply.ReadUInt64()),
            ("体力", reply.ReadUInt64()),
        ];
        return string.Join(
            ',',
            grants.Where(grant => grant.Amount > 0).Select(grant => $"{grant.Name}X{grant.Amount}")
        );
    }
}

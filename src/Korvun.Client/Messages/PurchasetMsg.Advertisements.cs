namespace Korvun.Client.Messages;

// The rewarded advertisements.
public sealed partial class PurchasetMsg
{
    public void SubmitBuyGoldADCount() => Request(MsgId.PAYMENT_BUY_GOLD_AD_COUNT2);

    [Handles(MsgId.PAYMENT_BUY_GOLD_AD_COUNT2)]
    private static void OnParseBuyGoldADCount(TqNwkPacket reply)
    {
        if (Init.Instance is not { } init)
            return;

        _ = reply.ReadInt32();
        ReadAdCounters(reply, init);
        init.newCount = reply.ReadUInt64();
        init.newCountMax = reply.ReadUInt64();
        init.AdTimeVip = reply.ReadDateText(init.AdTimeVip);
    }

    /// <summary>Reads the day's six counters and the day they belong to.</summary>
    private static void ReadAdCounters(TqNwkPacket reply, Init init)
    {
        (init.adCountDiamond, init.adMaxDiamond) = (reply.ReadUInt64(), reply.ReadUInt64());
        (init.adCountPower, init.adMaxPower) = (reply.ReadUInt64(), reply.ReadUInt64());
        (init.adCountGold, init.adMaxGold) = (reply.ReadUInt64(), reply.ReadUInt64());
        init.AdTime = reply.ReadDateText(init.AdTime);
    }
}

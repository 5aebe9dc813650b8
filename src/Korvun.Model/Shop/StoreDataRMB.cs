using Korvun.Net;

namespace Korvun.Model;

/// <summary>An offer that costs real money.</summary>
public sealed class StoreDataRMB : StoreData
{
    public double rmb { get; set; }
    public ushort buyCount { get; set; }

    /// <summary>The units given on top of those bought.</summary>
    public ushort giftCount { get; set; }

    /// <summary>The multiplier of a first purchase.</summary>
    public byte firstBuyRate { get; set; } = 1;

    public static StoreDataRMB WriteRMB(TqBuffer packet) =>
        new()
        {
            id = packet.ReadString(),
            name = packet.ReadString(),
            rmb = packet.ReadDouble(),
            buyCount = packet.ReadUInt16(),
            giftCount = packet.ReadUInt16(),
            firstBuyRate = packet.ReadUInt8(),
        };

    public static void ReadRMB(StoreDataRMB offer, TqBuffer packet)
    {
        packet.Write(offer.id);
        packet.Write(offer.name);
        packet.Write(offer.rmb);
        packet.Write(offer.buyCount);
        packet.Write(offer.giftCount);
        packet.Write(offer.firstBuyRate);
    }
}

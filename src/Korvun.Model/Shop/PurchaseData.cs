/*
 * Converts one purchase tier between object and packet, where Write parses the four fields and
 * Read emits them in the same order.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>One tier of the resources that gems can buy.</summary>
public sealed partial class PurchaseData
{
    public string name { get; set; } = "";

    /// <summary>The price in gems.</summary>
    public uint gold { get; set; }
    public uint count { get; set; }
    /// <summary>
    /// Starts as 无, the enum's zero member, so a tier that has not been filled gives nothing.
    /// </summary>
    public PURCHASE_TYPE type { get; set; }

    public static PurchaseData Write(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            gold = packet.ReadUInt32(),
            count = packet.ReadUInt32(),
            type = packet.ReadEnum<PURCHASE_TYPE>(),
        };

    public static void Read(PurchaseData tier, TqBuffer packet)
    {
        packet.Write(tier.name);
        packet.Write(tier.gold);
        packet.Write(tier.count);
        packet.WriteEnum(tier.type);
    }
}

using Korvun.Net;

namespace Korvun.Model;

/// <summary>One offer of a shop.</summary>
public class StoreData
{
    /// <summary>Ends the name of a voucher offer that the lord has bought already.</summary>
    public const string SoldOutSuffix = "=0";

    public static Dictionary<string, StoreData> FunctionList { get; } = [];
    public static Dictionary<string, StoreData> FightList { get; } = [];
    public static Dictionary<string, StoreData> PvPList { get; } = [];
    public static Dictionary<string, StoreData> RMBList { get; } = [];
    public static Dictionary<string, StoreData> PointList { get; } = [];

    public string id { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>The price, in the currency of the shop.</summary>
    public ushort gold { get; set; }
    public ushort count { get; set; } = 1;

    /// <summary>Whether the lord has bought it already.</summary>
    public bool isSaled { get; set; }

    public static StoreData Write(TqBuffer packet) =>
        new()
        {
            id = packet.ReadString(),
            name = packet.ReadString(),
            gold = packet.ReadUInt16(),
            count = packet.ReadUInt16(),
            isSaled = packet.ReadBool(),
        };

    public static void Read(StoreData offer, TqBuffer packet)
    {
        packet.Write(offer.id);
        packet.Write(offer.name);
        packet.Write(offer.gold);
        packet.Write(offer.count);
        packet.Write(offer.isSaled);
    }
}

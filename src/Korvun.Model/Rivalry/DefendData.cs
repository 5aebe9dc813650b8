/*
 * Holds the state of the mansion's defences and converts it to and from a packet in one fixed
 * field order. Write fills a new object from a packet, Read emits one, and both end by handing the
 * guard list to the GuardInfo method of the same name. A field added to one must take the same
 * place in the other.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>The defences of the lord's mansion.</summary>
public sealed partial class DefendData
{
    public byte lv { get; set; } = 1;
    public byte floorCount { get; set; } = 1;
    public byte defendCount { get; set; } = 6;
    public uint exp { get; set; }
    public uint expMax { get; set; } = 100;

    /// <summary>The price of the next defender slot.</summary>
    public uint BuyDefendCount { get; set; }

    /// <summary>The price of the next floor.</summary>
    public uint BuyDefendFloor { get; set; }
    public List<GuardInfo> guardInfos { get; set; } = [];

    public static DefendData Write(TqBuffer packet) =>
        new()
        {
            lv = packet.ReadUInt8(),
            floorCount = packet.ReadUInt8(),
            defendCount = packet.ReadUInt8(),
            exp = packet.ReadUInt32(),
            expMax = packet.ReadUInt32(),
            BuyDefendCount = packet.ReadUInt32(),
            BuyDefendFloor = packet.ReadUInt32(),
            guardInfos = packet.ReadList(GuardInfo.Write),
        };

    public static void Read(DefendData defence, TqBuffer packet)
    {
        packet.Write(defence.lv);
        packet.Write(defence.floorCount);
        packet.Write(defence.defendCount);
        packet.Write(defence.exp);
        packet.Write(defence.expMax);
        packet.Write(defence.BuyDefendCount);
        packet.Write(defence.BuyDefendFloor);
        packet.WriteList(defence.guardInfos, GuardInfo.Read);
    }

    /// <summary>
    /// Scans in list order and gives the first guard whose name matches exactly, case included, or
    /// null when none does.
    /// </summary>
    public GuardInfo? GetGuardInfo(string name) => guardInfos.Find(guard => guard.name == name);
}

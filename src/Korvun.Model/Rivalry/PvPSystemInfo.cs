using Korvun.Net;

namespace Korvun.Model;

/// <summary>The ledger of the raids that the lord has suffered since it was last shown.</summary>
public sealed partial class PvPSystemInfo
{
    public ulong totalMoney { get; set; }
    public ulong totalPill { get; set; }

    /// <summary>The lords on whom revenge can be taken.</summary>
    public List<string> enemies { get; set; } = [];
    public List<EnemyInfo> newEnemyInfos { get; set; } = [];

    public static PvPSystemInfo Write(TqBuffer packet) =>
        new()
        {
            totalMoney = packet.ReadUInt64(),
            totalPill = packet.ReadUInt64(),
            enemies = packet.ReadStrings(),
            newEnemyInfos = packet.ReadList(EnemyInfo.Write),
        };

    public static void Read(PvPSystemInfo ledger, TqBuffer packet)
    {
        packet.Write(ledger.totalMoney);
        packet.Write(ledger.totalPill);
        packet.WriteStrings(ledger.enemies);
        packet.WriteList(ledger.newEnemyInfos, EnemyInfo.Read);
    }
}

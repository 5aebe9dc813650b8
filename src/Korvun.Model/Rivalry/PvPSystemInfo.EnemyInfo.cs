/*
 * Records one raid and travels as an element of the newEnemyInfos list in PvPSystemInfo. Write
 * creates the record from a packet and Read emits it, with the same nine fields in the same order.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class PvPSystemInfo
{
    /// <summary>One raid and what it took.</summary>
    public sealed class EnemyInfo
    {
        public string attackerName { get; set; } = "";
        public DateTime startTime { get; set; }
        public DateTime overTime { get; set; }
        public bool isSuccessful { get; set; }
        /// <summary>
        /// Read picks its overload by the property's type, so money and pill take 64 bits and token
        /// 32, and the reader calls in Write must keep those widths.
        /// </summary>
        public ulong money { get; set; }
        public ulong pill { get; set; }
        public uint token { get; set; }
        public List<FightResult.PickInfo> spoofItems { get; set; } = [];
        public List<string> betItems { get; set; } = [];

        public static EnemyInfo Write(TqBuffer packet) =>
            new()
            {
                attackerName = packet.ReadString(),
                startTime = packet.ReadDate(),
                overTime = packet.ReadDate(),
                isSuccessful = packet.ReadBool(),
                money = packet.ReadUInt64(),
                pill = packet.ReadUInt64(),
                token = packet.ReadUInt32(),
                spoofItems = packet.ReadList(FightResult.PickInfo.Write),
                betItems = packet.ReadStrings(),
            };

        public static void Read(EnemyInfo raid, TqBuffer packet)
        {
            packet.Write(raid.attackerName);
            // Both times go out without a now, unlike those of the mine records, so PvPSystemInfo
            // can pass this method straight to WriteList.
            packet.WriteDate(raid.startTime);
            packet.WriteDate(raid.overTime);
            packet.Write(raid.isSuccessful);
            packet.Write(raid.money);
            packet.Write(raid.pill);
            packet.Write(raid.token);
            packet.WriteList(raid.spoofItems, FightResult.PickInfo.Read);
            packet.WriteStrings(raid.betItems);
        }
    }
}

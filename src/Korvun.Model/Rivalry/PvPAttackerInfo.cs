/*
 * Converts a raid request between object and packet: Write reads the defender's name, the spoof
 * items and the bet items, and Read emits them in that order. The spoof items go through
 * FightResult.PickInfo, whereas the bet items are bare strings.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>The request to raid a mansion, with the items that the attacker stakes.</summary>
public sealed class PvPAttackerInfo
{
    public string defenderName { get; set; } = "";
    public List<FightResult.PickInfo> spoofItems { get; set; } = [];
    public List<string> betItems { get; set; } = [];

    public static PvPAttackerInfo Write(TqBuffer packet) =>
        new()
        {
            defenderName = packet.ReadString(),
            spoofItems = packet.ReadList(FightResult.PickInfo.Write),
            betItems = packet.ReadStrings(),
        };

    public static void Read(PvPAttackerInfo raid, TqBuffer packet)
    {
        packet.Write(raid.defenderName);
        packet.WriteList(raid.spoofItems, FightResult.PickInfo.Read);
        packet.WriteStrings(raid.betItems);
    }
}

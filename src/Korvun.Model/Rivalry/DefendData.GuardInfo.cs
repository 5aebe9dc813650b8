/*
 * Converts one guard between object and packet bytes. Write builds a guard by reading a packet and
 * Read puts one into a packet, so each name is the reverse of its direction; both keep the same
 * field order.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class DefendData
{
    /// <summary>A defending guard and the price of its next level.</summary>
    public sealed class GuardInfo
    {
        public string name { get; set; } = "";
        public byte lv { get; set; } = 1;
        public uint buyNextGold { get; set; }

        public static GuardInfo Write(TqBuffer packet) =>
            new()
            {
                name = packet.ReadString(),
                lv = packet.ReadUInt8(),
                buyNextGold = packet.ReadUInt32(),
            };

        public static void Read(GuardInfo guard, TqBuffer packet)
        {
            packet.Write(guard.name);
            packet.Write(guard.lv);
            packet.Write(guard.buyNextGold);
        }
    }
}

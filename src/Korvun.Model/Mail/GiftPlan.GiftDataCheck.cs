/*
 * Pairs a gift with its claim flag on the wire: the gift's own fields go first, through GiftData,
 * and the flag follows as the last value of the entry.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class GiftPlan
{
    /// <summary>A gift and whether the lord has claimed it.</summary>
    public sealed class GiftDataCheck
    {
        public GiftData gift { get; set; } = new();
        public bool hasRecieve { get; set; }

        public static GiftDataCheck Write(TqBuffer packet) =>
            new() { gift = GiftData.Write(packet), hasRecieve = packet.ReadBool() };

        public static void Read(GiftDataCheck entry, TqBuffer packet)
        {
            GiftData.Read(entry.gift, packet);
            packet.Write(entry.hasRecieve);
        }
    }
}

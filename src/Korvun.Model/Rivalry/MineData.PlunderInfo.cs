/*
 * Converts one plunder entry to and from a packet, with its time written relative to a given now.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class MineData
{
    /// <summary>A plunder that the mine has suffered.</summary>
    public readonly record struct PlunderInfo(string charName, DateTime time, string formation, uint count)
    {
        public static PlunderInfo Write(TqBuffer packet) =>
            new(packet.ReadString(), packet.ReadElapsed(), packet.ReadString(), packet.ReadUInt32());

        /// <summary>
        /// The third parameter does not fit the list callback, so MineData.Read wraps this in a
        /// lambda that passes one now to every entry.
        /// </summary>
        public static void Read(PlunderInfo entry, TqBuffer packet, DateTime now)
        {
            packet.Write(entry.charName);
            packet.WriteElapsed(entry.time, now);
            packet.Write(entry.formation);
            packet.Write(entry.count);
        }
    }
}

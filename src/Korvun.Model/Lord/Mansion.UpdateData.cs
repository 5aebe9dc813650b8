/*
 * Holds what a lord gets at one level and carries it through a packet, with Write parsing and Read
 * filling it. Mansion.LvUp copies lv, heroCount and mmCount from a row and takes money as the new
 * expMax; it leaves the other four values alone.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class Mansion
{
    /// <summary>One row of the lord's level table.</summary>
    public class UpdateData
    {
        public byte lv { get; set; } = 1;

        /// <summary>The experience needed at this level; it is no price.</summary>
        public uint money { get; set; }
        public uint updateTime { get; set; }
        public string recruitHeros { get; set; } = "";
        public byte heroCount { get; set; } = 1;
        public byte mmCount { get; set; } = 1;
        public byte guardLevel { get; set; } = 1;
        public byte guardFloor { get; set; } = 1;

        /// <summary>
        /// Must keep the order in which Read writes. The string in the middle has no fixed length,
        /// so the last four bytes have no fixed offset.
        /// </summary>
        public static UpdateData Write(TqBuffer packet) =>
            new()
            {
                lv = packet.ReadUInt8(),
                money = packet.ReadUInt32(),
                updateTime = packet.ReadUInt32(),
                recruitHeros = packet.ReadString(),
                heroCount = packet.ReadUInt8(),
                mmCount = packet.ReadUInt8(),
                guardLevel = packet.ReadUInt8(),
                guardFloor = packet.ReadUInt8(),
            };

        public static void Read(UpdateData row, TqBuffer packet)
        {
            packet.Write(row.lv);
            packet.Write(row.money);
            packet.Write(row.updateTime);
            packet.Write(row.recruitHeros);
            packet.Write(row.heroCount);
            packet.Write(row.mmCount);
            packet.Write(row.guardLevel);
            packet.Write(row.guardFloor);
        }
    }
}

/*
 * Carries one swept item as its name and then a one-byte count. Write takes it from a packet and
 * Read puts it into one.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class LevelData
{
    /// <summary>An item that a sweep can bring.</summary>
    public readonly record struct BootyInfo(string name, byte count)
    {
        public static BootyInfo Write(TqBuffer packet) => new(packet.ReadString(), packet.ReadUInt8());

        public static void Read(BootyInfo booty, TqBuffer packet)
        {
            packet.Write(booty.name);
            packet.Write(booty.count);
        }
    }
}

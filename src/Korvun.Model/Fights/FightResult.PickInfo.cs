using Korvun.Net;

namespace Korvun.Model;

public partial class FightResult
{
    /// <summary>So many of an item, picked up or staked.</summary>
    public readonly record struct PickInfo(string name, byte count)
    {
        public static PickInfo Write(TqBuffer packet) => new(packet.ReadString(), packet.ReadUInt8());

        public static void Read(PickInfo pick, TqBuffer packet)
        {
            packet.Write(pick.name);
            packet.Write(pick.count);
        }
    }
}

using Korvun.Net;

namespace Korvun.Model;

public sealed partial class MineData
{
    /// <summary>A general who guards the mine, and the seat on the formation grid.</summary>
    public readonly record struct FormationInfo(byte posIndex, string heroName, byte heroLv)
    {
        public static FormationInfo Write(TqBuffer packet) =>
            new(packet.ReadUInt8(), packet.ReadString(), packet.ReadUInt8());

        public static void Read(FormationInfo guard, TqBuffer packet)
        {
            packet.Write(guard.posIndex);
            packet.Write(guard.heroName);
            packet.Write(guard.heroLv);
        }
    }
}

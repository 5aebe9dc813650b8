/*
 * Describes one wheel prize as an immutable value and converts it to and from a packet.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class TurntableData
{
    /// <summary>The prize in one slot of the wheel.</summary>
    public readonly record struct RewardInfo(int index, string name, REWARD_TYPE rewardType, uint rewardCount)
    {
        /// <summary>
        /// Arguments are evaluated from left to right, so the packet is consumed in parameter
        /// order, and reordering the record's parameters would break the match with Read.
        /// </summary>
        public static RewardInfo Write(TqBuffer packet) =>
            new(packet.ReadInt32(), packet.ReadString(), packet.ReadEnum<REWARD_TYPE>(), packet.ReadUInt32());

        public static void Read(RewardInfo prize, TqBuffer packet)
        {
            packet.Write(prize.index);
            packet.Write(prize.name);
            packet.WriteEnum(prize.rewardType);
            packet.Write(prize.rewardCount);
        }
    }
}

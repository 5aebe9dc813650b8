/*
 * Carries one pickup as name, count and kind; Write parses it and Read serialises it, both in that
 * order.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class FightReport
{
    /// <summary>Something that the party picked up on the board.</summary>
    public readonly record struct RewardInfo(string name, byte count, BaseStage.NPC_TYPE type)
    {
        /// <summary>
        /// Arguments are evaluated left to right, so their order here is the wire order.
        /// </summary>
        public static RewardInfo Write(TqBuffer packet) =>
            new(packet.ReadString(), packet.ReadUInt8(), packet.ReadEnum<BaseStage.NPC_TYPE>());

        public static void Read(RewardInfo reward, TqBuffer packet)
        {
            packet.Write(reward.name);
            packet.Write(reward.count);
            packet.WriteEnum(reward.type);
        }
    }
}

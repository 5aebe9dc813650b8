/*
 * Pairs the lord's progress in one achievement with its definition, which may be absent. Write
 * takes the state out of a packet and Read puts it in, while AchievementInfo calls them once per
 * slot of its list.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class AchievementInfo
{
    /// <summary>The lord's progress in one achievement.</summary>
    public sealed class AchievementInst
    {
        /// <summary>
        /// MAX, which is no real achievement, marks a slot not yet filled.
        /// </summary>
        public ACHIEVEMENT_TYPE type { get; set; } = ACHIEVEMENT_TYPE.MAX;
        public uint value { get; set; }

        /// <summary>1 for each step whose reward has been taken.</summary>
        public byte[] completeFlags { get; set; } = new byte[AchievementData.StepCount];
        public AchievementData? achievement { get; set; }

        public static AchievementInst Write(TqBuffer packet) =>
            new()
            {
                type = packet.ReadEnum<ACHIEVEMENT_TYPE>(),
                value = packet.ReadUInt32(),
                completeFlags = Slots.Of(AchievementData.StepCount, packet.ReadUInt8),
                achievement = packet.ReadOptional(AchievementData.Write),
            };

        public static void Read(AchievementInst state, TqBuffer packet)
        {
            packet.WriteEnum(state.type);
            packet.Write(state.value);
            packet.WriteData(state.completeFlags);
            // A null definition is sent as a lone 0 byte and comes back as null.
            packet.WriteOptional(state.achievement, AchievementData.Read);
        }
    }
}

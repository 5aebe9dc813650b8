/*
 * Carries an achievement's definition to and from a packet. Write builds an instance out of the
 * packet and Read puts one into it, both in the same field order, which has to change in step.
 * AchievementInst uses the pair for its optional definition.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>An achievement's definition: three steps, each with a threshold and a reward.</summary>
public sealed class AchievementData
{
    public const int StepCount = 3;

    public string key { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public uint[] aims { get; set; } = new uint[StepCount];
    public string[] rewards { get; set; } = Slots.Texts(StepCount);

    public static AchievementData Write(TqBuffer packet)
    {
        var data = new AchievementData
        {
            key = packet.ReadString(),
            name = packet.ReadString(),
            description = packet.ReadString(),
        };
        // No step count is sent: each threshold is followed by its own reward, three times over,
        // so changing StepCount changes the packet layout.
        for (var i = 0; i < StepCount; i++)
        {
            data.aims[i] = packet.ReadUInt32();
            data.rewards[i] = packet.ReadString();
        }
        return data;
    }

    public static void Read(AchievementData data, TqBuffer packet)
    {
        packet.Write(data.key);
        packet.Write(data.name);
        packet.Write(data.description);
        for (var i = 0; i < StepCount; i++)
        {
            packet.Write(data.aims[i]);
            packet.Write(data.rewards[i]);
        }
    }
}

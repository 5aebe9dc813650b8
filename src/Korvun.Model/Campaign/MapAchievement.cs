/*
 * Holds a map's star goals and moves them through packets, where Write builds the object and Read
 * sends it. Stars, normal reward and elite reward at one index form one goal and travel together.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>A map's star goals: how many stars each reward needs, and what it gives in either mode.</summary>
public sealed class MapAchievement
{
    /// <summary>
    /// The packet carries no count, so both ends must agree on this number.
    /// </summary>
    public const int GoalCount = 6;

    public string name { get; set; } = "";
    /// <summary>
    /// Read indexes all three arrays up to GoalCount, so a shorter replacement would make it throw.
    /// </summary>
    public byte[] aimStars { get; set; } = new byte[GoalCount];
    public string[] aimRewards { get; set; } = Slots.Texts(GoalCount);
    public string[] aimRewardsHero { get; set; } = Slots.Texts(GoalCount);

    public static MapAchievement Write(TqBuffer packet)
    {
        var goals = new MapAchievement { name = packet.ReadString() };
        for (var i = 0; i < GoalCount; i++)
        {
            goals.aimStars[i] = packet.ReadUInt8();
            goals.aimRewards[i] = packet.ReadString();
            goals.aimRewardsHero[i] = packet.ReadString();
        }
        return goals;
    }

    public static void Read(MapAchievement goals, TqBuffer packet)
    {
        packet.Write(goals.name);
        for (var i = 0; i < GoalCount; i++)
        {
            packet.Write(goals.aimStars[i]);
            packet.Write(goals.aimRewards[i]);
            packet.Write(goals.aimRewardsHero[i]);
        }
    }
}

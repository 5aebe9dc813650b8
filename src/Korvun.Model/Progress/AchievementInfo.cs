/*
 * Keeps one state per achievement and moves them through a packet back to back, without a count.
 * The array must therefore hold exactly Count entries, or whatever follows would be misread.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>The lord's state of the ten achievements.</summary>
public sealed partial class AchievementInfo
{
    public const int Count = (int)ACHIEVEMENT_TYPE.MAX;

    /// <summary>Indexed by <see cref="ACHIEVEMENT_TYPE"/>.</summary>
    public AchievementInst[] achievementList { get; set; } = Slots.Of(Count, () => new AchievementInst());

    /// <summary>
    /// The entry's own type is not checked against its index.
    /// </summary>
    public static AchievementInfo Write(TqBuffer packet) =>
        new() { achievementList = Slots.Of(Count, () => AchievementInst.Write(packet)) };

    public static void Read(AchievementInfo info, TqBuffer packet)
    {
        foreach (var state in info.achievementList)
            AchievementInst.Read(state, packet);
    }
}

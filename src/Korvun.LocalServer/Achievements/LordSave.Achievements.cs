using static Korvun.Model.AchievementInfo;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public Dictionary<ACHIEVEMENT_TYPE, uint> AchievementValues { get; } = [];

    /// <summary>How many of each achievement's steps have been paid.</summary>
    public Dictionary<ACHIEVEMENT_TYPE, int> AchievementStepsPaid { get; } = [];
}

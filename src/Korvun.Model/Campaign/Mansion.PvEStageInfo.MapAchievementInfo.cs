namespace Korvun.Model;

public partial class Mansion
{
    public sealed partial class PvEStageInfo
    {
        /// <summary>How far the lord is with a map's star goals in one mode.</summary>
        public sealed record MapAchievementInfo
        {
            public MapAchievement mapAchievement { get; set; } = new();

            /// <summary>The stars earned.</summary>
            public byte curStartCount { get; set; }

            /// <summary>How many rewards have been taken, and so which one is next.</summary>
            public byte curRewardIndex { get; set; }
        }
    }
}

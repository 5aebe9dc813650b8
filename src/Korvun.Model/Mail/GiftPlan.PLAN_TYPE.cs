namespace Korvun.Model;

public sealed partial class GiftPlan
{
    /// <summary>What a campaign rewards.</summary>
    public enum PLAN_TYPE
    {
        封测, // days played
        冲级, // lord level
        竞技, // race rank
        战力, // total strength
        招魂, // recruits
    }
}

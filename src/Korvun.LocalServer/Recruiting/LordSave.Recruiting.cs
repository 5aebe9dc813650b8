namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The tiers, from 1, at which the lord has recruited before.</summary>
    public HashSet<int> RecruitedTiers { get; } = [];
}

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public int DefenceLevel { get; set; } = 1;

    public uint DefenceExp { get; set; }

    public int GuardsBought { get; set; }

    public int FloorsBought { get; set; }

    /// <summary>By kind of guard; a kind that is not listed is at level 1.</summary>
    public Dictionary<string, int> GuardLevels { get; } = [];

    public HashSet<string> UnlockedGuards { get; } = [];
}

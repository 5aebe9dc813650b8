namespace Korvun.LocalServer.Campaign;

/// <summary>How far a lord has come in one mode of the campaign.</summary>
internal sealed class CampaignProgress
{
    // The furthest level that is open.
    public byte Chapter { get; set; } = 1;
    public byte Level { get; set; } = 1;

    /// <summary>The best grade of each level won, by stage key.</summary>
    public Dictionary<int, FightReport.FIGHT_MARK> Marks { get; } = [];
}

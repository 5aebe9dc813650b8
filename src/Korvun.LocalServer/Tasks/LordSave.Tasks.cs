namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>How many tasks of each goal kind's chain have been paid; for a daily chain, today.</summary>
    public Dictionary<StatisticsData.INFO_TYPE, int> TasksPaid { get; } = [];
}

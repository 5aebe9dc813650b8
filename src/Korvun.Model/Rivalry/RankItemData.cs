namespace Korvun.Model;

/// <summary>One row of the day-boss damage ranking.</summary>
public sealed class RankItemData
{
    public string Name { get; set; } = "";
    public ulong Score { get; set; }
}

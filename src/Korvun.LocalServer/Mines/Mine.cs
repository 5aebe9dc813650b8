using Korvun.LocalServer.Corps;

namespace Korvun.LocalServer.Mines;

/// <summary>A mine that a lord has found, and its one run of production.</summary>
internal sealed record Mine(MineKind Kind, DateTime FoundAt)
{
    /// <summary>In the future until the lord starts the mine or it starts by itself.</summary>
    public DateTime Start { get; set; } = FoundAt.AddMinutes(MineData.MinutesToSelfStart);

    public List<CorpsMember> Guards { get; set; } = [];

    public List<MineData.PlunderInfo> Plunders { get; } = [];

    /// <summary>Up to when the rivals have had their chance at it.</summary>
    public DateTime ScoutedUntil { get; set; }

    public DateTime End => Start.AddMinutes(Kind.Minutes);

    public uint Plundered => (uint)Plunders.Sum(plunder => plunder.count);

    /// <summary>What the mine has produced by then, less all that was plundered.</summary>
    public uint StockAt(DateTime time)
    {
        var minutes = Math.Clamp((long)(time - Start).TotalMinutes, 0, Kind.Minutes);
        return (uint)Math.Max(0, minutes * Kind.PerMinute - Plundered);
    }

    /// <summary>An amount of its yield as a reward string.</summary>
    public string Reward(uint amount) => $"{Kind.Yields}X{amount}";
}

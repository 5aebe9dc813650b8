using Korvun.LocalServer.Corps;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    public List<CorpsMember> Corps { get; set; } = [];
    public List<CorpsMember> DayBossCorps { get; set; } = [];

    /// <summary>The name of the formation item that the corps uses.</summary>
    public string CorpsFormation { get; set; } = "";

    /// <summary>The place on the race ladder, from 1, or 0 before his first corps. No two lords share one.</summary>
    public int CorpsRank { get; set; }
    public int CorpsPoints { get; set; }

    /// <summary>Whom he has started a race against, until he reports its end.</summary>
    public string? RaceOpponent { get; set; }
}

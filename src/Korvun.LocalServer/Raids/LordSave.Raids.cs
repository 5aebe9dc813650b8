using Korvun.LocalServer.Raids;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The raids suffered since the last login, and the lords on whom revenge can be taken.</summary>
    public PvPSystemInfo RaidLedger { get; set; } = new();

    /// <summary>The lord whom the last search found; null when the next search is free.</summary>
    public string? RaidTarget { get; set; }

    public Raid? OpenRaid { get; set; }

    /// <summary>When a raider last emptied this mansion.</summary>
    public DateTime LootedAt { get; set; }

    /// <summary>Null until the lord's level has opened raids.</summary>
    public DateTime? NextRivalRaid { get; set; }

    public HashSet<string> WagersToday { get; } = [];
}

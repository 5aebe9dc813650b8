namespace Korvun.LocalServer.Data;

/// <summary>The lord levels that open the mine slots, and what plunderers may take.</summary>
public sealed record MiningRules(
    byte SecondSlotLevel,
    uint SampleMinutes,
    int PlunderPercent,
    byte PlundersPerMine,
    int UnguardedRisk,
    int GuardedRisk
);

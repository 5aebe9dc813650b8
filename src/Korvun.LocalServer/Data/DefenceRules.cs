namespace Korvun.LocalServer.Data;

/// <summary>What a mansion's defence starts with, and the price of each further step. The lists end at the limits.</summary>
public sealed record DefenceRules(
    byte Guards,
    IReadOnlyList<ushort> GuardGems,
    IReadOnlyList<ushort> FloorGems,
    IReadOnlyList<uint> LevelStones,
    uint ExpPerRaid
);

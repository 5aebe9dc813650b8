namespace Korvun.LocalServer.Data;

/// <summary>What gems buy for a battle.</summary>
/// <param name="RecoveryGems">The prices of a half and of a full recovery.</param>
public sealed record BattleStoreRules(
    IReadOnlyList<StoreData> FunctionItems,
    IReadOnlyList<StoreData> FightItems,
    ushort TrapGems,
    IReadOnlyList<ushort> RecoveryGems
);

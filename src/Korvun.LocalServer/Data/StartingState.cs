namespace Korvun.LocalServer.Data;

/// <summary>What a new lord owns; the first general stands in seat 0.</summary>
public sealed record StartingState(
    uint Gold,
    uint Gems,
    uint Stones,
    IReadOnlyList<string> Generals,
    string Girl,
    string LordSkill,
    string Formation,
    IReadOnlyDictionary<string, int> Gear,
    IReadOnlyDictionary<string, int> Souls
);

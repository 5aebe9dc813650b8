namespace Korvun.LocalServer.Data;

/// <summary>The lord levels from which the server lets these features be used.</summary>
public sealed record LevelGates(byte LordSkills, byte Crafting, byte Races, byte Challenges);

namespace Korvun.LocalServer.Rules;

/// <summary>A piece of gear that a general wears. A piece starts at level 0.</summary>
internal sealed record GearSave(string Name, int Level = 0);

namespace Korvun.LocalServer.Data;

/// <summary>The guard run: its boards, and how its guards and their souls follow the lord's level.</summary>
public sealed record GuardRunRules(string Style, byte Floors, byte KindsPerFloor, int LevelLead, int LevelsPerRank);

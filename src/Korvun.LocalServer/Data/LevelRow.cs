namespace Korvun.LocalServer.Data;

/// <summary>The experience needed to leave one level, and what a lord of that level may keep.</summary>
public sealed record LevelRow(byte Level, uint LordExp, uint GeneralExp, byte Generals, byte Girls);

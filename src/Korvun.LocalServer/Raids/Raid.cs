namespace Korvun.LocalServer.Raids;

/// <summary>A raid that has begun, with what the attacker has staked on it.</summary>
internal sealed record Raid(string Defender, DateTime Start, List<FightResult.PickInfo> Pranks, List<string> Wagers);

namespace Korvun.LocalServer.Data;

/// <summary>One level of a chapter; every third has an elite version.</summary>
public sealed record CampaignLevel(byte Number, string Name, LevelMode Normal, LevelMode? Elite);

using Korvun.Model;

namespace Korvun.LocalServer.Data;

/// <summary>One map of the campaign; numbers count from 1.</summary>
public sealed record Chapter(byte Number, string Name, MapAchievement StarGoals, IReadOnlyList<CampaignLevel> Levels);

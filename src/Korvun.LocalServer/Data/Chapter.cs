using Korvun.Model;

namespace Korvun.LocalServer.Data;

/// <summary>One map of the campaign; numbers count from 1.</summary>
/// <param name="SweepStones">The stones that a sweep of any of its levels pays, in place of the gold lying about.</param>
public sealed record Chapter(
    byte Number,
    string Name,
    byte SweepStones,
    MapAchievement StarGoals,
    IReadOnlyList<CampaignLevel> Levels
);

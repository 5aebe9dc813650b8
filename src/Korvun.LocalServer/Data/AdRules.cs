using Korvun.LocalServer.Ads;

namespace Korvun.LocalServer.Data;

/// <summary>The limits and rewards of the advertisements.</summary>
/// <param name="Amounts">What each one of a day pays in turn; the last amount repeats.</param>
public sealed record AdRules(
    int PerDay,
    IReadOnlyDictionary<AdKind, List<int>> Amounts,
    int NewcomerAds,
    int NewcomerFactor,
    int SkippedFromVip
);

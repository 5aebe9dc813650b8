namespace Korvun.LocalServer.Data;

/// <summary>One line of a recruiting tier: so many of one of these names.</summary>
public sealed record RecruitPrize(PrizeKind Kind, IReadOnlyList<string> Names, Interval Count, int Weight);

namespace Korvun.LocalServer.Data;

/// <summary>What a raid costs and brings, and how often the rivals raid a player.</summary>
public sealed record RaidRules(
    int SearchGoldPerLevel,
    int LootPercent,
    int GoldPerLevel,
    int StonesPerLevel,
    int ExpPerLevel,
    int Tokens,
    TimeSpan Recovery,
    Interval HoursBetweenRivalRaids
);

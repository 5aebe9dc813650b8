namespace Korvun.LocalServer.Data;

/// <summary>What a race on the ladder pays.</summary>
public sealed record RaceRules(RaceRules.Prize Win, RaceRules.Prize Loss, int RivalPointsPerLevel)
{
    /// <param name="GoldPerLevel">For each level of the opponent.</param>
    public sealed record Prize(int Points, int GoldPerLevel, int Vouchers);
}

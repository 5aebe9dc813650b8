namespace Korvun.LocalServer.Data;

/// <summary>The boss challenge: its fee, and the souls that a stage pays per win and per day.</summary>
/// <param name="OwnSoulsPerDay">Up to this many, the souls are those of the stage's own general.</param>
public sealed record BossRules(
    uint Fee,
    byte SoulsPerWin,
    int OwnSoulsPerDay,
    int SoulsPerDay,
    IReadOnlyList<(ChallengeStage Stage, string Soul)> Stages
);

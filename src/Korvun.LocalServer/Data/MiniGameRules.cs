namespace Korvun.LocalServer.Data;

/// <summary>When the games open, the gems that the drum pays, the most that can be caught, and the wheel's segments.</summary>
public sealed record MiniGameRules(
    int FairLevel,
    int PrisonLevel,
    int DrumWon,
    int DrumLost,
    int MostGemsCaught,
    int MostGoldCaught,
    IReadOnlyList<(TurntableData.RewardInfo Prize, int Weight)> Wheel
);

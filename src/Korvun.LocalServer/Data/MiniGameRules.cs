namespace Korvun.LocalServer.Data;

/// <summary>The gems that the drum pays, the most that can be caught, and the wheel's segments.</summary>
public sealed record MiniGameRules(
    int DrumWon,
    int DrumLost,
    int MostGemsCaught,
    int MostGoldCaught,
    IReadOnlyList<(TurntableData.RewardInfo Prize, int Weight)> Wheel
);

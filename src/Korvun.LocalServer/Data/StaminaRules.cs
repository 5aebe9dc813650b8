namespace Korvun.LocalServer.Data;

/// <summary>How stamina comes back, how much a purchase brings, and what a campaign level takes.</summary>
public sealed record StaminaRules(
    int Max,
    int RefillMinutes,
    byte Refill,
    ushort Purchase,
    byte NormalLevel,
    byte EliteLevel,
    ushort PerLordLevel
);

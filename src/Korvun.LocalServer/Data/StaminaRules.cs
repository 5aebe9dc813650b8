namespace Korvun.LocalServer.Data;

/// <summary>How stamina comes back, what it costs to buy, and what a campaign level takes.</summary>
public sealed record StaminaRules(
    int Max,
    int RefillMinutes,
    byte Refill,
    ushort Purchase,
    ushort PurchaseGems,
    byte PurchasesPerDay,
    byte NormalLevel,
    byte EliteLevel,
    ushort PerLordLevel
);

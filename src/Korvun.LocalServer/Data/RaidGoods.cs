namespace Korvun.LocalServer.Data;

/// <summary>A prank or a wager, with its price in gems and, for a wager, the gems that a won raid pays.</summary>
public sealed record RaidGoods(BaseItem Item, ushort Price, uint Payout);

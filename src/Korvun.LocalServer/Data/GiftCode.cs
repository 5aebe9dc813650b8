namespace Korvun.LocalServer.Data;

/// <summary>A code to type in. A lord may redeem one code of each kind.</summary>
public sealed record GiftCode(string Code, string Kind, string Reward);

namespace Korvun.LocalServer.Data;

/// <summary>The voucher store: when it is restocked, how many offers it shows, and all its goods by id.</summary>
public sealed record VoucherRules(
    IReadOnlyList<int> RestockHours,
    int ShelfSize,
    IReadOnlyDictionary<string, StoreData> Goods
);

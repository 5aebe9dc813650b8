namespace Korvun.LocalServer.Data;

/// <summary>The three paid goods that the client knows by name. The tree's count is its gems of a day.</summary>
public sealed record PaidGoods(
    StoreDataRMB General,
    StoreDataRMB GemPack,
    int GemPacksPerDay,
    StoreDataRMB Tree,
    int TreeDays
)
{
    public const string GeneralName = "小乔";
    public const string GemPackName = "充值2";
    public const string TreeName = "摇钱树";

    /// <summary>The highest that has a badge.</summary>
    public const byte HighestFirstBuyRate = 5;
}

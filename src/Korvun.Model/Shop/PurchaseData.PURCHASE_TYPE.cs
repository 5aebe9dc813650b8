namespace Korvun.Model;

public sealed partial class PurchaseData
{
    /// <summary>What a tier gives: nothing, gold or elixir.</summary>
    public enum PURCHASE_TYPE
    {
        无,
        黄金,
        仙丹,
    }
}

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The ids of the voucher store's offers, and whether each has been bought.</summary>
    public Dictionary<string, bool> VoucherShelf { get; set; } = [];
    public DateTime VoucherShelfTime { get; set; }

    /// <summary>The day on which the money tree was last shaken.</summary>
    public DateOnly TreeClaimDay { get; set; }
    public Stock Traps { get; } = [];
}

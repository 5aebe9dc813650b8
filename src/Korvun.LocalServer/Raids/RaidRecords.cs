namespace Korvun.LocalServer.Raids;

/// <summary>The raids that a lord has suffered, as they travel.</summary>
internal static class RaidRecords
{
    /// <summary>The ledger for a login. Its reports are shown once; the enemies stay.</summary>
    public static PvPSystemInfo TakeRaidLedger(this LordContext context)
    {
        var ledger = context.Lord.RaidLedger;
        context.Lord.RaidLedger = new() { enemies = ledger.enemies };
        return ledger;
    }
}

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The raids suffered since the last login, and the lords on whom revenge can be taken.</summary>
    public PvPSystemInfo RaidLedger { get; set; } = new();
}

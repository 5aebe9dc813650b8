namespace Korvun.LocalServer;

/// <summary>The saved state that belongs to no single lord. Each feature adds its part in its own folder.</summary>
internal sealed partial class WorldSave
{
    /// <summary>How many lords have been made; the source of their ids.</summary>
    public int LordCount { get; set; }
}

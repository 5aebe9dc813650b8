namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The most damage dealt to the boss on the lord's <see cref="Day"/>.</summary>
    public ulong DayBossBest { get; set; }
}

namespace Korvun.Client.Screens.Campaign;

// What replies have brought; it outlives the screen.
public sealed partial class UIPVE_Boss
{
    /// <summary>The souls dropped today, by the stage's id.</summary>
    public static Dictionary<string, ushort> SoulCount { get; } = [];
}

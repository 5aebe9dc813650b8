namespace Korvun.Client.Screens.Campaign;

// What replies have brought; it outlives the screen.
public sealed partial class UIPVE_Boss
{
    /// <summary>The chosen stage.</summary>
    public static PVEStageGetMoney? InstData { get; set; }

    /// <summary>The souls dropped today, by the stage's id.</summary>
    public static Dictionary<string, ushort> SoulCount { get; } = [];

    /// <summary>Up to this many souls a day, a stage drops its own general's.</summary>
    public static int MaxCount1 { get; set; } = 200;

    /// <summary>Beyond this many souls a day, a stage drops none.</summary>
    public static int MaxCount2 { get; set; } = 1000;
}

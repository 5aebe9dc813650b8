namespace Korvun.Client.Screens.Campaign;

/// <summary>The guard run's screen.</summary>
public sealed class UIPVE_GetGuard
{
    public static PVEDataGetMoney? InstData { get; set; }
    public static uint SelfLevel { get; set; }
}

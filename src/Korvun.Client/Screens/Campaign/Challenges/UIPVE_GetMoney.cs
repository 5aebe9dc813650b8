namespace Korvun.Client.Screens.Campaign;

/// <summary>The gold run's screen.</summary>
public sealed class UIPVE_GetMoney
{
    /// <summary>The chosen stage.</summary>
    public static PVEStageGetMoney? InstData { get; set; }
}

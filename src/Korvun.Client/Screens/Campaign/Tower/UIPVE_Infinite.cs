namespace Korvun.Client.Screens.Campaign;

/// <summary>The tower's ranking.</summary>
public sealed class UIPVE_Infinite
{
    public static uint SelfLevel { get; set; }
}

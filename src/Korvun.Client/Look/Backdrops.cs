namespace Korvun.Client.Look;

/// <summary>The names of the paintings that any screen may use.</summary>
public static class Backdrops
{
    public const string Night = "kit-night";
    public const string Hall = "kit-hall";
    public const string Mountains = "kit-mountains";
}

namespace Korvun.Client.Look;

/// <summary>The type sizes in design pixels. Nothing is set smaller than <see cref="Small"/>.</summary>
public static class TextSize
{
    public const float Small = 20;
    public const float Body = 22;
    public const float Heading = 26;
    public const float Title = 32;
    public const float Banner = 52;
}

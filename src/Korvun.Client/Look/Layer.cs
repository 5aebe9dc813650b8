namespace Korvun.Client.Look;

/// <summary>The depths of the interface, from the back to the front.</summary>
public static class Layer
{
    public const float Screen = 0;
    public const float Effects = -600;
    public const float Dialog = -1000;
    public const float Reward = -3000;
    public const float TopBar = -5000;
    public const float Story = -10000;
    public const float Guide = -15000;
    public const float Popup = -20000;
    public const float Overlay = -25000;
}

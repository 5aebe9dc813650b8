namespace Korvun.Client.Look;

/// <summary>A filled bar with a text on it.</summary>
public sealed class Gauge(Label label) : Slider
{
    public Label Label => label;

    public BarKind Kind
    {
        get;
        set
        {
            field = value;
            Bar?.SpriteName = value switch
            {
                BarKind.Life => "kit-fill-life",
                BarKind.Experience => "kit-fill-experience",
                BarKind.Energy => "kit-fill-energy",
                _ => "kit-fill-danger",
            };
        }
    }

    /// <summary>Fills the bar and writes "current/full" on it.</summary>
    public Gauge Show(long current, long full)
    {
        Value = (float)current / full;
        label.Set($"{current}/{full}");
        return this;
    }
}

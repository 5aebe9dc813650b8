namespace Korvun.Engine;

/// <summary>A slider whose thumb shows how much of something is in view.</summary>
public sealed class ScrollBar : Slider
{
    private const float ShortestThumb = 24;

    /// <summary>The thumb's share of the track, from 0 to 1.</summary>
    public float BarSize
    {
        get;
        set
        {
            field = Fraction.Clamp(value);
            var length = Math.Max(ShortestThumb, field * Node.Size[(int)Axis]);
            Thumb?.Size = Thumb.Size.WithElement((int)Axis, length);
        }
    }
}

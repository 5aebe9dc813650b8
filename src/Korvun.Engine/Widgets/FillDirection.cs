namespace Korvun.Engine;

/// <summary>Where a partly filled sprite grows to.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

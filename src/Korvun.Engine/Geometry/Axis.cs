namespace Korvun.Engine;

/// <summary>A direction; its number is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

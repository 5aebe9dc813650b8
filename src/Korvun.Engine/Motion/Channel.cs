namespace Korvun.Engine;

/// <summary>What a track moves. Places and turns are added to the part's rest pose; scales and alpha multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
}

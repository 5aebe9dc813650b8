namespace Korvun.Engine;

/// <summary>Draws what another node draws, even a hidden one, at its own place. The likeness has no behaviour.</summary>
public sealed class Likeness : Component
{
    public Node? Source { get; set; }
}

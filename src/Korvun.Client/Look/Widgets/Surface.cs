namespace Korvun.Client.Look;

/// <summary>Tells the texts on a panel whether they stand on paper or on something dark.</summary>
public sealed class Surface(bool isPaper) : Component
{
    public bool IsPaper => isPaper;
}

namespace Korvun.Engine;

/// <summary>A node or a component: anything that has a place in the world and can be destroyed.</summary>
public interface IElement
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

namespace Korvun.Engine;

/// <summary>Hears a drag that began on another node end over its own.</summary>
public interface IDropHandler
{
    void OnDrop(Node dragged);
}

namespace Korvun.Engine;

/// <summary>Hears the moves of a pointer that went down on its node. The scroll view around it then stays put.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 delta);
}

namespace Korvun.Engine;

/// <summary>Hears a tap on its node's collider.</summary>
public interface IClickHandler
{
    void OnClick();
}

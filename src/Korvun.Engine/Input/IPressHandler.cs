namespace Korvun.Engine;

/// <summary>Hears the pointer go down on its node, and come up again wherever it then is.</summary>
public interface IPressHandler
{
    void OnPress(bool isDown);
}

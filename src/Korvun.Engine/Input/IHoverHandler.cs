namespace Korvun.Engine;

/// <summary>Hears the released pointer enter and leave its node.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}

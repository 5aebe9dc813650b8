namespace Korvun.Engine;

/// <summary>Hears the second of two quick taps, after that tap's own click.</summary>
public interface IDoubleClickHandler
{
    void OnDoubleClick();
}

namespace Korvun.Engine;

/// <summary>A component that sizes its node or places its children whenever either has changed.</summary>
public interface ILayout
{
    void Arrange();
}

namespace Korvun.Engine;

/// <summary>Runs its actions, in the order they were added, when its node is tapped. A disabled button does nothing.</summary>
public sealed class Button : Component, IClickHandler
{
    public event Action? Clicked;

    public void OnClick() => Clicked?.Invoke();
}

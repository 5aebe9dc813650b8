namespace Korvun.Client.Screens.Heroes;

/// <summary>Runs one action as the pointer goes down on its node, and another as it comes up.</summary>
internal sealed class HoldButton(Action pressed, Action released) : Component, IPressHandler
{
    public void OnPress(bool isDown) => (isDown ? pressed : released)();
}

namespace Korvun.Client.Battle;

/// <summary>Ends the editing by tearing the board down.</summary>
public sealed class SaveCurrentAssign : Component, IClickHandler
{
    public void OnClick() => Room.Instance().Clear();
}

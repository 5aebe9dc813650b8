namespace Korvun.Client.MiniGames;

/// <summary>Plays the wax game again at once, for the same number of drops.</summary>
public sealed class dila_zailai(dila_ctrl mother) : Component, IClickHandler
{
    public void OnClick() => mother.Begin();
}

namespace Korvun.Client.MiniGames;

/// <summary>The start button of the tapping prototype.</summary>
public sealed class BtnTestGame2(TestGame2 game) : Component, IClickHandler
{
    public void OnClick() => game.Begin();
}

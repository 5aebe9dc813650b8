namespace Korvun.Client.MiniGames;

/// <summary>A start button, which puts away itself and the blocker over its game.</summary>
public abstract class StartButton(Node btn, Node pingbi) : Component, IClickHandler
{
    public void OnClick()
    {
        btn.Active = pingbi.Active = false;
        StartGame();
    }

    protected virtual void StartGame() { }
}

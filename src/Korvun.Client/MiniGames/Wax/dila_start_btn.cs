namespace Korvun.Client.MiniGames;

/// <summary>Starts the wax game.</summary>
public sealed class dila_start_btn(Node btn, Node pingbi, dila_ctrl mother) : StartButton(btn, pingbi)
{
    protected override void StartGame() => mother.Begin();
}

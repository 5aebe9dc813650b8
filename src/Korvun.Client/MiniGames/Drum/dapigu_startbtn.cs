namespace Korvun.Client.MiniGames;

/// <summary>Asks the server for a game on the drum, which begins with the answer.</summary>
public sealed class dapigu_startbtn(Node btn, Node pingbi) : StartButton(btn, pingbi)
{
    protected override void StartGame() => PurchasetMsg.Instance().SubmitMGameSpankingStart();
}

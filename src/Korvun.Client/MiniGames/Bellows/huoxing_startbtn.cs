namespace Korvun.Client.MiniGames;

/// <summary>Starts the bellows game, whose clock runs as soon as the button is hidden.</summary>
public sealed class huoxing_startbtn(Node btn, Node pingbi) : StartButton(btn, pingbi);

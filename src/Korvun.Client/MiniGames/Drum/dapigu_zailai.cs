namespace Korvun.Client.MiniGames;

/// <summary>The drum game's play-again button.</summary>
public sealed class dapigu_zailai() : MiniGame_zailai(GameType.dapigu);

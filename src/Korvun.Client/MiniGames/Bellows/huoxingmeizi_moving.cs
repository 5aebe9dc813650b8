namespace Korvun.Client.MiniGames;

/// <summary>Keeps the bellows' rod where the pull has drawn it.</summary>
public sealed class huoxingmeizi_moving() : Follower(Anchor)
{
    public const string Anchor = "anchor01";
}

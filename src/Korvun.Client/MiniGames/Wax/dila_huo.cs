namespace Korvun.Client.MiniGames;

/// <summary>Keeps the flame on the wick.</summary>
public sealed class dila_huo() : Follower(Wick)
{
    public const string Wick = "drop_anchor1";
}

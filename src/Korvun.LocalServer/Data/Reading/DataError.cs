namespace Korvun.LocalServer.Data.Reading;

/// <summary>One fault of the game data, and where it stands.</summary>
public sealed record DataError(string File, long Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}

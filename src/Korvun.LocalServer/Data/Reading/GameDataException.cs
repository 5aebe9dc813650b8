namespace Korvun.LocalServer.Data.Reading;

/// <summary>The game data has faults; the message lists them all, one a line.</summary>
public sealed class GameDataException(IReadOnlyList<DataError> errors)
    : Exception($"The game data has {errors.Count} error(s):\n{string.Join('\n', errors)}")
{
    public IReadOnlyList<DataError> Errors { get; } = errors;
}

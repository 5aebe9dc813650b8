namespace Korvun.Desktop;

/// <summary>A reason why the game cannot start, in one line that tells the player what to mend.</summary>
internal sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);

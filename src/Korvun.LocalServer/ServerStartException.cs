namespace Korvun.LocalServer;

/// <summary>The server cannot start; the message tells its user why.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);

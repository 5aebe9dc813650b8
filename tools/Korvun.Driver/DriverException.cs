namespace Korvun.Driver;

/// <summary>The game did not let the player do what a script asked, or logged an error.</summary>
public sealed class DriverException(string message) : Exception(message);

namespace Korvun.Engine;

/// <summary>The game's diagnostics. An error is always a fault in the game: tests fail on one.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.WriteLog(LogLevel.Info, message);

    public static void Error(string message) => Host.Current.WriteLog(LogLevel.Error, message);

    public static void Error(string place, Exception exception) => Error($"{place}: {exception}");
}

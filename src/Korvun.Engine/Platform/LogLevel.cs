/*
 * Tells the host's log writer whether a message is information or an error.
 */
namespace Korvun.Engine;

public enum LogLevel
{
    Info,
    Error,
}

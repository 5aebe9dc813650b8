using System.CommandLine;

namespace Korvun.Desktop;

/// <summary>Runs a command so that a bad option or a failed start is one line and a non-zero exit code.</summary>
internal static class CommandLine
{
    public const int Failed = 1;
    private const int Misused = 2;

    public static int Run(string program, RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{program}: {first.Message} See --help.");
            return Misused;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is StartException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{program}: {exception.Message.ReplaceLineEndings(" ")}");
            return Failed;
        }
    }
}

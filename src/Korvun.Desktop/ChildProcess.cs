using System.Diagnostics;

namespace Korvun.Desktop;

/// <summary>Starts this program again, with all three of its standard streams led to the parent.</summary>
internal static class ChildProcess
{
    public static Process Start(params string[] arguments)
    {
        var program = Environment.ProcessPath ?? "dotnet";
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var start = new ProcessStartInfo(
            program,
            isHosted ? [Environment.GetCommandLineArgs()[0], .. arguments] : arguments
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start) ?? throw new StartException($"cannot start {program}");
    }
}

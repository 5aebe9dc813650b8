/*
 * Starts a program under a controlled display, cache, input method and locale, and lets a test
 * read its lines or await its end. Error output is drained from the start, while standard output
 * is left to the caller, who reads it by line or takes it whole.
 */
using System.Diagnostics;

namespace Korvun.Desktop.Tests.Support;

/// <summary>A running program, which is killed with its children if the test leaves it running.</summary>
internal sealed class Executable : IDisposable
{
    public static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Korvun.Desktop.dll");
    public static readonly string Gallery = Path.Combine(AppContext.BaseDirectory, "Korvun.Gallery.dll");

    private readonly Task<string> errors;

    /// <summary>Without a screen the program finds no display.</summary>
    public Executable(string program, VirtualScreen? screen, params string[] arguments)
    {
        var start =
            Path.GetExtension(program) == ".dll"
                ? new ProcessStartInfo("dotnet", [program, .. arguments])
                : new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["XDG_CACHE_HOME"] = screen?.CacheFolder;
        // Null withholds a variable from the child, so that it cannot turn to a Wayland session of
        // the machine running the tests.
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["XMODIFIERS"] = "@im=none";
        start.Environment["LC_ALL"] = "C.UTF-8";
        Process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    public string? ReadLine() => Process.StandardOutput.ReadLineAsync().WaitAsync(Eventually.Patience).Result;

    public (int ExitCode, string Errors) AwaitEnd()
    {
        // The error stream has to end as well, or the last message could be missing.
        Eventually.True(() => Process.WaitForExit(100) && errors.IsCompleted);
        return (Process.ExitCode, errors.Result);
    }

    /// <summary>For a program that speaks only at its end: its exit code and all that it wrote.</summary>
    public (int ExitCode, string Output) AwaitOutput(TimeSpan patience)
    {
        // Reading begins before the wait, since a program that fills the pipe would never exit.
        var output = Process.StandardOutput.ReadToEndAsync();
        Assert.True(Process.WaitForExit(patience), $"The program was still running after {patience}.");
        return (Process.ExitCode, output.Result);
    }

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        // Kill does not wait for the process to be gone.
        Process.WaitForExit();
        Process.Dispose();
    }
}

using System.Diagnostics;
using Korvun.Client;

namespace Korvun.Desktop.Commands;

/// <summary>The game's own server: a child process on a free port, which ends with the game, even a killed one.</summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Process process;
    private string? firstComplaint;

    public ServerProcess(string folder, Action<LogLevel, string> log)
    {
        process = ChildProcess.Start("serve", "--child", "--port", "0", "--data-dir", folder);
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } complaint)
            {
                firstComplaint ??= complaint;
                log(LogLevel.Error, $"Server: {complaint}");
            }
        };
        process.BeginErrorReadLine();
    }

    /// <summary>Whether the server has given up its start, which it may do after it has named its ports.</summary>
    public bool HasFailed => firstComplaint != null && process.HasExited && process.ExitCode == CommandLine.Failed;

    /// <summary>Waits until the server holds its ports, and gives the settings that lead to it.</summary>
    public GameSettings AwaitSettings() => GameSettings.For(Await(ServeCommand.GameLine), Await(ServeCommand.WebLine));

    public StartException Failure()
    {
        process.WaitForExit();
        var reason = firstComplaint?.Split(": ", 2)[^1] ?? $"exit code {process.ExitCode}";
        return new StartException($"the local server did not start: {reason}");
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
        }

        process.WaitForExit();
        process.Dispose();
    }

    private string Await(string beginning)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(beginning, StringComparison.Ordinal))
            {
                return line[beginning.Length..];
            }
        }

        throw Failure();
    }
}

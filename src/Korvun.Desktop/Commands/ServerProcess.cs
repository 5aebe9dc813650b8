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

    /// <summary>Waits until the server listens, and gives the settings that lead to it.</summary>
    public GameSettings AwaitSettings()
    {
        var (game, web) = (Await(ServeCommand.GameLine), Await(ServeCommand.WebLine));
        return new GameSettings
        {
            FirstServer = game,
            SecondServer = game,
            NoticeHost = web,
            ServerListHost = web,
        };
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

        process.WaitForExit();
        var reason = firstComplaint?.Split(": ", 2)[^1] ?? $"exit code {process.ExitCode}";
        throw new StartException($"the local server did not start: {reason}");
    }
}

/*
 * Turns the command's options into a running game server and holds the process open until a
 * signal, or the parent's end, completes one shared task. A game that starts this command as a
 * child reads the server's addresses from standard output.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Korvun.LocalServer;
using Korvun.LocalServer.Data.Reading;

namespace Korvun.Desktop.Commands;

/// <summary>Runs the game server alone, until it is interrupted.</summary>
internal sealed class ServeCommand : Command
{
    /// <summary>
    /// ServerProcess finds the addresses by these beginnings and takes the rest of the line, so
    /// both sides must use the same constants.
    /// </summary>
    public const string GameLine = "listening on ";
    public const string WebLine = "web pages at ";

    private readonly DataDirOption dataDir = new();
    private readonly Option<ushort> port = new("--port")
    {
        Description = "The game's port; 0 takes a free one",
        HelpName = "N",
        DefaultValueFactory = _ => ServerOptions.DefaultPort,
    };
    /// <summary>
    /// Left out, it reads as 0.
    /// </summary>
    private readonly Option<ushort> webPort = new("--web-port")
    {
        Description = "The port of the notice, the privacy page and the server list; by default a free one",
        HelpName = "N",
    };
    private readonly Option<string> host = new("--host")
    {
        Description = "The IP address to listen on",
        HelpName = "ADDRESS",
        DefaultValueFactory = _ => $"{IPAddress.Loopback}",
    };
    private readonly Option<bool> child = new("--child") { Hidden = true };

    public ServeCommand()
        : base("serve", "Run the game server alone")
    {
        Array.ForEach<Option>([port, dataDir, host, webPort, child], Add);
        SetAction(Serve);
    }

    private static GameServer Start(ServerOptions options)
    {
        try
        {
            return GameServer.Start(options);
        }
        catch (Exception exception) when (exception is ServerStartException or GameDataException)
        {
            // CommandLine.Run reports a StartException as one line and exits with Failed, which
            // the parent checks for.
            throw new StartException(exception.Message, exception);
        }
    }

    private static void Announce(IPEndPoint game, Uri web)
    {
        // The game's line must come first: the parent waits for it, then for the web line, and
        // drops any other line it meets on the way.
        Console.WriteLine($"{GameLine}{game}");
        Console.WriteLine($"{WebLine}{web}");
    }

    private void Serve(ParseResult given)
    {
        var ended = new TaskCompletionSource();
        // The first signal completes the task and is cancelled, so the process lives on to dispose
        // the server. For a second one TrySetResult gives false, and the system's default action
        // ends the process.
        void End(PosixSignalContext signal) => signal.Cancel = ended.TrySetResult();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        var isChild = given.GetValue(child);
        if (isChild)
        {
            // The system closes the parent's end of the pipe however the parent ends.
            Task.Run(Console.In.ReadToEnd).ContinueWith(_ => ended.TrySetResult());
        }

        using var server = Start(
            new ServerOptions
            {
                Host = IPAddress.TryParse(given.GetValue(host), out var address)
                    ? address
                    : throw new StartException("--host takes an IP address"),
                Port = given.GetValue(port),
                WebPort = given.GetValue(webPort),
                DataDir = dataDir.Open(given),

                // The game shows its first screen while its server is still reading the data.
                OnPortsHeld = isChild ? Announce : null,
            }
        );
        // Run alone, the server is announced only once Start has returned.
        if (!isChild)
        {
            Announce(server.EndPoint, server.WebAddress);
        }

        // Returns at once if the end was asked for during the start.
        ended.Task.Wait();
    }
}

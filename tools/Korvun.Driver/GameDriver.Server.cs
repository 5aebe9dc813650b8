using Korvun.LocalServer;

namespace Korvun.Driver;

public sealed partial class GameDriver
{
    private GameServer? server;
    private int serverPort;

    /// <summary>The running server, which is started if there is none.</summary>
    public GameServer Server => server ?? StartServer();

    /// <summary>Starts the server on its saves and, after a stop, on its former port.</summary>
    public GameServer StartServer()
    {
        server = GameServer.Start(
            new ServerOptions
            {
                DataDir = Path.Combine(folder, "server"),
                Port = serverPort,
                Time = Time,
                Random = new Random(options.Seed),
                PasswordIterations = 1,
                Log = RecordServerFault,
            }
        );
        serverPort = server.EndPoint.Port;
        return server;
    }

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    private void RecordServerFault(string message) => Record(LogLevel.Error, $"Server: {message}");
}

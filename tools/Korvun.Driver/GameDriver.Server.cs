using Korvun.LocalServer;
using Korvun.Net;

namespace Korvun.Driver;

public sealed partial class GameDriver
{
    private GameServer? server;
    private int serverPort;
    private int webPort;

    /// <summary>The running server, which is started if there is none.</summary>
    public GameServer Server => server ?? StartServer();

    /// <summary>Starts the server on its saves and, after a stop, on its former ports.</summary>
    public GameServer StartServer()
    {
        server = GameServer.Start(
            new ServerOptions
            {
                DataDir = Path.Combine(folder, "server"),
                Port = serverPort,
                WebPort = webPort,
                Time = Time,
                Random = new Random(options.Seed),
                PasswordIterations = 1,
                Log = RecordServerFault,
            }
        );
        (serverPort, webPort) = (server.EndPoint.Port, server.WebAddress.Port);
        return server;
    }

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Cuts the link. The server still carries out an open request, but its answer is lost.</summary>
    public void CutLink()
    {
        var link = NetworkDispatcher.Instance;
        if (link.IsAwaitingServer)
        {
            link.WaitForEvents(ServerPatience);
            link.DropEvents();
        }

        link.DisconnectGameServer();
    }

    /// <summary>Handles every answer that is due, so that no timing decides its frame; false if none was.</summary>
    public bool AwaitAnswers()
    {
        var link = NetworkDispatcher.Instance;
        var wasAnswered = false;
        while (server != null && link.IsAwaitingServer && link.WaitForEvents(ServerPatience))
        {
            link.Update();
            wasAnswered = true;
        }

        return wasAnswered;
    }

    private void RecordServerFault(string message) => Record(LogLevel.Error, $"Server: {message}");
}

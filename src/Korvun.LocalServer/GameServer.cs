/*
 * Brings up the realm with its saves, the game listener and the web server as one unit, and takes
 * them down together. The constructor does all the work in a fixed order, and Start only wraps it.
 * A caller therefore gets either a running server or an exception, after which nothing is left for
 * him to dispose.
 */
using System.Net;
using System.Net.Sockets;
using Korvun.LocalServer.Storage;
using Korvun.LocalServer.Web;
using Korvun.Net.Transport;

namespace Korvun.LocalServer;

/// <summary>A running game server. Dispose it to stop it; start another on the same folder to resume.</summary>
public sealed class GameServer : IDisposable
{
    private readonly TqNetworkManager _network;
    private readonly WebServer _web;

    private GameServer(ServerOptions options)
    {
        _network = new(options.Log);
        Realm = new(options, SaveStore.Open(options.DataDir), _network);
        try
        {
            // Handed to the listener as its Opening and completed last, once both ports are held
            // and the realm has started. Continuations run asynchronously so that SetResult does
            // not run them inside this constructor.
            var (gate, started) = (
                new Gate(Realm),
                new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
            );
            EndPoint = Listen(
                new(options.Host, options.Port),
                address =>
                    _network
                        .CreateListener(
                            new(address, NetworkDispatcher.GameServerType, 0)
                            {
                                Opening = started.Task,
                                Strangers = new(),
                            },
                            gate
                        )
                        .EndPoint
            );
            // Comes after the game listener because the web server is given that listener's port.
            _web = Listen(new(options.Host, options.WebPort), address => new WebServer(address, EndPoint.Port));
            options.OnPortsHeld?.Invoke(EndPoint, WebAddress);
            Realm.Start();
            started.SetResult();
        }
        catch
        {
            // The web server is still null if the failure came before it was assigned.
            _web?.Dispose();
            _network.Dispose();
            Realm.Dispose();
            throw;
        }
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>Where "korvun.txt", "korvun.html" and "korvun/server.xml" are served.</summary>
    public Uri WebAddress => new($"http://{_web.EndPoint}/");

    internal Realm Realm { get; }

    /// <exception cref="ServerStartException">A port or the folder is in use, or the saves are damaged.</exception>
    public static GameServer Start(ServerOptions options) => new(options);

    public void Dispose()
    {
        // The realm goes last, since the gate behind the network works on it.
        _web.Dispose();
        _network.Dispose();
        Realm.Dispose();
    }

    /// <summary>
    /// Only a SocketException is turned into a ServerStartException naming the address; other
    /// exceptions pass through unchanged.
    /// </summary>
    private static T Listen<T>(IPEndPoint address, Func<IPEndPoint, T> listen)
    {
        try
        {
            return listen(address);
        }
        catch (SocketException e)
        {
            throw new ServerStartException($"cannot listen on {address}: {e.Message}", e);
        }
    }
}

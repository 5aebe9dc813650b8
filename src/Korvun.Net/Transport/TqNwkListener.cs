/*
 * Binds and listens in the constructor, so that an unusable address throws to the caller, then
 * runs one accept loop on the pool. The loop gives each socket a new handle and passes it to the
 * manager, which owns it from there. Disposing the listener is what ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Korvun.Net.Transport;

/// <summary>Accepts connections and makes a channel of each.</summary>
public sealed class TqNwkListener : IDisposable
{
    private const int Backlog = 5000;
    private static readonly TimeSpan PauseAfterError = TimeSpan.FromMilliseconds(50);

    private readonly TcpListener _listener;

    internal TqNwkListener(TqNetworkManager manager, TqNwkListenerDesc desc, IChannelObserver observer)
    {
        _listener = new TcpListener(desc.Local);
        _listener.Start(Backlog);
        // Read after Start, when a requested port 0 has become the port that the system chose.
        EndPoint = (IPEndPoint)_listener.LocalEndpoint;
        _ = Task.Run(() => AcceptAllAsync(manager, desc, observer));
    }

    public IPEndPoint EndPoint { get; }

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAllAsync(TqNetworkManager manager, TqNwkListenerDesc desc, IChannelObserver observer)
    {
        await desc.Opening;
        while (true)
        {
            try
            {
                var socket = await _listener.AcceptSocketAsync();
                var ip = (socket.RemoteEndPoint as IPEndPoint)?.Address.ToString() ?? "";
                manager.Open(
                    socket,
                    new(manager.AssignChannelHandle(), IsClient: false, ip, desc.LocalType, desc.LocalID),
                    observer,
                    desc.Strangers
                );
            }
            catch (Exception e)
                when (e
                        is InvalidOperationException
                            or SocketException { SocketErrorCode: SocketError.OperationAborted }
                )
            {
                // Dispose ends a pending accept with OperationAborted, and an accept begun later
                // throws InvalidOperationException or its subclass ObjectDisposedException.
                return;
            }
            catch (SocketException e)
            {
                manager.Log($"SocketException: {e.Message}!");
                // Keeps an error that returns at once from spinning the loop and flooding the log.
                await Task.Delay(PauseAfterError);
            }
        }
    }
}

/*
 * Dials the remote address until a socket connects, then hands that socket to the manager, which
 * makes a channel of it and starts the hello. A socket error in a try is logged and comes back as
 * null, so the loop alone decides whether to go on.
 */
using System.Net.Sockets;

namespace Korvun.Net.Transport;

/// <summary>Opens one client connection, trying again at once when it fails.</summary>
internal sealed class TqNwkConnecter(TqNetworkManager manager, TqNwkConnecterDesc desc, IChannelObserver observer)
{
    private const int MaxTries = 10;

    public async Task<bool> ConnectAsync()
    {
        for (var tries = 1; tries <= MaxTries; tries++)
        {
            if (tries > 1)
                manager.Log($"Reconnect, IP:{desc.Remote}!");
            if (await TryConnectAsync().ConfigureAwait(false) is not { } socket)
                continue;

            var ip = desc.Remote.Address.ToString();
            manager.Open(
                socket,
                new(
                    manager.AssignChannelHandle(),
                    IsClient: true,
                    ip,
                    desc.LocalType,
                    desc.LocalID,
                    desc.RemoteType,
                    desc.RemoteID
                ),
                observer
            );
            // True says only that TCP is connected. The hello is still under way, so the manager's
            // calls find no such channel until the observer's OnConnected.
            return true;
        }
        return false;
    }

    // A socket whose connect has failed cannot be used again, so every try makes its own.
    private async Task<Socket?> TryConnectAsync()
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(desc.Remote.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
            await socket.ConnectAsync(desc.Remote).ConfigureAwait(false);
            return socket;
        }
        catch (SocketException e)
        {
            // Ownership passes to the caller only on success; a failed socket is released here.
            socket?.Dispose();
            manager.Log($" {e.Message}");
            return null;
        }
    }
}

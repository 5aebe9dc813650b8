/*
 * Accepts TCP connections in a background loop that the constructor starts and Dispose ends. Each
 * connection is answered on its own: the request head is read, its path is looked up in WebPages,
 * and one response is written before the socket closes. The game port is joined to the address
 * that the peer reached, which goes into the server list.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvun.LocalServer.Web;

/// <summary>Answers HTTP requests for the three <see cref="WebPages"/>, one request to a connection.</summary>
internal sealed class WebServer : IDisposable
{
    private const int MaxRequestSize = 16 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TcpListener _listener;
    private readonly int _gamePort;

    public WebServer(IPEndPoint address, int gamePort)
    {
        _gamePort = gamePort;
        _listener = new(address);
        // Started before EndPoint is read, since a listener on port 0 learns its real port only
        // here.
        _listener.Start();
        EndPoint = (IPEndPoint)_listener.LocalEndpoint;
        _ = Task.Run(AcceptAllAsync);
    }

    public IPEndPoint EndPoint { get; }

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAllAsync()
    {
        while (true)
        {
            try
            {
                // Not awaited, so that a slow peer does not hold up the next accept.
                _ = AnswerAsync(await _listener.AcceptSocketAsync());
            }
            catch (SocketException e)
                when (e.SocketErrorCode is SocketError.ConnectionAborted or SocketError.ConnectionReset)
            {
                // The peer left before it was accepted.
            }
            catch (Exception e) when (e is SocketException or InvalidOperationException)
            {
                // Disposing the listener makes the pending accept throw, which ends the loop here.
                return;
            }
        }
    }

    private async Task AnswerAsync(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        // One limit covers reading and writing together.
        using var deadline = new CancellationTokenSource(Patience);
        try
        {
            var requestLine = (await ReadHeadAsync(stream, deadline.Token)).Split(' ', 3);
            // The address that this peer reached is the one at which it can reach the game.
            var game = new IPEndPoint((socket.LocalEndPoint as IPEndPoint ?? EndPoint).Address, _gamePort);
            // "GET /korvun.txt?a HTTP/1.1" gives the target "/korvun.txt?a" and so the path
            // "/korvun.txt". Another method or fewer than three pieces gives null, hence a 404.
            var page = requestLine is ["GET", var target, _] ? WebPages.Find(target.Split('?')[0], game) : null;
            await stream.WriteAsync(Response(page), deadline.Token);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            // The peer left or stalled.
        }
    }

    private static async Task<string> ReadHeadAsync(NetworkStream stream, CancellationToken deadline)
    {
        var head = new byte[MaxRequestSize];
        var length = 0;
        // The search starts from 0 each time, as the blank line may straddle two reads. If the
        // peer closes early, ReadAtLeastAsync throws an IOException instead of returning 0 and
        // looping.
        while (length < head.Length && head.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
            length += await stream.ReadAtLeastAsync(head.AsMemory(length), 1, cancellationToken: deadline);
        return Encoding.ASCII.GetString(head, 0, length);
    }

    private static byte[] Response((string Type, string Text)? page)
    {
        var (type, text) = page ?? ("text/plain", "");
        var status = page is null ? "404 Not Found" : "200 OK";
        // The length counts UTF-8 bytes, not characters: a Chinese character usually takes three.
        return Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status}\r\nContent-Type: {type}; charset=utf-8\r\n"
                + $"Content-Length: {Encoding.UTF8.GetByteCount(text)}\r\nConnection: close\r\n\r\n{text}"
        );
    }
}

using System.Net.Sockets;
using System.Threading.Channels;

namespace Korvun.Net.Transport;

/// <summary>One TCP connection: exchanges the hello, then carries whole packets in order both ways.</summary>
internal sealed class TqNwkChannel(
    TqNetworkManager manager,
    Socket socket,
    TqNwkChannelDesc desc,
    IChannelObserver observer
) : IDisposable
{
    private const uint HelloId = 1;
    private const int ReceiveSize = 10_240;

    // A peer that asks without ever reading must not fill our memory with answers.
    private const long MaxUnsentBytes = 4 * PacketFramer.MaxPacketSize;
    private static readonly TimeSpan HelloTimeout = TimeSpan.FromSeconds(120);

    // Synchronous continuations put a packet on the wire before its sender goes on, say, to quit.
    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>(
        new() { SingleReader = true, AllowSynchronousContinuations = true }
    );
    private readonly Lock _stateLock = new();
    private long _unsentBytes;
    private bool _established;
    private bool _closed;

    public TqNwkChannelDesc Desc { get; private set; } = desc;

    public bool IsEstablished => _established;

    public void Start()
    {
        _ = SendAllAsync();
        if (Desc.IsClient)
            SendHello(Desc.LocalType, Desc.LocalID);
        _ = Task.Run(ReceiveAllAsync);
    }

    public void SendPacket(TqNwkPacket packet)
    {
        packet.SetPacketRealSize();
        if (Interlocked.Add(ref _unsentBytes, packet.GetRealSize()) > MaxUnsentBytes)
            Dispose();
        else
            _outbox.Writer.TryWrite(packet.Bytes.ToArray());
    }

    /// <summary>Closes the connection. Only a channel that was reported as connected is reported, once.</summary>
    public void Dispose()
    {
        lock (_stateLock)
        {
            if (_closed)
                return;
            _closed = true;
        }
        manager.Forget(this);
        _outbox.Writer.TryComplete();
        socket.Dispose();
        if (_established)
            observer.OnDisConnected(Desc);
    }

    private async Task SendAllAsync()
    {
        try
        {
            socket.NoDelay = true;
            await foreach (var bytes in _outbox.Reader.ReadAllAsync().ConfigureAwait(false))
            {
                for (var sent = 0; sent < bytes.Length; )
                    sent += await socket.SendAsync(bytes.AsMemory(sent)).ConfigureAwait(false);
                Interlocked.Add(ref _unsentBytes, -bytes.Length);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Dispose();
        }
    }

    private async Task ReceiveAllAsync()
    {
        using var helloTimer = manager.Time.CreateTimer(
            _ => CloseIfSilent(),
            null,
            HelloTimeout,
            Timeout.InfiniteTimeSpan
        );
        var framer = new PacketFramer();
        var buffer = new byte[ReceiveSize];
        try
        {
            while (await socket.ReceiveAsync(buffer.AsMemory()) is > 0 and var count)
            {
                framer.Append(buffer.AsSpan(0, count));
                while (!_closed && framer.Next() is { } packet)
                    await DeliverAsync(packet);
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The same as the peer closing: the observer hears of it below.
        }
        catch (Exception e)
        {
            manager.Log($"Closing channel {Desc.Handle}: {(e is InvalidDataException ? e.Message : e)}");
        }
        Dispose();
    }

    private ValueTask DeliverAsync(TqNwkPacket packet)
    {
        if (!_established)
        {
            TakeHello(packet);
            return ValueTask.CompletedTask;
        }
        packet.ChannelID = Desc.Handle;
        packet.RemoteIP = Desc.RemoteIP;
        return observer.OnRecvPacketAsync(packet);
    }

    private void TakeHello(TqNwkPacket hello)
    {
        if (hello.GetPacketID() != HelloId)
            throw new InvalidDataException("The first packet is not the hello.");
        if (!Desc.IsClient)
        {
            Desc = Desc with { RemoteType = hello.ReadUInt32(), RemoteID = hello.ReadUInt32() };
            SendHello(0);
        }

        // Under the lock, so that a disconnect is never reported ahead of its connect.
        lock (_stateLock)
        {
            if (_closed)
                return;
            _established = true;
            observer.OnConnected(Desc);
        }
    }

    private void SendHello(params ReadOnlySpan<uint> body)
    {
        var hello = TqNwkPacket.Message(HelloId);
        foreach (var field in body)
            hello.Write(field);
        SendPacket(hello);
    }

    private void CloseIfSilent()
    {
        if (!_established)
            Dispose();
    }
}

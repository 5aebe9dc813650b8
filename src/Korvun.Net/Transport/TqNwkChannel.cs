using System.Buffers;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Korvun.Net.Transport;

/// <summary>
/// One TCP connection: exchanges the hello, then carries whole packets in order both ways. An accepted channel with
/// <see cref="StrangerLimits"/> keeps them until the manager trusts it.
/// </summary>
internal sealed class TqNwkChannel(
    TqNetworkManager manager,
    Socket socket,
    TqNwkChannelDesc desc,
    IChannelObserver observer,
    StrangerLimits? limits = null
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
    private readonly PacketFramer _framer = new() { Limit = limits?.MaxPacketSize ?? PacketFramer.MaxPacketSize };
    private long _unsentBytes;
    private long _heldBeyondStranger;
    private volatile bool _isStranger = limits is not null;
    private volatile bool _isDelivering;
    private bool _established;
    private volatile bool _closed;

    public TqNwkChannelDesc Desc { get; private set; } = desc;

    public bool IsEstablished => _established;

    public bool IsClosed => _closed;

    /// <summary>Whether the observer is handling one of its packets, which an eviction should not cut short.</summary>
    public bool IsDelivering => _isDelivering;

    public StrangerLimits? Limits => limits;

    /// <summary>Whether it is closed, or its peer has closed its end with nothing left unread.</summary>
    public bool HasPeerLeft
    {
        get
        {
            try
            {
                return _closed || socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return true;
            }
        }
    }

    /// <summary>The manager's place for it among the strangers, guarded by the manager.</summary>
    public LinkedListNode<TqNwkChannel>? StrangerNode { get; set; }

    /// <summary>Lifts the limits on strangers, or puts them on again.</summary>
    public void SetTrusted(bool isTrusted)
    {
        _isStranger = !isTrusted && limits is not null;
        _framer.Limit = _isStranger ? limits!.MaxPacketSize : PacketFramer.MaxPacketSize;
    }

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
        var size = packet.GetRealSize();
        var (unsent, total) = (Interlocked.Add(ref _unsentBytes, size), manager.Unsent(size));
        var mine = _isStranger ? limits!.MaxUnsentBytes : MaxUnsentBytes;
        if (unsent > mine || limits is not null && unsent > limits.MaxUnsentBytes && total > limits.MaxUnsentTotal)
        {
            Sent(size);
            Dispose();
        }
        else if (!_outbox.Writer.TryWrite(packet.Bytes.ToArray()))
            Sent(size);
    }

    // Also for bytes that will never be sent.
    private void Sent(long bytes)
    {
        Interlocked.Add(ref _unsentBytes, -bytes);
        manager.Unsent(-bytes);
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
                try
                {
                    for (var sent = 0; sent < bytes.Length; )
                        sent += await socket.SendAsync(bytes.AsMemory(sent)).ConfigureAwait(false);
                }
                finally
                {
                    Sent(bytes.Length);
                }
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Dispose();
        }

        // What is left will never go.
        _outbox.Writer.TryComplete();
        while (_outbox.Reader.TryRead(out var left))
            Sent(left.Length);
    }

    private async Task ReceiveAllAsync()
    {
        var silence = limits?.SilenceTimeout ?? HelloTimeout;
        using var silenceTimer = manager.Time.CreateTimer(
            _ => CloseIfSilent(),
            null,
            silence,
            Timeout.InfiniteTimeSpan
        );
        try
        {
            while (await ReceiveAsync())
            {
                if (limits is not null)
                    silenceTimer.Change(silence, Timeout.InfiniteTimeSpan);
                while (!_closed && _framer.Next() is { } packet)
                {
                    _isDelivering = true;
                    await DeliverAsync(packet);
                    _isDelivering = false;
                }
                if (!CountHeld())
                    throw new InvalidDataException("The unfinished packets of all channels hold too many bytes.");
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
        _framer.Dispose();
        CountHeld();
        Dispose();
    }

    // Counts the long unfinished packet against the bytes shared by every channel; false when it takes too many.
    private bool CountHeld()
    {
        if (limits is null)
            return true;
        var beyond = Math.Max(0, _framer.Held - limits.MaxPacketSize);
        var more = beyond - _heldBeyondStranger;
        _heldBeyondStranger = beyond;
        return manager.Hold(more) <= limits.MaxHeldBytes || more <= 0;
    }

    // Waits for bytes without a buffer, so that a connection at rest holds none; false once the peer has closed.
    private async ValueTask<bool> ReceiveAsync()
    {
        await socket.ReceiveAsync(Memory<byte>.Empty);
        var buffer = ArrayPool<byte>.Shared.Rent(ReceiveSize);
        try
        {
            var count = await socket.ReceiveAsync(buffer.AsMemory(0, ReceiveSize));
            _framer.Append(buffer.AsSpan(0, count));
            return count > 0;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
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

    // Without limits only the hello is waited for, since a client's server need not speak unasked.
    private void CloseIfSilent()
    {
        if (!_established || limits is not null)
            Dispose();
    }
}

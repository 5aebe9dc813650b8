using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Korvun.Net.Transport;

/// <summary>One end of the network: its channels by handle, and its unanswered requests by token.</summary>
public sealed class TqNetworkManager(Action<string>? log = null, TimeProvider? time = null) : IDisposable
{
    private readonly ConcurrentDictionary<int, TqNwkChannel> _channels = new();
    private readonly ConcurrentDictionary<int, TqNwkPacket> _sentRequests = new();
    private readonly ConcurrentBag<TqNwkListener> _listeners = [];

    // Oldest first; see StrangerLimits.
    private readonly LinkedList<TqNwkChannel> _strangers = [];
    private long _heldBytes;
    private long _unsentBytes;
    private int _lastHandle;
    private int _lastToken;
    private volatile bool _disposed;

    public bool HasSendRequests => !_sentRequests.IsEmpty;

    internal TimeProvider Time { get; } = time ?? TimeProvider.System;

    /// <summary>Starts connecting. The task gives false after ten failures in a row.</summary>
    public Task<bool> CreateConnecter(TqNwkConnecterDesc desc, IChannelObserver observer) =>
        new TqNwkConnecter(this, desc, observer).ConnectAsync();

    /// <exception cref="SocketException">The address cannot be listened on.</exception>
    public TqNwkListener CreateListener(TqNwkListenerDesc desc, IChannelObserver observer)
    {
        var listener = new TqNwkListener(this, desc, observer);
        _listeners.Add(listener);
        return listener;
    }

    public TqNwkChannelDesc? GetChannelDesc(int channel) => Established(channel)?.Desc;

    /// <summary>
    /// Lifts the <see cref="StrangerLimits"/> from an accepted channel whose peer has proved who it is, or puts them on
    /// again; false when the channel is gone.
    /// </summary>
    public bool Trust(int channel, bool isTrusted = true)
    {
        if (Established(channel) is not { Limits: not null } found)
            return false;
        found.SetTrusted(isTrusted);
        if (isTrusted)
            Forget(found);
        else
            AddStranger(found);
        return true;
    }

    /// <summary>
    /// Whether the channel is open and its peer has not closed its end, which a channel that is not reading, while it
    /// waits for its observer, would not have noticed yet.
    /// </summary>
    public bool IsPeerThere(int channel) => Established(channel) is { HasPeerLeft: false };

    public bool CloseChannel(int channel)
    {
        var found = Established(channel);
        found?.Dispose();
        return found is not null;
    }

    /// <summary>Sends a message or an ack; false when the channel is gone.</summary>
    public bool SendMsg(int channel, TqNwkPacket packet)
    {
        var found = Established(channel);
        found?.SendPacket(packet);
        return found is not null;
    }

    /// <summary>Stamps a new token on the request, keeps it until it is taken out again, and sends it.</summary>
    public bool SendRequest(int channel, TqNwkPacket request)
    {
        if (Established(channel) is not { } found)
            return false;
        var token = Interlocked.Increment(ref _lastToken);
        request.SetPacketToken(token);
        request.ChannelID = channel;
        _sentRequests[token] = request;
        found.SendPacket(request);
        return true;
    }

    /// <summary>Takes out the request that an ack answers; null for an unknown token.</summary>
    public TqNwkPacket? RemoveSendRequest(int token) =>
        _sentRequests.TryRemove(token, out var request) ? request : null;

    /// <summary>Drops the requests of a closed channel, which no ack can answer any more; false if it had none.</summary>
    public bool RemoveSendRequestsOf(int channel)
    {
        var open = _sentRequests.Where(entry => entry.Value.ChannelID == channel).ToList();
        open.ForEach(entry => RemoveSendRequest(entry.Key));
        return open.Count > 0;
    }

    /// <summary>Stops listening and closes every channel.</summary>
    public void Dispose()
    {
        _disposed = true;
        while (_listeners.TryTake(out var listener))
            listener.Dispose();
        foreach (var channel in _channels.Values)
            channel.Dispose();
    }

    internal void Log(string line) => log?.Invoke(line);

    internal int AssignChannelHandle() => Interlocked.Increment(ref _lastHandle);

    internal void Open(Socket socket, TqNwkChannelDesc desc, IChannelObserver observer, StrangerLimits? limits = null)
    {
        var channel = new TqNwkChannel(this, socket, desc, observer, limits);
        _channels[desc.Handle] = channel;
        if (_disposed)
        {
            channel.Dispose();
            return;
        }
        if (limits is not null)
            AddStranger(channel);
        channel.Start();
    }

    /// <summary>Takes a closed channel out of the tables, or a trusted one out of the strangers.</summary>
    internal void Forget(TqNwkChannel channel)
    {
        if (channel.IsClosed)
            _channels.TryRemove(channel.Desc.Handle, out _);
        lock (_strangers)
        {
            if (channel.StrangerNode is { } node)
                _strangers.Remove(node);
            channel.StrangerNode = null;
        }
    }

    /// <summary>Adds to the bytes that the channels hold beyond <see cref="StrangerLimits.MaxPacketSize"/>, and gives the total.</summary>
    internal long Hold(long bytes) => Interlocked.Add(ref _heldBytes, bytes);

    /// <summary>Adds to the bytes that the channels have still to send, and gives the total.</summary>
    internal long Unsent(long bytes) => Interlocked.Add(ref _unsentBytes, bytes);

    private void AddStranger(TqNwkChannel channel)
    {
        TqNwkChannel? evicted = null;
        lock (_strangers)
        {
            // A channel closed meanwhile has been forgotten already, and would never leave the list.
            if (channel.StrangerNode is not null || channel.IsClosed)
                return;
            channel.StrangerNode = _strangers.AddLast(channel);
            if (_strangers.Count > channel.Limits!.MaxStrangers)
                evicted = _strangers.FirstOrDefault(stranger => !stranger.IsDelivering) ?? _strangers.First!.Value;
        }
        evicted?.Dispose();
    }

    private TqNwkChannel? Established(int handle) =>
        _channels.TryGetValue(handle, out var channel) && channel.IsEstablished ? channel : null;
}

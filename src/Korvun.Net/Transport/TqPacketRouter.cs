using System.Collections.Concurrent;

namespace Korvun.Net.Transport;

/// <summary>
/// An observer for programs without a frame loop: hands each packet, on the transport's thread, to
/// the callback registered for its id, and lets a caller block for the ack of a request.
/// </summary>
public class TqPacketRouter(TqNetworkManager manager) : IChannelObserver
{
    /// <summary>The result of the made-up ack that stands for one that did not come.</summary>
    public const uint NoAnswer = 1;

    private readonly ConcurrentDictionary<uint, Action<TqNwkPacket>> _messages = new();
    private readonly ConcurrentDictionary<uint, Action<TqNwkPacket>> _requests = new();
    private readonly ConcurrentDictionary<uint, DgtParsePacket> _acks = new();
    private readonly ConcurrentDictionary<TqNwkPacket, TaskCompletionSource<TqNwkPacket>> _awaited = new();

    public Action<TqNwkPacket>? DefaultMsg { get; set; }

    public Action<TqNwkPacket>? DefaultRequest { get; set; }

    public DgtParsePacket? DefaultAck { get; set; }

    public void RegMsg(uint id, Action<TqNwkPacket> observer) => _messages[id] = observer;

    public void RegRequest(uint id, Action<TqNwkPacket> observer) => _requests[id] = observer;

    public void RegAck(uint id, DgtParsePacket observer) => _acks[id] = observer;

    public bool ExistRegMsg(uint id) => _messages.ContainsKey(id);

    public bool ExistRegRequest(uint id) => _requests.ContainsKey(id);

    public bool ExistRegAck(uint id) => _acks.ContainsKey(id);

    /// <summary>Sends a request and waits for its ack. Never call it from one of the callbacks.</summary>
    public bool SendSynRequest(int channel, TqNwkPacket request, TimeSpan timeout, out TqNwkPacket ack)
    {
        var answer = _awaited[request] = new();
        var answered = manager.SendRequest(channel, request) && answer.Task.Wait(timeout);
        _awaited.TryRemove(request, out _);
        manager.RemoveSendRequest(request.GetPacketToken());
        ack = answered ? answer.Task.Result : TqNwkPacket.AckTo(request, NoAnswer);
        return answered;
    }

    public virtual void OnConnected(TqNwkChannelDesc channel) { }

    public virtual void OnDisConnected(TqNwkChannelDesc channel) => manager.RemoveSendRequestsOf(channel.Handle);

    public void OnRecvPacket(TqNwkPacket packet)
    {
        var id = packet.GetPacketID();
        if (packet.Type == TqNwkPacketType.NPT_MESSAGE)
            (_messages.GetValueOrDefault(id) ?? DefaultMsg)?.Invoke(packet);
        else if (packet.Type == TqNwkPacketType.NPT_REQUEST)
            (_requests.GetValueOrDefault(id) ?? DefaultRequest)?.Invoke(packet);
        else if (packet.Type == TqNwkPacketType.NPT_ACK)
            SubmitAck(packet);
    }

    private void SubmitAck(TqNwkPacket ack)
    {
        if (manager.RemoveSendRequest(ack.GetPacketToken()) is not { } request)
            return;
        request.RewindToBody();
        if (_awaited.TryGetValue(request, out var answer))
            answer.SetResult(ack);
        else
            (_acks.GetValueOrDefault(ack.GetPacketID()) ?? DefaultAck)?.Invoke(ack, request);
    }
}

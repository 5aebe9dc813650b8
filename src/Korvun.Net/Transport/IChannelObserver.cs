namespace Korvun.Net.Transport;

/// <summary>
/// Hears of a channel from the hello on. Calls come on pool threads (a disconnect also on the thread
/// that closes); one channel's packets come one at a time and in order.
/// </summary>
public interface IChannelObserver
{
    void OnConnected(TqNwkChannelDesc channel);

    void OnDisConnected(TqNwkChannelDesc channel);

    void OnRecvPacket(TqNwkPacket packet);

    /// <summary>For an observer that finishes with a packet later: the channel reads on once the task has ended.</summary>
    ValueTask OnRecvPacketAsync(TqNwkPacket packet)
    {
        OnRecvPacket(packet);
        return ValueTask.CompletedTask;
    }
}

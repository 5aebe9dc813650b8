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
}

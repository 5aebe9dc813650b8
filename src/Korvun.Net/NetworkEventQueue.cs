/*
 * Each transport callback becomes a closure in one locked list, which NetworkDispatcher.Update
 * empties and runs in arrival order on its own thread.
 */
using Korvun.Net.Transport;

namespace Korvun.Net;

/// <summary>Holds the transport's reports until the main thread replays them to another observer.</summary>
internal sealed class NetworkEventQueue : IChannelObserver
{
    private readonly List<Action<IChannelObserver>> _events = [];

    public void OnConnected(TqNwkChannelDesc channel) => Add(to => to.OnConnected(channel));

    public void OnDisConnected(TqNwkChannelDesc channel) => Add(to => to.OnDisConnected(channel));

    public void OnRecvPacket(TqNwkPacket packet) => Add(to => to.OnRecvPacket(packet));

    public Action<IChannelObserver>[] TakeAll()
    {
        lock (_events)
        {
            // Copying lets the caller replay outside the lock; reports added meanwhile wait for
            // the next call.
            var taken = _events.ToArray();
            _events.Clear();
            return taken;
        }
    }

    public bool Wait(TimeSpan timeout)
    {
        // The count is checked first because a pulse sent before the wait began is lost; waiting
        // releases the lock, so Add can enter.
        lock (_events)
            return _events.Count > 0 || Monitor.Wait(_events, timeout);
    }

    private void Add(Action<IChannelObserver> report)
    {
        lock (_events)
        {
            _events.Add(report);
            Monitor.PulseAll(_events);
        }
    }
}

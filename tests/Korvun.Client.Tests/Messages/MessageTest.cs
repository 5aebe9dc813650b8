using Korvun.Client.Messages;
using Korvun.Client.Tests.Shell;
using Korvun.Model;
using Korvun.Net;
using Korvun.Net.Transport;

namespace Korvun.Client.Tests.Messages;

/// <summary>A world with every message family listening, into which the server's packets are fed by hand.</summary>
public abstract class MessageTest : ShellTest
{
    protected MessageTest()
    {
        foreach (var family in MessageFamily.All)
            family.Register();
    }

    public override void Dispose()
    {
        foreach (var family in MessageFamily.All)
            family.Destroy();
        base.Dispose();
    }

    protected static void Receive(uint id, params Field[] fields)
    {
        var push = TqNwkPacket.Message(id);
        Array.ForEach(fields, field => field.WriteTo(push));
        ((IChannelObserver)NetworkDispatcher.Instance).OnRecvPacket(push);
    }
}

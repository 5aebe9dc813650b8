using Korvun.Net.Transport;

namespace Korvun.LocalServer.Core;

/// <summary>Turns each packet into one transaction, and gives each request exactly one ack.</summary>
internal sealed class Gate(Realm realm) : IChannelObserver
{
    public void OnConnected(TqNwkChannelDesc channel) =>
        realm.Sessions[channel.Handle] = new(channel.Handle, isTrusted => realm.Trust(channel.Handle, isTrusted));

    public void OnDisConnected(TqNwkChannelDesc channel) => realm.Sessions.TryRemove(channel.Handle, out _);

    public void OnRecvPacket(TqNwkPacket packet) => OnRecvPacketAsync(packet).AsTask().Wait();

    // The channel waits for the answer before it reads on, without holding a pool thread meanwhile.
    public async ValueTask OnRecvPacketAsync(TqNwkPacket packet)
    {
        if (!realm.Sessions.TryGetValue(packet.ChannelID, out var session))
            return;
        if (
            packet.Type is not (TqNwkPacketType.NPT_REQUEST or TqNwkPacketType.NPT_MESSAGE)
            || packet.GetRealDataSize() < 0
        )
        {
            // Without a whole header there is no token to answer, so the peer would wait for an ack that never comes.
            realm.Close(session);
            return;
        }
        try
        {
            // A packet held back reads on the connection no further, so a peer that guesses waits, and costs nothing.
            for (var patience = realm.Options.LoginWait; ; packet.RewindToBody())
            {
                var lord = ReadAhead.Lord(realm.Store, session.LordName);
                var retryAfter = TimeSpan.Zero;
                await realm.InTurn(() => retryAfter = Answer(session, packet, lord, patience));
                if (retryAfter <= TimeSpan.Zero)
                    return;
                patience -= retryAfter;
                await Task.Delay(retryAfter, realm.Options.Time);

                // The connection reads nothing meanwhile, so only asking tells whether its peer has left; a login
                // taken for one that has would log its account out where the player has come back.
                if (!realm.IsPeerThere(session))
                    return;
            }
        }
        catch (OperationCanceledException)
        {
            // It came after the server had stopped.
        }
    }

    /// <summary>Answers the packet, or gives how long to hold it before it is handled again.</summary>
    private TimeSpan Answer(Session session, TqNwkPacket packet, ReadAhead? lord, TimeSpan patience)
    {
        try
        {
            realm.Transact(transaction => Handle(new Request(transaction, session, packet)), lord);
        }
        catch (Refusal refusal) when (refusal.RetryAfter > TimeSpan.Zero && refusal.RetryAfter <= patience)
        {
            return refusal.RetryAfter;
        }
        catch (Refusal refusal)
        {
            SendRefusal(session, packet, refusal);
        }
        catch (OperationCanceledException)
        {
            // The server is stopping, and has closed the connection.
        }
        catch (Exception e)
        {
            realm.Options.Log($"message {packet.GetPacketID()} failed: {e}");
            SendRefusal(session, packet, Refuse(UNKNOW_ERROR));
        }
        return TimeSpan.Zero;
    }

    private void Handle(Request request)
    {
        realm.Routes.Run(request);
        request.QueueReply();
    }

    private void SendRefusal(Session session, TqNwkPacket request, Refusal refusal)
    {
        if (request.Type != TqNwkPacketType.NPT_REQUEST)
            return;
        var ack = TqNwkPacket.AckTo(request, (uint)refusal.Code);
        ack.Write(refusal.Text);
        realm.Send(session, ack);
    }
}

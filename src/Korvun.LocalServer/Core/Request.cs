namespace Korvun.LocalServer.Core;

/// <summary>A packet being handled: read all of <see cref="Body"/>, change the lord, write <see cref="Reply"/>.</summary>
internal sealed class Request(Transaction transaction, Session session, TqNwkPacket body)
    : LordContext(transaction, session.LordName is { } name ? transaction.FindLord(name) : null)
{
    private readonly List<TqNwkPacket> _afterReply = [];

    public Session Session { get; } = session;

    /// <summary>Reading more or less than it holds refuses the request once the handler returns.</summary>
    public TqNwkPacket Body { get; } = body;

    /// <summary>The ack. To a one-way message it is a message of the same id, sent only if it has a body.</summary>
    public TqNwkPacket Reply { get; } =
        body.Type == TqNwkPacketType.NPT_REQUEST ? TqNwkPacket.AckTo(body) : TqNwkPacket.Message(body.GetPacketID());

    public bool IsReadExactly => Body is { HasOverrun: false, Remaining: 0 };

    public override void Push(uint id, Action<TqNwkPacket> write) => Transaction.Queue(Session, Message(id, write));

    /// <summary>Writes a push now that the client must not see before it has handled the ack.</summary>
    public void PushAfterReply(uint id, Action<TqNwkPacket> write) => _afterReply.Add(Message(id, write));

    public void QueueReply()
    {
        if (Reply.Type == TqNwkPacketType.NPT_ACK || Reply.GetRealDataSize() > 0)
            Transaction.Queue(Session, Reply);
        _afterReply.ForEach(push => Transaction.Queue(Session, push));
    }
}

namespace Korvun.LocalServer.Core;

/// <summary>One lord within a transaction. The shared rules are extension methods of it.</summary>
internal class LordContext(Transaction transaction, LordSave? lord)
{
    public Transaction Transaction { get; } = transaction;

    /// <summary>False only in a handler that is open to anyone.</summary>
    public bool HasLord => lord is not null;
    public LordSave Lord => lord ?? throw Refuse(NOT_CREATE_CHAR);
    public DateTime Now => Transaction.Now;
    public DateOnly Today => DateOnly.FromDateTime(Now);
    public GameData Data => Transaction.Data;
    public Random Random => Transaction.Random;

    public LordContext? FindLord(string name) =>
        Transaction.FindLord(name) is { } found ? Transaction.For(found) : null;

    /// <summary>Writes a push now; it goes out with the commit, ahead of the ack, if the lord is online.</summary>
    public virtual void Push(uint id, Action<TqNwkPacket> write)
    {
        if (Transaction.Realm.SessionOf(Lord.Name) is { } session)
            Transaction.Queue(session, Message(id, write));
    }

    /// <summary>Calls a hook of every feature.</summary>
    public void Tell(Action<Feature> hook) => Transaction.Realm.Features.ForEach(hook);

    protected static TqNwkPacket Message(uint id, Action<TqNwkPacket> write)
    {
        var message = TqNwkPacket.Message(id);
        write(message);
        return message;
    }
}

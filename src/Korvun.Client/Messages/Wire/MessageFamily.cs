using System.Reflection;

namespace Korvun.Client.Messages;

/// <summary>The requests of one area of the protocol, and the handlers of its replies and pushes.</summary>
public abstract class MessageFamily
{
    private readonly Dictionary<uint, DgtParsePacket> parsers = [];

    /// <summary>The four families, in the order they are registered.</summary>
    public static IReadOnlyList<MessageFamily> All =>
        [FightMsg.Instance(), CharacterMsg.Instance(), PurchasetMsg.Instance(), CommunicationMsg.Instance()];

    public IReadOnlyCollection<uint> HandledIds => parsers.Keys;

    protected static Mansion Lord => Mansion.Lord;

    /// <summary>Hands every method marked with <see cref="HandlesAttribute"/> to the dispatcher.</summary>
    public void Register()
    {
        const BindingFlags Handlers = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (var method in GetType().GetMethods(Handlers))
        {
            foreach (var handles in method.GetCustomAttributes<HandlesAttribute>())
            {
                parsers.Add(handles.Id, ParserFor(method, handles.EvenOnFailure));
                NetworkDispatcher.Instance.AddParser(handles.Id, parsers[handles.Id]);
            }
        }
    }

    public void Destroy()
    {
        foreach (var (id, parser) in parsers)
            NetworkDispatcher.Instance.RemoveParser(id, parser);
        parsers.Clear();
    }

    /// <summary>Sends a request. The wait overlay shows until the reply reaches its handler.</summary>
    protected static void Request(uint id, params ReadOnlySpan<Field> fields) =>
        NetworkDispatcher.Instance.SendRequestToServer(Filled(TqNwkPacket.Request(id), fields));

    /// <summary>Sends a request whose body holds records or lists.</summary>
    protected static void Request(uint id, Action<TqBuffer> writeBody) => Request(id, new Field(writeBody));

    /// <summary>Sends a message that nothing waits for.</summary>
    protected static void Message(uint id, params ReadOnlySpan<Field> fields) =>
        NetworkDispatcher.Instance.SendMsgToServer(Filled(TqNwkPacket.Message(id), fields));

    private static TqNwkPacket Filled(TqNwkPacket packet, ReadOnlySpan<Field> fields)
    {
        foreach (var field in fields)
            field.WriteTo(packet);
        return packet;
    }

    private DgtParsePacket ParserFor(MethodInfo handler, bool evenOnFailure)
    {
        var arity = handler.GetParameters().Length;
        return (reply, request) =>
        {
            if (reply.GetPacketResult() != 0 && !evenOnFailure)
                return;

            // A push answers no request; an empty one reads as zeros.
            object[] packets = [reply, request ?? new TqNwkPacket()];
            handler.Invoke(this, BindingFlags.DoNotWrapExceptions, null, packets[..arity], null);
        };
    }
}

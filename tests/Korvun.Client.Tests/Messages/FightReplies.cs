/*
 * Builds a request and a reply from fields and calls the private FightMsg handler marked with the
 * message id, going round the network dispatcher.
 */
using System.Reflection;
using Korvun.Client.Messages;
using Korvun.Net;

namespace Korvun.Client.Tests.Messages;

/// <summary>Hands a battle reply straight to the handler of its id, with the request that it answers.</summary>
internal static class FightReplies
{
    public static void Answer(uint id, Field[] request, Field[] reply)
    {
        const BindingFlags Handlers = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // Single throws unless exactly one handler bears the id.
        var handler = typeof(FightMsg)
            .GetMethods(Handlers)
            .Single(method => method.GetCustomAttributes<HandlesAttribute>().Any(handles => handles.Id == id));
        var (sent, answer) = (Filled(TqNwkPacket.Request(id), request), TqNwkPacket.Message(id));
        // Writing leaves the position at the end, so both packets are rewound before the handler
        // reads them.
        Filled(answer, reply).RewindToBody();
        sent.RewindToBody();
        // Handlers with two parameters also get the request; the others get the reply alone.
        object[] arguments = handler.GetParameters().Length == 2 ? [answer, sent] : [answer];
        handler.Invoke(FightMsg.Instance(), arguments);

        static TqNwkPacket Filled(TqNwkPacket packet, Field[] fields)
        {
            Array.ForEach(fields, field => field.WriteTo(packet));
            return packet;
        }
    }
}

namespace Korvun.Client.Messages;

// The prison's games and treats.
public sealed partial class CharacterMsg
{
    public void SubmitTeachMMOver(string name, bool bSuccessful) => Request(MsgId.TEACH_MM_OVER, name, bSuccessful);

    public void SubmitAddMMLife(string name, bool purchase) => Request(MsgId.ADD_MM_LIFE, name, purchase);

    // Neither reply changes anything, but a request without a handler would keep the overlay up.
    [Handles(MsgId.TEACH_MM_OVER)]
    internal static void OnParseTeachMMOver(TqNwkPacket reply) => _ = (reply.ReadString(), reply.ReadUInt8());

    [Handles(MsgId.ADD_MM_LIFE)]
    internal static void OnParseAddMMLife(TqNwkPacket reply) { }
}

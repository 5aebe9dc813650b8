/*
 * Requests the mansion's defence record and replaces Lord.defendData with what the reply holds.
 */
namespace Korvun.Client.Messages;

// The record of the mansion's defence.
public sealed partial class CharacterMsg
{
    public void SubmitGetDefendData() => Request(MsgId.GET_DEFEND_DATA);

    [Handles(MsgId.GET_DEFEND_DATA)]
    internal static void OnParseGetDefendData(TqNwkPacket reply) => Lord.defendData = DefendData.Write(reply);
}

/*
 * Sends the racing corps's seats and formation name, then applies them to the lord when the server
 * replies. The seats are not in the save reply, so its handler reads them back from the request.
 */
namespace Korvun.Client.Messages;

// The members and the formation item of the corps that races.
public sealed partial class CharacterMsg
{
    public void SubmitSaveCorps(CorpsData data) => Request(MsgId.SAVE_CORPS, body => body.WriteSeats(data));

    public void SubmitSelectCorpsForm(string name) => Request(MsgId.SELECT_CORPS_FORM, name);

    [Handles(MsgId.SAVE_CORPS)]
    internal static void OnParseSaveCorps(TqNwkPacket reply, TqNwkPacket request)
    {
        _ = reply.ReadUInt8();
        var corps = Lord.RaceCorps.Clone();
        // The request must hold one index byte and one name for each member of the clone, in this
        // order.
        foreach (var member in corps.MemberInfos)
        {
            (member.Index, member.HeroName) = (request.ReadUInt8(), request.ReadString());
            member.Hero = Lord.GetHero(member.HeroName);
        }

        Lord.corpsData = corps;
    }

    [Handles(MsgId.SELECT_CORPS_FORM)]
    internal static void OnParseSelectCorpsForm(TqNwkPacket reply) => Lord.RaceCorps.RaceFormName = reply.ReadString();
}

/*
 * Rolls new refined attributes for one general or exchanges those of two. A roll's reply carries
 * the new attributes, which are stored and applied at once; an exchange's reply brings only the
 * gold, so the whole list is requested again.
 */
namespace Korvun.Client.Messages;

// Rolling and exchanging the generals' refined (洗练) attributes.
public sealed partial class CharacterMsg
{
    public void SubmiteRandomAtt(string heroName) => Request(MsgId.ATT_XILIAN, heroName);

    public void SubmiteChangeRandomAtt(string fromName, string toName) =>
        Request(MsgId.Change_XILIAN, fromName, toName);

    [Handles(MsgId.ATT_XILIAN)]
    internal static void OnParseGRandomAtt(TqNwkPacket reply)
    {
        Lord.gold = (ulong)reply.ReadInt32();
        var (heroName, attributes) = (reply.ReadString(), reply.ReadString());
        // The old entry goes before the new one is set, and Relevel follows so that it counts the
        // new attributes.
        Mansion.RandomAttList.GetValueOrDefault(Lord.name)?.Remove(heroName);
        WireBlocks.SetRandomAtt(Lord.name, heroName, attributes);
        if (Lord.GetHero(heroName) is { } general)
            Relevel(general);
        UIReward.Instance?.ShowReward2(attributes);
    }

    [Handles(MsgId.Change_XILIAN)]
    internal void OnParseChangeRandomAtt(TqNwkPacket reply)
    {
        Lord.gold = (ulong)reply.ReadInt32();
        // The handler of this list recomputes all the generals, so neither of the two needs a
        // Relevel here.
        SubmiteGetRandomAttList();
        UIShowMsgError.ShowErrorInfo("交换成功");
    }
}

/*
 * Sends recruiting requests and hands out what was drawn. A result is only a name and a count, so
 * the handlers tell its kind from the name: souls and fragments by the word they contain, generals
 * by CharacterList, and whatever is left goes to the stock as gear. Both handlers pass generals to
 * Welcome and then show the results on the recruiting screen if it is open.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.Messages;

// Recruiting, once or ten times.
public sealed partial class CharacterMsg
{
    /// <param name="index">The tier, from 1 to 3.</param>
    public void SubmitGetRecruit(int index) => Request(MsgId.GET_RECRUIT, (byte)index);

    /// <param name="index">1 pays gold, 3 pays gems.</param>
    public void SubmitGetRecruit10(int index) => Request(MsgId.GET_RECRUIT10, (byte)index);

    [Handles(MsgId.GET_RECRUIT)]
    internal static void OnParseGetRecruit(TqNwkPacket reply)
    {
        var (name, count) = (reply.ReadString(), reply.ReadUInt16());
        // The reply holds a depExpMax only for a general who comes with count 0. Read in any other
        // case, it would run past the fields sent.
        if (name.Contains(CardText.Soul))
            Lord.AddHeroSoul(name, count);
        else if (name.Contains(CardText.Fragment))
            Lord.AddSynthesisItem(name, count);
        else if (BaseCharacter.CharacterList.TryGetValue(name, out var template))
            Welcome(template, count, depExpMax: count == 0 ? reply.ReadUInt32() : 0);
        else
            Lord.AddEquip(name, 1);

        UIRecruitHero.Instance?.ShowRecruitFx(name, count);
    }

    [Handles(MsgId.GET_RECRUIT10)]
    internal static void OnParseGetRecruit10(TqNwkPacket reply)
    {
        (Lord.money, Lord.gold) = (reply.ReadUInt64(), reply.ReadUInt64());
        // One depExpMax serves all new generals of the batch, unlike the single draw.
        var (_, depExpMax) = (reply.ReadInt32(), reply.ReadUInt32());
        // The packet gives no count, so exactly Ten results must follow.
        var results = new (string Name, ushort Count)[UIRecruitHero.Ten];
        foreach (ref var result in results.AsSpan())
        {
            // The chained assignment stores the pair in the array through the ref and also splits
            // it into name and count.
            var (name, count) = result = (reply.ReadString(), reply.ReadUInt16());
            if (name.Contains(CardText.Fragment))
                Lord.AddSynthesisItem(name, count);
            else if (name.Contains(CardText.Soul))
                Lord.AddHeroSoul(name, count);
            else if (BaseCharacter.CharacterList.TryGetValue(name, out var template))
                Welcome(template, count, depExpMax);
            else
                Lord.AddEquip(name, count);
        }

        UIRecruitHero.Instance?.ShowRecruit10(results);
    }

    /// <summary>Adds a recruited general or, if he comes with a count, that many of his souls.</summary>
    private static void Welcome(BaseCharacter template, ushort souls, uint depExpMax)
    {
        if (souls > 0)
        {
            // The soul's name is the general's name with CardText.Soul behind it, the same word by
            // which the handlers recognise souls.
            Lord.AddHeroSoul(template.name + CardText.Soul, souls);
            return;
        }

        var general = UICharacter.Preview(template);
        // The server's value replaces the preview's before the general joins the lord.
        general.depExpMax = depExpMax;
        Lord.AddHero(general);
    }
}

/*
 * Extends the ordinary fight record with two lists, beaten defenders and attacking generals, which
 * WritePVP parses and Read serialises after the base fields, in the same order.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>The board's account of a raid.</summary>
public sealed class FightResultPVP : FightResult
{
    /// <summary>The defenders beaten.</summary>
    public List<BaseStage.NpcInfo> pvpDeaders { get; set; } = [];

    /// <summary>The attacking generals.</summary>
    public List<HeroInfo> pvpHeros { get; set; } = [];

    public static FightResultPVP WritePVP(TqBuffer packet)
    {
        var result = Parse<FightResultPVP>(packet);
        result.pvpDeaders = packet.ReadList(ParseDefender);
        result.pvpHeros = packet.ReadList(HeroInfo.Write);
        return result;
    }

    public static void Read(FightResultPVP result, TqBuffer packet)
    {
        // The class name matters: a bare Read would bind to this overload and recurse without end.
        FightResult.Read(result, packet);
        packet.WriteList(result.pvpDeaders, AppendDefender);
        packet.WriteList(result.pvpHeros, HeroInfo.Read);
    }

    /// <summary>
    /// Takes just name, type and index from the wire; anything else on the NpcInfo keeps its
    /// initial value. AppendDefender must write the same three in this order.
    /// </summary>
    private static BaseStage.NpcInfo ParseDefender(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            type = packet.ReadEnum<BaseStage.NPC_TYPE>(),
            index = packet.ReadUInt8(),
        };

    private static void AppendDefender(BaseStage.NpcInfo defender, TqBuffer packet)
    {
        packet.Write(defender.name);
        packet.WriteEnum(defender.type);
        packet.Write(defender.index);
    }
}

using Korvun.Net;

namespace Korvun.Model;

/// <summary>The board's own account of a floor, sent with the request that ends it.</summary>
public partial class FightResult
{
    /// <summary>The experience bonus that a skill set during the battle.</summary>
    public int expAddRate { get; set; }

    /// <summary>The gold gathered; in a guard-recruiting battle, the defence experience.</summary>
    public uint money { get; set; }

    /// <summary>A score of 1 to 3 for each floor cleared.</summary>
    public List<byte> Mark { get; set; } = [];

    /// <summary>The party's health. Not on the wire.</summary>
    public List<HeroInfo> formations { get; set; } = [];

    /// <summary>The girl who took part, or "".</summary>
    public string mmFormation { get; set; } = "";

    /// <summary>The board entries met for the first time.</summary>
    public List<string> FirstFaceNpces { get; set; } = [];
    public List<PickInfo> PickInfos { get; set; } = [];

    public static FightResult Write(TqBuffer packet) => Parse<FightResult>(packet);

    protected static T Parse<T>(TqBuffer packet)
        where T : FightResult, new() =>
        new()
        {
            expAddRate = packet.ReadInt32(),
            money = packet.ReadUInt32(),
            Mark = packet.ReadList(p => p.ReadUInt8()),
            mmFormation = packet.ReadString(),
            FirstFaceNpces = packet.ReadStrings(),
            PickInfos = packet.ReadList(PickInfo.Write),
        };

    public static void Read(FightResult result, TqBuffer packet)
    {
        packet.Write(result.expAddRate);
        packet.Write(result.money);
        packet.WriteList(result.Mark, (score, p) => p.Write(score));
        packet.Write(result.mmFormation);
        packet.WriteStrings(result.FirstFaceNpces);
        packet.WriteList(result.PickInfos, PickInfo.Read);
    }
}

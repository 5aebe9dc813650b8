using Korvun.Net;

namespace Korvun.Model;

/// <summary>The server's answer to a fought floor: what the lord gains and, if the battle goes on, the next floor.</summary>
public sealed partial class FightReport
{
    private const int BestFloorScore = 3;

    public BaseStage.BATTLE_TYPE battleType { get; set; }

    /// <summary>Experience for the lord.</summary>
    public uint expHost { get; set; }
    public FIGHT_MARK mark { get; set; }
    public byte stageLv { get; set; } = 1;

    /// <summary>Experience for each general of the formation.</summary>
    public uint exp { get; set; }

    /// <summary>Gold.</summary>
    public ulong money { get; set; }

    /// <summary>Gold on top of <see cref="money"/>.</summary>
    public uint moneyAddon { get; set; }

    /// <summary>Immortal stones.</summary>
    public ulong pill { get; set; }
    public uint token { get; set; }

    /// <summary>Gems.</summary>
    public uint gold { get; set; }
    public bool isHeroFight { get; set; }

    /// <summary>By formation slot, the new experience ceiling of a general who gained a level, else 0.</summary>
    public uint[] maxExps { get; set; } = [];

    /// <summary>The campaign level within its map, or the floor reached in another kind of battle.</summary>
    public byte level { get; set; } = 1;
    public ushort mmHP { get; set; }
    public byte mmATk { get; set; }
    public List<RewardInfo> pickupItems { get; set; } = [];

    /// <summary>The generals and girls who gained a level.</summary>
    public List<string> lvUpNpces { get; set; } = [];
    public List<InstCharacter> heros { get; set; } = [];
    public List<InstItem> equips { get; set; } = [];
    public BaseStage? nextStage { get; set; }

    /// <summary>Parses a report for the signed-in lord.</summary>
    public static FightReport Write(TqBuffer packet) => Write(packet, Mansion.Main?.name ?? "");

    public static FightReport Write(TqBuffer packet, string ownerName) =>
        new()
        {
            battleType = packet.ReadEnum<BaseStage.BATTLE_TYPE>(),
            expHost = packet.ReadUInt32(),
            mark = (FIGHT_MARK)packet.ReadUInt8(),
            stageLv = packet.ReadUInt8(),
            exp = packet.ReadUInt32(),
            money = packet.ReadUInt64(),
            moneyAddon = packet.ReadUInt32(),
            pill = packet.ReadUInt64(),
            token = packet.ReadUInt32(),
            gold = packet.ReadUInt32(),
            isHeroFight = packet.ReadBool(),
            maxExps = [.. packet.ReadList(p => p.ReadUInt32())],
            level = packet.ReadUInt8(),
            mmHP = packet.ReadUInt16(),
            mmATk = packet.ReadUInt8(),
            pickupItems = packet.ReadList(RewardInfo.Write),
            lvUpNpces = packet.ReadStrings(),
            heros = packet.ReadList(p => InstCharacter.Write(p, ownerName)),
            equips = packet.ReadList(ParseItem),
            nextStage = packet.ReadOptional(BaseStage.Write),
        };

    public static void Read(FightReport report, TqBuffer packet)
    {
        packet.WriteEnum(report.battleType);
        packet.Write(report.expHost);
        packet.Write((byte)report.mark);
        packet.Write(report.stageLv);
        packet.Write(report.exp);
        packet.Write(report.money);
        packet.Write(report.moneyAddon);
        packet.Write(report.pill);
        packet.Write(report.token);
        packet.Write(report.gold);
        packet.Write(report.isHeroFight);
        packet.WriteList(report.maxExps, (ceiling, p) => p.Write(ceiling));
        packet.Write(report.level);
        packet.Write(report.mmHP);
        packet.Write(report.mmATk);
        packet.WriteList(report.pickupItems, RewardInfo.Read);
        packet.WriteStrings(report.lvUpNpces);
        packet.WriteList(report.heros, InstCharacter.Read);
        packet.WriteList(report.equips, AppendItem);
        packet.WriteOptional(report.nextStage, BaseStage.Read);
    }

    /// <summary>Grades the battle by its floors' scores and returns their share of the best possible.</summary>
    public float DoFightMark(IReadOnlyCollection<byte> marks)
    {
        var share = (float)marks.Sum(score => score) / (BestFloorScore * marks.Count);
        mark = share switch
        {
            >= 1 => FIGHT_MARK.S,
            > 0.5f => FIGHT_MARK.A,
            _ => FIGHT_MARK.B,
        };
        return share;
    }

    private static InstItem ParseItem(TqBuffer packet)
    {
        var item = InstItem.Write(packet);
        item.Item = BaseItem.Write(packet);
        return item;
    }

    private static void AppendItem(InstItem item, TqBuffer packet)
    {
        var template = item.Item ?? throw new ArgumentException("A reported item needs its template.", nameof(item));
        InstItem.Read(item, packet);
        BaseItem.Read(template, packet);
    }
}

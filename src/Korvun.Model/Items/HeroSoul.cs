using Korvun.Net;

namespace Korvun.Model;

/// <summary>A general's soul (将魂): enough of them make the general, and more raise his grade.</summary>
public sealed class HeroSoul : BaseItem
{
    public HeroSoul() => itemType = ITEM_TYPE.将魂;

    /// <summary>Where the souls drop.</summary>
    public string dropMap { get; set; } = "";

    /// <summary>The souls that make the general; count N raises him to grade N.</summary>
    public ushort totalCount1 { get; set; }
    public ushort totalCount2 { get; set; }
    public ushort totalCount3 { get; set; }
    public ushort totalCount4 { get; set; }
    public ushort totalCount5 => (ushort)(totalCount4 * 2);
    public int totalCount6 => totalCount5 * 2;
    public int totalCount7 => totalCount5 * 4;
    public int totalCount8 => totalCount5 * 8;
    public int totalCount9 => totalCount5 * 16;

    /// <summary>The experience that a lord skill gains from one soul.</summary>
    public uint absorbExp { get; set; }

    /// <summary>The souls needed to reach a grade (1 makes the general); 0 for a grade that does not exist.</summary>
    public int SoulsForGrade(int grade) =>
        grade switch
        {
            1 => totalCount1,
            2 => totalCount2,
            3 => totalCount3,
            4 => totalCount4,
            5 => totalCount5,
            6 => totalCount6,
            7 => totalCount7,
            8 => totalCount8,
            9 => totalCount9,
            _ => 0,
        };

    public override void CloneTo(BaseItem target)
    {
        base.CloneTo(target);
        var soul = (HeroSoul)target;
        soul.dropMap = dropMap;
        soul.totalCount1 = totalCount1;
        soul.totalCount2 = totalCount2;
        soul.totalCount3 = totalCount3;
        soul.totalCount4 = totalCount4;
        soul.absorbExp = absorbExp;
    }

    public static HeroSoul WriteSoul(TqBuffer packet)
    {
        var soul = ParseIdentity<HeroSoul>(packet);
        soul.itemType = packet.ReadEnum<ITEM_TYPE>();
        soul.dropMap = packet.ReadString();
        soul.totalCount1 = packet.ReadUInt16();
        soul.totalCount2 = packet.ReadUInt16();
        soul.totalCount3 = packet.ReadUInt16();
        soul.totalCount4 = packet.ReadUInt16();
        _ = packet.ReadUInt16(); // The fifth count travels, but the game derives it from the fourth.
        soul.absorbExp = packet.ReadUInt32();
        return soul;
    }

    public static void Read(HeroSoul soul, TqBuffer packet)
    {
        soul.SerialiseIdentity(packet);
        packet.WriteEnum(soul.itemType);
        packet.Write(soul.dropMap);
        packet.Write(soul.totalCount1);
        packet.Write(soul.totalCount2);
        packet.Write(soul.totalCount3);
        packet.Write(soul.totalCount4);
        packet.Write(soul.totalCount5);
        packet.Write(soul.absorbExp);
    }
}

using Korvun.Net;

namespace Korvun.Model;

/// <summary>One mine slot, the lord's own or that of a rival who can be plundered.</summary>
public sealed partial class MineData
{
    private const string EmptyIcon = "矿洞标志";
    private const byte StartedFlag = 1;

    /// <summary>A found mine that the lord leaves alone starts by itself so many minutes later.</summary>
    public const int MinutesToSelfStart = 10;

    public static byte sMineLimitLv1 { get; set; }

    /// <summary>The lord level below which the next slot is shown locked.</summary>
    public static byte sMineLimitLv2 { get; set; }

    /// <summary>The VIP levels that open further slots, such as "VIP3X1,VIP6X2".</summary>
    public static string sMineLimitVip { get; set; } = "";

    /// <summary>The slot's number, from 1.</summary>
    public byte mineIndex { get; set; }

    /// <summary>Empty while the slot holds no mine.</summary>
    public string mineId { get; set; } = "";
    public Mansion.RES_TYPE mineType { get; set; } = Mansion.RES_TYPE.MAX;
    public string mineIcon { get; set; } = EmptyIcon;
    public string mineName { get; set; } = "";

    /// <summary>The output per minute.</summary>
    public uint mineOutput { get; set; }

    /// <summary>The minutes that a production run lasts.</summary>
    public uint productTime { get; set; }

    /// <summary>The share of the remaining output that a plunderer takes.</summary>
    public float plunderRate { get; set; }
    public byte plunderNum { get; set; }
    public DateTime searchTime { get; set; }

    /// <summary>The zero date until production starts.</summary>
    public DateTime startTime { get; set; }
    public List<FormationInfo> defendFormation { get; set; } = [];

    /// <summary>The output that plunderers have taken from this run.</summary>
    public uint plunder { get; set; }
    public List<PlunderInfo> plunderList { get; set; } = [];

    public static MineData Write(TqBuffer packet)
    {
        var mine = new MineData { mineIndex = packet.ReadUInt8(), mineId = packet.ReadString() };
        if (mine.mineId == "")
            return mine;

        mine.mineIcon = packet.ReadString();
        mine.mineType = packet.ReadEnum<Mansion.RES_TYPE>();
        mine.mineName = packet.ReadString();
        if (packet.ReadUInt8() == StartedFlag)
            mine.startTime = packet.ReadElapsed();
        mine.searchTime = packet.ReadElapsed();
        mine.mineOutput = packet.ReadUInt32();
        mine.productTime = packet.ReadUInt32();
        mine.plunderRate = packet.ReadFloat();
        mine.plunderNum = packet.ReadUInt8();
        mine.plunder = packet.ReadUInt32();
        mine.defendFormation = packet.ReadList(FormationInfo.Write);
        mine.plunderList = packet.ReadList(PlunderInfo.Write);
        return mine;
    }

    public static void Read(MineData mine, TqBuffer packet, DateTime now)
    {
        packet.Write(mine.mineIndex);
        packet.Write(mine.mineId);
        if (mine.mineId == "")
            return;

        packet.Write(mine.mineIcon);
        packet.WriteEnum(mine.mineType);
        packet.Write(mine.mineName);
        var started = mine.startTime != default;
        packet.Write(started);
        if (started)
            packet.WriteElapsed(mine.startTime, now);
        packet.WriteElapsed(mine.searchTime, now);
        packet.Write(mine.mineOutput);
        packet.Write(mine.productTime);
        packet.Write(mine.plunderRate);
        packet.Write(mine.plunderNum);
        packet.Write(mine.plunder);
        packet.WriteList(mine.defendFormation, FormationInfo.Read);
        packet.WriteList(mine.plunderList, (entry, p) => PlunderInfo.Read(entry, p, now));
    }

    /// <summary>The guards as "seat.name.level,seat.name.level".</summary>
    public string GetDefendFormation() =>
        string.Join(',', defendFormation.Select(guard => $"{guard.posIndex}.{guard.heroName}.{guard.heroLv}"));

    /// <summary>Takes a new list of guards from their text form, leaving out malformed entries.</summary>
    public void ParserDefendFormation(string? formation)
    {
        defendFormation = [];
        foreach (var entry in (formation ?? "").Split(','))
        {
            if (
                entry.Split('.') is [var seatText, var name, var lvText, ..]
                && byte.TryParse(seatText, out var seat)
                && byte.TryParse(lvText, out var lv)
            )
                defendFormation.Add(new(seat, name, lv));
        }
    }

    /// <summary>Empties the slot. Its number, dates, guards and plunder history stay.</summary>
    public void Reset()
    {
        mineId = "";
        mineType = Mansion.RES_TYPE.MAX;
        mineIcon = EmptyIcon;
        mineName = "";
        mineOutput = 0;
        productTime = 0;
        plunderRate = 0;
        plunderNum = 0;
    }
}

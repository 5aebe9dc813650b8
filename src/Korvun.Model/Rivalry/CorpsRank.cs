using Korvun.Net;

namespace Korvun.Model;

/// <summary>A lord's corps as a row of a ranking or as one side of a race.</summary>
public sealed class CorpsRank
{
    /// <summary>Marks the boss's side in the day-boss race. Not on the wire.</summary>
    public bool IsBoss { get; set; }
    public string Name { get; set; } = "";
    public byte Lv { get; set; } = 1;
    public uint Rank { get; set; }
    public CorpsData Corps { get; set; } = new();

    public static CorpsRank Write(TqBuffer packet)
    {
        var name = packet.ReadString();
        return new()
        {
            Name = name,
            Lv = packet.ReadUInt8(),
            Rank = packet.ReadUInt32(),
            Corps = CorpsData.Write(packet, name),
        };
    }

    public static void Read(CorpsRank row, TqBuffer packet)
    {
        packet.Write(row.Name);
        packet.Write(row.Lv);
        packet.Write(row.Rank);
        CorpsData.Read(row.Corps, packet);
    }
}

using Korvun.Net;

namespace Korvun.Model;

/// <summary>A mansion that the lord can raid, and what there is to take.</summary>
public sealed class PvPDefendInfo
{
    public string mansionName { get; set; } = "";
    public byte defendLv { get; set; } = 1;
    public byte defendCount { get; set; }
    public byte floorCount { get; set; } = 1;
    public ulong money { get; set; }
    public ulong pill { get; set; }

    /// <summary>The minutes allowed for the raid.</summary>
    public ushort duration { get; set; } = 5;

    /// <summary>Only 16 bits wide on the wire.</summary>
    public int changeGold { get; set; }

    /// <summary>The defender's generals, which come with the start of the raid and not in this record.</summary>
    public List<InstCharacter> pvpHeros { get; set; } = [];

    public static PvPDefendInfo Write(TqBuffer packet) =>
        new()
        {
            mansionName = packet.ReadString(),
            defendLv = packet.ReadUInt8(),
            defendCount = packet.ReadUInt8(),
            floorCount = packet.ReadUInt8(),
            money = packet.ReadUInt64(),
            pill = packet.ReadUInt64(),
            duration = packet.ReadUInt16(),
            changeGold = packet.ReadUInt16(),
        };

    public static void Read(PvPDefendInfo target, TqBuffer packet)
    {
        packet.Write(target.mansionName);
        packet.Write(target.defendLv);
        packet.Write(target.defendCount);
        packet.Write(target.floorCount);
        packet.Write(target.money);
        packet.Write(target.pill);
        packet.Write(target.duration);
        packet.Write((ushort)target.changeGold);
    }
}

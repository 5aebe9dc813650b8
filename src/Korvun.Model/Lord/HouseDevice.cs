using Korvun.Net;

namespace Korvun.Model;

/// <summary>The lord's stove, which makes immortal stones by the hour, or the next level of it.</summary>
public sealed class HouseDevice
{
    /// <summary>The upgrade screen shows the next level's key as its unlock text.</summary>
    public string key { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>The stones made per hour.</summary>
    public uint productivity { get; set; } = 100;
    public uint countMax { get; set; } = 100;

    /// <summary>The price of the upgrade.</summary>
    public ulong updateMoney { get; set; } = 50;
    public byte vipLvlimit { get; set; }

    /// <summary>The stones held at <see cref="lastTime"/>.</summary>
    public uint curCount { get; set; }

    /// <summary>When production last counted; a stove that no record has set starts empty now.</summary>
    public DateTime lastTime { get; set; } = WallClock.Now;

    /// <summary>The stones held at that moment.</summary>
    public uint CountAt(DateTime now) =>
        (uint)Math.Min(countMax, curCount + Math.Max(0, (now - lastTime).TotalHours) * productivity);

    public static HouseDevice Write(TqBuffer packet) =>
        new()
        {
            key = packet.ReadString(),
            name = packet.ReadString(),
            description = packet.ReadString(),
            productivity = packet.ReadUInt32(),
            countMax = packet.ReadUInt32(),
            updateMoney = packet.ReadUInt64(),
            vipLvlimit = packet.ReadUInt8(),
            curCount = packet.ReadUInt32(),
            lastTime = packet.ReadElapsed(),
        };

    public static void Read(HouseDevice device, TqBuffer packet, DateTime now)
    {
        packet.Write(device.key);
        packet.Write(device.name);
        packet.Write(device.description);
        packet.Write(device.productivity);
        packet.Write(device.countMax);
        packet.Write(device.updateMoney);
        packet.Write(device.vipLvlimit);
        packet.Write(device.curCount);
        packet.WriteElapsed(device.lastTime, now);
    }
}

using Korvun.Net;

namespace Korvun.Model;

/// <summary>What a VIP grade allows of one privilege.</summary>
public sealed class VipData
{
    public string name { get; set; } = "";
    public byte lv { get; set; }
    public int freeNum { get; set; }

    /// <summary>The minutes between two free uses.</summary>
    public uint freeDelta { get; set; }

    /// <summary>The paid uses allowed beyond the free ones.</summary>
    public int extraNum { get; set; }

    /// <summary>The price of the first paid use.</summary>
    public int extraValue { get; set; }
    public int extraValueMax { get; set; }
    public int extraValueGrowth { get; set; }

    /// <summary>Lord experience per use. Not on the wire.</summary>
    public uint hostExp { get; set; }

    /// <summary>The minutes after the last free use at which the uses come back, or 0.</summary>
    public uint cooldown { get; set; }

    public static VipData Write(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            lv = packet.ReadUInt8(),
            freeNum = packet.ReadInt32(),
            freeDelta = packet.ReadUInt32(),
            extraNum = packet.ReadInt32(),
            extraValue = packet.ReadInt32(),
            extraValueMax = packet.ReadInt32(),
            extraValueGrowth = packet.ReadInt32(),
            cooldown = packet.ReadUInt32(),
        };

    public static void Read(VipData privilege, TqBuffer packet)
    {
        packet.Write(privilege.name);
        packet.Write(privilege.lv);
        packet.Write(privilege.freeNum);
        packet.Write(privilege.freeDelta);
        packet.Write(privilege.extraNum);
        packet.Write(privilege.extraValue);
        packet.Write(privilege.extraValueMax);
        packet.Write(privilege.extraValueGrowth);
        packet.Write(privilege.cooldown);
    }

    /// <summary>The price of a paid use after <paramref name="n"/> earlier ones.</summary>
    public int GetExtraValue(int n) => Math.Min(extraValueMax, extraValue + n * extraValueGrowth);
}

/*
 * Carries six one-byte parameters, which Write takes from a packet and Read puts into one in the
 * same order.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>The parameters of the guard-capture stage.</summary>
public sealed class PVEDataGetMoney
{
    public byte lv { get; set; }
    public byte lvFloor { get; set; }
    public byte minNpcCountLow { get; set; }
    public byte minNpcCountHight { get; set; }
    public byte maxNpcCountLow { get; set; }
    public byte maxNpcCountHight { get; set; }

    /// <summary>
    /// Initializers run in the order written, which is therefore the order of the bytes.
    /// </summary>
    public static PVEDataGetMoney Write(TqBuffer packet) =>
        new()
        {
            lv = packet.ReadUInt8(),
            lvFloor = packet.ReadUInt8(),
            minNpcCountLow = packet.ReadUInt8(),
            minNpcCountHight = packet.ReadUInt8(),
            maxNpcCountLow = packet.ReadUInt8(),
            maxNpcCountHight = packet.ReadUInt8(),
        };

    /// <summary>
    /// The bytes are untagged, so swapping two of them here would go unnoticed and exchange their
    /// values on the other side.
    /// </summary>
    public static void Read(PVEDataGetMoney data, TqBuffer packet)
    {
        packet.Write(data.lv);
        packet.Write(data.lvFloor);
        packet.Write(data.minNpcCountLow);
        packet.Write(data.minNpcCountHight);
        packet.Write(data.maxNpcCountLow);
        packet.Write(data.maxNpcCountHight);
    }
}

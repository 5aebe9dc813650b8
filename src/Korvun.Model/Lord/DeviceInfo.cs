/*
 * Holds a device's descriptive strings and memory sizes, which Write parses from a packet and Read
 * serialises in the same order.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>The description of the device that opens a login request.</summary>
public sealed class DeviceInfo
{
    public string name { get; set; } = "";
    public string os { get; set; } = "";
    public string model { get; set; } = "";
    public string identifier { get; set; } = "";
    public string type { get; set; } = "";
    public string gpuName { get; set; } = "";

    /// <summary>In megabytes, like <see cref="gpuRam"/>.</summary>
    public int ram { get; set; }
    public int gpuRam { get; set; }

    /// <summary>
    /// The initialisers run as written, so their order is the wire order: six strings, then two
    /// 32-bit integers.
    /// </summary>
    public static DeviceInfo Write(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            os = packet.ReadString(),
            model = packet.ReadString(),
            identifier = packet.ReadString(),
            type = packet.ReadString(),
            gpuName = packet.ReadString(),
            ram = packet.ReadInt32(),
            gpuRam = packet.ReadInt32(),
        };

    /// <summary>
    /// Must mirror Write line by line. Two strings swapped on one side only would still parse, but
    /// land in each other's properties.
    /// </summary>
    public static void Read(DeviceInfo device, TqBuffer packet)
    {
        packet.Write(device.name);
        packet.Write(device.os);
        packet.Write(device.model);
        packet.Write(device.identifier);
        packet.Write(device.type);
        packet.Write(device.gpuName);
        packet.Write(device.ram);
        packet.Write(device.gpuRam);
    }
}

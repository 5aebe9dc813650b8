/*
 * Converts one recruit offer between object and packet, Write parsing and Read emitting the same
 * four fields.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>A general or soul on offer for tokens.</summary>
public sealed class RecruitData
{
    public string name { get; set; } = "";
    /// <summary>
    /// Its type decides the width that Read emits, 16 bits here and 8 for count, so a change of
    /// type needs a matching reader in Write.
    /// </summary>
    public ushort token { get; set; }
    public byte count { get; set; }
    public BaseStage.NPC_TYPE type { get; set; } = BaseStage.NPC_TYPE.未知;

    public static RecruitData Write(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            token = packet.ReadUInt16(),
            count = packet.ReadUInt8(),
            type = packet.ReadEnum<BaseStage.NPC_TYPE>(),
        };

    public static void Read(RecruitData offer, TqBuffer packet)
    {
        packet.Write(offer.name);
        packet.Write(offer.token);
        packet.Write(offer.count);
        packet.WriteEnum(offer.type);
    }
}

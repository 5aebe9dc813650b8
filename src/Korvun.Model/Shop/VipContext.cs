/*
 * Describes one VIP grade and converts it to and from a packet: six plain fields, then one VipData
 * for each privilege in enum order.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>One VIP grade with its privileges.</summary>
public sealed partial class VipContext
{
    /// <summary>
    /// 未知 comes last and has no slot, so its number is the count of the real privileges: the 22
    /// before it run from 0 to 21. A new privilege must go ahead of it.
    /// </summary>
    public const int PrivilegeCount = (int)INFO_TYPE.未知;

    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public string reward { get; set; } = "";

    /// <summary>The total real-money spending that earns the grade.</summary>
    public int gradePrice { get; set; }
    public byte addonMineCount { get; set; }

    /// <summary>Indexed by <see cref="INFO_TYPE"/>.</summary>
    public VipData[] vipDatas { get; set; } = Slots.Of(PrivilegeCount, () => new VipData());

    public static VipContext Write(TqBuffer packet) =>
        new()
        {
            id = packet.ReadString(),
            name = packet.ReadString(),
            desc = packet.ReadString(),
            reward = packet.ReadString(),
            gradePrice = packet.ReadInt32(),
            addonMineCount = packet.ReadUInt8(),
            vipDatas = Slots.Of(PrivilegeCount, () => VipData.Write(packet)),
        };

    public static void Read(VipContext grade, TqBuffer packet)
    {
        packet.Write(grade.id);
        packet.Write(grade.name);
        packet.Write(grade.desc);
        packet.Write(grade.reward);
        packet.Write(grade.gradePrice);
        packet.Write(grade.addonMineCount);
        // No count precedes the privileges and Write expects PrivilegeCount of them, so an array
        // of another length would shift everything read after it.
        foreach (var privilege in grade.vipDatas)
            VipData.Read(privilege, packet);
    }
}

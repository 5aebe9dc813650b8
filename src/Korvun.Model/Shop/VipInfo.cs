using Korvun.Net;

namespace Korvun.Model;

/// <summary>The lord's VIP grade and how much of each privilege has been used.</summary>
public sealed partial class VipInfo
{
    public double spendRmb { get; set; }
    public byte lv { get; set; }
    public bool hasFirstBuy { get; set; }
    public VipContext vipContext { get; set; } = new();

    /// <summary>Indexed by <see cref="VipContext.INFO_TYPE"/>.</summary>
    public InstInfo[] instInfos { get; set; } = Slots.Of(VipContext.PrivilegeCount, () => new InstInfo());

    public static VipInfo Write(TqBuffer packet)
    {
        var vip = new VipInfo
        {
            spendRmb = packet.ReadDouble(),
            lv = packet.ReadUInt8(),
            hasFirstBuy = packet.ReadBool(),
        };
        var serverNow = packet.ReadDate();
        foreach (var use in vip.instInfos)
        {
            use.useNum = packet.ReadInt32();
            use.buyNum = packet.ReadInt32();
            use.lastFreeUseData = OnDeviceClock(packet.ReadDate(), serverNow);
        }
        vip.vipContext = VipContext.Write(packet);
        return vip;
    }

    public static void Read(VipInfo vip, TqBuffer packet, DateTime now)
    {
        packet.Write(vip.spendRmb);
        packet.Write(vip.lv);
        packet.Write(vip.hasFirstBuy);
        packet.WriteDate(now);
        foreach (var use in vip.instInfos)
        {
            packet.Write(use.useNum);
            packet.Write(use.buyNum);
            packet.WriteDate(use.lastFreeUseData);
        }
        VipContext.Read(vip.vipContext, packet);
    }

    /// <summary>The price of the next paid use of a privilege.</summary>
    public int GetExtraValue(VipContext.INFO_TYPE type) =>
        vipContext.vipDatas[(int)type].GetExtraValue(instInfos[(int)type].buyNum);

    /// <summary>Starts a new day for every privilege that has no cool-down of its own.</summary>
    public void Refresh()
    {
        foreach (var (use, privilege) in instInfos.Zip(vipContext.vipDatas))
        {
            if (privilege.cooldown == 0)
                use.useNum = use.buyNum = 0;
        }
    }

    // The two clocks need not agree, so a use keeps its age instead of its date.
    private static DateTime OnDeviceClock(DateTime moment, DateTime serverNow) =>
        moment.Year == 1 ? default : WallClock.Ago(serverNow - moment);
}

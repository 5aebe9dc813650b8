using Korvun.Net;

namespace Korvun.Model;

/// <summary>The lord's stamina: what a run costs and how it comes back.</summary>
public sealed partial class ActionData
{
    private const int RunKinds = (int)USE_FLAG.其他;

    /// <summary>Where regeneration stops. Purchases and gifts can go beyond it.</summary>
    public int maxNum { get; set; }

    /// <summary>The minutes per regeneration step.</summary>
    public int raiseTime { get; set; }

    /// <summary>The points per regeneration step.</summary>
    public byte raiseNum { get; set; }

    /// <summary>The stamina that one purchase gives.</summary>
    public ushort buyActValue { get; set; }

    /// <summary>The price of one purchase.</summary>
    public ushort buyMaxGold { get; set; }
    public byte buyMaxNum { get; set; }

    /// <summary>The cost of one run, indexed by <see cref="USE_FLAG"/>.</summary>
    public byte[] useFlags { get; set; } = new byte[RunKinds];
    public ushort hostLvUpRaiseNum { get; set; }
    public float curNum { get; set; }
    public byte curBuyNum { get; set; }

    /// <summary>When the current regeneration step began.</summary>
    public DateTime lastUseTime { get; set; } = WallClock.Now;

    public static ActionData Write(TqBuffer packet) =>
        new()
        {
            maxNum = packet.ReadInt32(),
            raiseTime = packet.ReadInt32(),
            raiseNum = packet.ReadUInt8(),
            buyActValue = packet.ReadUInt16(),
            buyMaxGold = packet.ReadUInt16(),
            buyMaxNum = packet.ReadUInt8(),
            useFlags = Slots.Of(RunKinds, packet.ReadUInt8),
            hostLvUpRaiseNum = packet.ReadUInt16(),
            curNum = packet.ReadFloat(),
            curBuyNum = packet.ReadUInt8(),
            lastUseTime = packet.ReadElapsed(),
        };

    public static void Read(ActionData stamina, TqBuffer packet, DateTime now)
    {
        packet.Write(stamina.maxNum);
        packet.Write(stamina.raiseTime);
        packet.Write(stamina.raiseNum);
        packet.Write(stamina.buyActValue);
        packet.Write(stamina.buyMaxGold);
        packet.Write(stamina.buyMaxNum);
        packet.WriteData(stamina.useFlags);
        packet.Write(stamina.hostLvUpRaiseNum);
        packet.Write(stamina.curNum);
        packet.Write(stamina.curBuyNum);
        packet.WriteElapsed(stamina.lastUseTime, now);
    }

    public void AutoRecover() => AutoRecover(WallClock.Now);

    /// <summary>Credits the whole steps that have passed and starts the next one afresh.</summary>
    public void AutoRecover(DateTime now)
    {
        if (curNum >= maxNum || StepsUntil(now) == 0)
            return;

        curNum = StaminaAt(now);
        lastUseTime = now;
    }

    /// <summary>The stamina that regeneration will have reached by then.</summary>
    public float StaminaAt(DateTime now) =>
        curNum < maxNum ? Math.Min(maxNum, curNum + StepsUntil(now) * raiseNum) : curNum;

    public bool CanUse(USE_FLAG flag, int n) => flag != USE_FLAG.其他 && curNum >= n;

    public bool Use(USE_FLAG flag, int n, DateTime now)
    {
        if (!CanUse(flag, n))
            return false;

        curNum -= n;
        lastUseTime = now;
        return true;
    }

    private long StepsUntil(DateTime now) =>
        raiseTime > 0 ? Math.Max(0, (long)(now - lastUseTime).TotalMinutes / raiseTime) : 0;
}

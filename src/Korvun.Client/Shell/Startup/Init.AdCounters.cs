namespace Korvun.Client.Shell;

// The rewarded advertisements seen today, and how many the server allows.
public sealed partial class Init
{
    /// <summary>A moment of the day that the counters belong to.</summary>
    public DateTime AdTime { get; set; } = WallClock.Now;

    /// <summary>Until then a VIP gets the rewards without watching.</summary>
    public DateTime AdTimeVip { get; set; }
    public ulong adCountDiamond { get; set; }
    public ulong adMaxDiamond { get; set; }
    public ulong adCountPower { get; set; }
    public ulong adMaxPower { get; set; }
    public ulong adCountGold { get; set; }
    public ulong adMaxGold { get; set; }

    /// <summary>The newcomer's bonus rewards used so far.</summary>
    public ulong newCount { get; set; }
    public ulong newCountMax { get; set; } = 33;
}

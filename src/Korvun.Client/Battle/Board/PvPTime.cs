namespace Korvun.Client.Battle;

/// <summary>A raid's countdown. It runs by the device's clock, whatever the game's speed.</summary>
public sealed class PvPTime : Component
{
    private const int Seconds = 59;
    private const int TimeUp = -1;

    public required Label LbTime { get; init; }

    /// <summary>Shown when the time is up.</summary>
    public Node? DlgOver { get; init; }

    /// <summary>The minutes of the countdown: 0 while it runs, -1 once the time is up.</summary>
    public static int PvPLevelTime { get; private set; }

    public static bool IsTimeUp => PvPLevelTime == TimeUp;

    private static bool IsRaid => Assign.Instance().Battletype == BaseStage.BATTLE_TYPE.PVP;

    protected override void OnStart()
    {
        PvPLevelTime = 0;
        LbTime.Enabled |= IsRaid;
    }

    protected override void OnUpdate()
    {
        if (!IsRaid || IsTimeUp || Room.Instance().IsOver)
        {
            return;
        }

        var left = Math.Clamp(Seconds - (long)(WallClock.Now - Assign.Instance().m_time).TotalSeconds, 0, Seconds);
        LbTime.Set($"{PvPLevelTime}:{left}");
        if (left == 0)
        {
            PvPLevelTime = TimeUp;
            LbTime.SetActive(false);
            DlgOver.SetActive(true);
        }
    }
}

namespace Korvun.Client.Battle;

/// <summary>A raid's countdown. It runs by the device's clock, whatever the game's speed.</summary>
public sealed class PvPTime : Component
{
    private const int Seconds = 59;

    public required Label LbTime { get; init; }

    /// <summary>Shown when the time is up.</summary>
    public Node? DlgOver { get; init; }

    public static bool IsTimeUp { get; private set; }

    private static bool IsRaid => Assign.Instance().Battletype == BaseStage.BATTLE_TYPE.PVP;

    protected override void OnStart()
    {
        IsTimeUp = false;
        LbTime.Enabled |= IsRaid;
    }

    protected override void OnUpdate()
    {
        if (!IsRaid || IsTimeUp || Room.Instance().IsOver)
        {
            return;
        }

        var left = Math.Clamp(Seconds - (long)(WallClock.Now - Assign.Instance().m_time).TotalSeconds, 0, Seconds);
        LbTime.Set($"0:{left}");
        if (left == 0)
        {
            IsTimeUp = true;
            LbTime.SetActive(false);
            DlgOver.SetActive(true);
        }
    }
}

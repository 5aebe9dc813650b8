namespace Korvun.Client.Battle;

/// <summary>
/// A raid floor's countdown. It counts real seconds, whatever the game's speed or the setting of the device's clock,
/// and the raid is lost when it runs out.
/// </summary>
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

    /// <summary>What the countdown shows of the current floor's minute, from 59 down to 0.</summary>
    public static int SecondsLeft =>
        (int)Math.Clamp(Seconds - (long)Assign.Instance().TimeSpent.TotalSeconds, 0, Seconds);

    /// <summary>Whether the countdown has run out on a floor that the party has not left.</summary>
    public static bool HasRunOut => SecondsLeft == 0 && !Assign.Instance().IsTimeStopped;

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

        var left = SecondsLeft;
        LbTime.Set($"{PvPLevelTime}:{left}");
        if (HasRunOut)
        {
            PvPLevelTime = TimeUp;
            LbTime.SetActive(false);
            DlgOver.SetActive(true);
        }
    }
}

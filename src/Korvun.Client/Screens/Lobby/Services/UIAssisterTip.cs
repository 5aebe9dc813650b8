namespace Korvun.Client.Screens.Lobby;

/// <summary>A hint about one element of the lobby. It decides in its first frame whether it has anything to say.</summary>
public sealed class UIAssisterTip : Component
{
    /// <summary>What a hint waits for.</summary>
    public enum EVENT_TIP
    {
        无, // nothing
        治疗将领,
        将魂合成,
        强化技能,
        功能解锁, // a gate that is still locked
        收取仙石, // a full stove
    }

    public EVENT_TIP EventTip { get; init; }

    /// <summary>Higher shows earlier.</summary>
    public int Priority { get; init; }
    public string Description { get; init; } = "";

    /// <summary>What a tap on the hint taps.</summary>
    public Node? BtnQuick { get; init; }

    private bool IsDue =>
        EventTip switch
        {
            EVENT_TIP.无 => true,
            EVENT_TIP.功能解锁 => UIUnlockGameFuncMgr.Instance?.HaseLockedFunc() == true,
            EVENT_TIP.收取仙石 => Mansion.Main?.PillDevice is { } stove && stove.curCount >= stove.countMax,
            _ => false,
        };

    protected override void OnStart()
    {
        if (BtnQuick is not { ActiveInScene: false } && IsDue)
            UIAssisterTipMgr.Instance?.AddTip(this);
    }
}

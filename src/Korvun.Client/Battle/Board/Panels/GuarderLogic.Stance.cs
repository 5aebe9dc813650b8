namespace Korvun.Client.Battle;

// The main general's stance, which the review panel shows.
public sealed partial class GuarderLogic
{
    /// <summary>No stance, the critical stance and the blocking stance.</summary>
    public enum BATTLE_STATE
    {
        无,
        暴击姿态,
        格挡姿态,
    }

    public BATTLESTATE BattleState { get; set; }

    /// <summary>A stance with its chance in per cent.</summary>
    public readonly record struct BATTLESTATE(BATTLE_STATE state, float rate);
}

using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>How a tower floor's limit stands: in seconds or in turns, what is left, and whether it is overrun.</summary>
public readonly record struct TowerLimit(bool IsTime, int Left, bool IsExceeded)
{
    /// <summary>Null for a floor without a limit.</summary>
    public static TowerLimit? Of(BaseStage stage, Spent spent) =>
        stage.wincondition switch
        {
            WIN_CONDITION.时间 => InSeconds(stage.WC_value - spent.FloorSeconds),
            WIN_CONDITION.总时间 => InSeconds(stage.WC_value - spent.BattleSeconds),
            WIN_CONDITION.回合 => InTurns(stage.WC_value - spent.FloorTurns),
            WIN_CONDITION.总回合 => InTurns(stage.WC_value - spent.BattleTurns),
            _ => null,
        };

    private static TowerLimit InSeconds(double left) => new(IsTime: true, (int)Math.Max(0, left), left < 0);

    private static TowerLimit InTurns(int left) => new(IsTime: false, left, left < 0);

    /// <summary>What the party has used so far, the seconds being real ones.</summary>
    public readonly record struct Spent(double FloorSeconds, double BattleSeconds, int FloorTurns, int BattleTurns);
}

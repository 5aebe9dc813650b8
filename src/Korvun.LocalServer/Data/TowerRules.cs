using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Data;

/// <summary>The endless tower: halls that come round in turn, and numbers that rise with every floor.</summary>
public sealed record TowerRules(
    IReadOnlyList<StagePlan> Halls,
    TowerRules.Rising EnemyLevel,
    TowerRules.Rising UnlockLevel,
    TowerRules.Rising PassPoints,
    TowerRules.Rising DayPoints,
    int LevelsPerGrade
)
{
    /// <summary>A floor's number travels as a byte.</summary>
    public const int TopFloor = byte.MaxValue;

    public StagePlan PlanOf(int floor)
    {
        var level = Math.Min(EnemyLevel.At(floor), GameData.MaxEnemyLevel);
        return Halls[(floor - 1) % Halls.Count] with
        {
            Name = $"通天塔第{floor}层",
            Level = (byte)level,
            Grade = (byte)Math.Min(1 + level / LevelsPerGrade, GameData.MaxGrade),
        };
    }

    /// <summary>A number that starts on floor 1 and grows by a step on each further floor.</summary>
    public readonly record struct Rising(int First, int Step)
    {
        public int At(int floor) => First + Step * (floor - 1);
    }
}

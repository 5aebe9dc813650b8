using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Data;

/// <summary>A stage of the boss challenge or the gold run. Its enemies keep pace with the lord.</summary>
/// <param name="LevelLead">How many levels they stand above him.</param>
/// <param name="Gold">What a boss pays, or each set of orbs in a gold run.</param>
public sealed record ChallengeStage(string Id, StagePlan Plan, byte UnlockLevel, int LevelLead, uint Gold)
{
    public StagePlan PlanFor(int lordLevel) =>
        Plan with
        {
            Level = (byte)Math.Clamp(lordLevel + LevelLead, 1, GameData.MaxEnemyLevel),
        };
}

using Korvun.LocalServer.Stages;

namespace Korvun.LocalServer.Data;

/// <summary>The normal or the elite version of a level: its battle, and what a win pays besides the pick-ups.</summary>
public sealed record LevelMode(StagePlan Stage, uint Gold, uint LordExp, uint GeneralExp);

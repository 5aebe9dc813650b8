namespace Korvun.Journeys.Skills;

/// <summary>The tables of the game data that hold skills.</summary>
public enum SkillUser
{
    General,
    Enemy,
    Lord,
    Item,
    Trap,
}

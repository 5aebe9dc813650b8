namespace Korvun.LocalServer.Stages;

/// <summary>The enemies of one floor. A squad of several is a formation; the last squad stands at the exit.</summary>
public sealed record FloorPlan(IReadOnlyList<IReadOnlyList<string>> Squads)
{
    public const int MaxEnemies = 12;

    /// <summary>The board has this many formation marks.</summary>
    public const int MaxFormations = 4;

    public IEnumerable<string> Enemies => Squads.SelectMany(squad => squad);

    /// <summary>A floor whose enemies each stand alone.</summary>
    public static FloorPlan Of(IEnumerable<string> enemies) => new([.. enemies.Select(enemy => new[] { enemy })]);
}

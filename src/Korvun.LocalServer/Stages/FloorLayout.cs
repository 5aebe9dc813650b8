using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Stages;

/// <summary>The geometry of one floor while it is being filled: its doors, its obstacles and its free cells.</summary>
internal sealed class FloorLayout
{
    /// <summary>On a first floor the client points a level-1 lord at this cell, so it must be ready to open.</summary>
    public static readonly Cell FirstStep = new(2, 5);

    private const int MinStepsToExit = 5;
    private const int ShortWaySteps = 3;

    private readonly Random _random;
    private readonly bool _hasShortWay;
    private readonly List<Cell> _free = [.. Cell.All];
    private readonly HashSet<Cell> _obstacles = [];

    /// <param name="hasOneWayOut">Whether the exit can be reached only through <see cref="Doorstep"/>.</param>
    /// <param name="hasShortWay">See <see cref="StagePlan.HasShortWay"/>.</param>
    public FloorLayout(bool isFirstFloor, bool hasOneWayOut, bool hasShortWay, Random random)
    {
        _random = random;
        _hasShortWay = hasShortWay;
        Entrance = Pick(isFirstFloor ? FirstStep.Sides : Cell.All.Where(cell => cell.IsOnEdge));
        var outs = Cell.All.Where(cell => hasOneWayOut ? cell.IsCorner : cell.IsOnEdge).ToList();
        var near = outs.Where(cell => hasShortWay && cell.StepsTo(Entrance) is ShortWaySteps or ShortWaySteps + 1)
            .ToList();
        Exit = Pick(near.Count > 0 ? near : outs.Where(cell => cell.StepsTo(Entrance) >= MinStepsToExit));
        Doorstep = Pick(Exit.Sides.Where(side => !hasShortWay || IsOnShortestWay(side)));
        Put(Entrance, "入口", NPC_TYPE.入口);
        Put(Exit, "出口", NPC_TYPE.出口);
        if (hasOneWayOut)
            PutObstacle(Exit.Sides.Single(cell => cell != Doorstep));
    }

    public Cell Entrance { get; }

    public Cell Exit { get; }

    /// <summary>A cell beside the exit, for whoever guards it; on the short way, where the floor has one.</summary>
    public Cell Doorstep { get; }

    public List<NpcInfo> Entries { get; } = [];

    public bool IsFull => _free.Count == 0;

    public NpcInfo Put(Cell cell, string name, NPC_TYPE type, ACTION_TYPE action = ACTION_TYPE.普通)
    {
        _free.Remove(cell);
        var entry = new NpcInfo(cell.Index, name, type) { action = action };
        Entries.Add(entry);
        return entry;
    }

    /// <summary>A random free cell that suits, or any free cell when none does.</summary>
    public Cell FreeCell(Func<Cell, bool>? suits = null) =>
        Pick(suits is not null && _free.Any(suits) ? _free.Where(suits) : _free);

    /// <summary>Adds an obstacle on a random cell, unless it would cut a part of the board off there.</summary>
    public void TryAddObstacle()
    {
        var cell = FreeCell(free => IsAwayFromEntrance(free) && !(_hasShortWay && IsOnShortestWay(free)));
        if (StaysConnectedWithout(cell))
            PutObstacle(cell);
    }

    /// <summary>A cell for a squad that does not guard the exit, away from the entrance; across the short way, if any.</summary>
    public Cell Post() =>
        _hasShortWay && _free.Any(IsAcrossShortWay) ? FreeCell(IsAcrossShortWay) : FreeCell(IsAwayFromEntrance);

    private bool IsAwayFromEntrance(Cell cell) => cell.StepsTo(Entrance) > 1;

    private bool IsAcrossShortWay(Cell cell) => IsAwayFromEntrance(cell) && IsOnShortestWay(cell);

    private bool IsOnShortestWay(Cell cell) => cell.StepsTo(Entrance) + cell.StepsTo(Exit) == Entrance.StepsTo(Exit);

    private void PutObstacle(Cell cell)
    {
        _obstacles.Add(cell);
        Put(cell, "障碍", NPC_TYPE.障碍);
    }

    // The exit opens no walls around it, so no way leads through it.
    private bool StaysConnectedWithout(Cell blocked)
    {
        var unreached = Cell.All.Except([.. _obstacles, blocked, Exit, Entrance]).ToHashSet();
        var frontier = new Queue<Cell>([Entrance]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var side in cell.Sides.Where(unreached.Remove))
                frontier.Enqueue(side);
        }
        return unreached.Count == 0;
    }

    private Cell Pick(IEnumerable<Cell> cells)
    {
        var choices = cells.ToList();
        return choices[_random.Next(choices.Count)];
    }
}

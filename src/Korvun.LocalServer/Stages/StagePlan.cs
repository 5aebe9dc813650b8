using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Stages;

/// <summary>What a battle on the board holds, but not where: <see cref="StageGenerator"/> lays it out.</summary>
public sealed record StagePlan
{
    /// <summary>The most rolls that the drops of a stage may have between them.</summary>
    public const int MaxDrops = 8;

    public static IReadOnlyList<string> Styles { get; } = ["草地", "山石", "沙漠", "墓地", "冰川", "火山", "天宫"];

    public required BATTLE_TYPE BattleType { get; init; }
    public required string Name { get; init; }
    public required IReadOnlyList<FloorPlan> Floors { get; init; }
    public string Key { get; init; } = "";
    public string Description { get; init; } = "";
    public string Style { get; init; } = Styles[0];
    public bool IsElite { get; init; }

    /// <summary>The level of the enemies and items; a pile of gold is worth ten times as much.</summary>
    public byte Level { get; init; } = 1;
    public byte Grade { get; init; } = 1;
    public byte Evolution { get; init; }

    /// <summary>The time or turn limit, which the client enforces only in the tower.</summary>
    public WIN_CONDITION Limit { get; init; } = WIN_CONDITION.MAX;
    public int LimitValue { get; init; }

    /// <summary>Usable items that may lie about. Leave it empty where the bar holds a quest instead.</summary>
    public IReadOnlyList<string> Items { get; init; } = [];
    public IReadOnlyList<string> Traps { get; init; } = [];
    public IReadOnlyList<Drop> Drops { get; init; } = [];

    /// <summary>
    /// Whether the exit lies three or four steps from the entrance, with no obstacle between them, for a battle against
    /// the clock; otherwise it lies farther, and the party has to search for it.
    /// </summary>
    public bool HasShortWay { get; init; }

    /// <summary>Whether gold and roulettes lie about. Switch it off where the client reports no gold, or something else as gold.</summary>
    public bool HasGold { get; init; } = true;

    /// <summary>The story told on the first floor.</summary>
    public IReadOnlyList<string> Before { get; init; } = [];

    /// <summary>The story told when the last floor is won.</summary>
    public IReadOnlyList<string> After { get; init; } = [];
}

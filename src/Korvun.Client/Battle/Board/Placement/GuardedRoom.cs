namespace Korvun.Client.Battle;

/// <summary>One of the lord's five rooms that guards can be placed in, each with an editor scene of its own.</summary>
public sealed record GuardedRoom(string Scene, string Title, string Style)
{
    public static IReadOnlyList<GuardedRoom> All { get; } =
    [
        new("level_assign_main", "主厅", "草地"),
        new("level_assign_cure", "医馆", "天宫"),
        new("level_assign_lvup", "校场", "沙漠"),
        new("level_assign_resource", "库房", "山石"),
        new("level_assign_underground", "地牢", "墓地"),
    ];
}

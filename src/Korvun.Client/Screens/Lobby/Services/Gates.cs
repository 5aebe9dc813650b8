namespace Korvun.Client.Screens.Lobby;

/// <summary>The lord levels at which the lobby's entrances open. The first chapter's wins reach them all.</summary>
internal static class Gates
{
    private static readonly Dictionary<Entrance, int> Levels = new()
    {
        [Entrance.主公技] = 3,
        [Entrance.游艺] = 3,
        [Entrance.合成] = 4,
        [Entrance.斗将] = 5,
        [Entrance.征战] = 6,
        [Entrance.矿洞] = 7,
        [Entrance.布防] = 8,
        [Entrance.讨伐] = 8,
        [Entrance.地牢] = 9,
    };

    /// <summary>The entrances that open on the way from one level to a higher one.</summary>
    public static IEnumerable<Entrance> OpenedBetween(int before, int now) =>
        Levels.Where(gate => gate.Value > before && gate.Value <= now).Select(gate => gate.Key);

    public static void Attach(Entrance entrance, Door door)
    {
        if (!Levels.TryGetValue(entrance, out var level))
            return;

        var gate = new UIUnlockGameFunc { MansionLv = level };
        gate.LockObject = door.AddLock(gate.ShowTip);
        door.Button.Add(gate);
    }
}

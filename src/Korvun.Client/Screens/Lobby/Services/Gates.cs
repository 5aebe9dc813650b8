namespace Korvun.Client.Screens.Lobby;

/// <summary>The lord levels at which the lobby's entrances open. The first chapter's wins reach them all.</summary>
internal static class Gates
{
    private static readonly Dictionary<Entrance, int> Levels = new()
    {
        [Entrance.主公技] = OpeningLevels.LordSkills,
        [Entrance.游艺] = OpeningLevels.Fair,
        [Entrance.合成] = OpeningLevels.Synthesis,
        [Entrance.斗将] = OpeningLevels.Races,
        [Entrance.征战] = OpeningLevels.Challenges,
        [Entrance.矿洞] = OpeningLevels.Mines,
        [Entrance.布防] = OpeningLevels.Raids,
        [Entrance.讨伐] = OpeningLevels.Raids,
        [Entrance.地牢] = OpeningLevels.Prison,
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

namespace Korvun.Client.Battle;

public partial class CorpsRaceMgr
{
    /// <summary>How fast races and the dungeon board run: 1, 2 or 4.</summary>
    public static int Speed { get; set; } = 1;
}

namespace Korvun.Client.Battle;

public partial class BossCorpsRaceMgr
{
    /// <summary>How fast the day-boss race runs: 1, 2 or 4.</summary>
    public static int Speed { get; set; } = 1;
}

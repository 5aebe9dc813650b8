namespace Korvun.Client.Battle;

public partial class CorpsRaceMgr
{
    /// <summary>How fast races and the dungeon board run: 1, 2 or 4.</summary>
    public static int Speed { get; set; } = 1;

    /// <summary>Steps to the next speed, and has the device remember it.</summary>
    public static void ChangeSpeed() => Clock.Scale = Preferences.Speed = Speed = Speed is 1 or 2 ? Speed * 2 : 1;
}

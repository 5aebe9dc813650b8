namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The souls that each boss stage has dropped today, by the stage's id.</summary>
    public Dictionary<string, int> BossSoulsToday { get; } = [];

    /// <summary>The highest floor of the tower that the lord has cleared, and when.</summary>
    public int TowerFloorsCleared { get; set; }
    public DateTime TowerClearedAt { get; set; }

    /// <summary>The day on which the tower's daily reward was last taken.</summary>
    public DateOnly TowerRewardDay { get; set; }
}

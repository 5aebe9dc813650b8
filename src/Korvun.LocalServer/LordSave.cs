namespace Korvun.LocalServer;

/// <summary>
/// All that is saved of one lord, player or rival. This is the part that the shared rules keep; each
/// feature adds its own in its folder. A property that an older save lacks keeps its initial value.
/// </summary>
internal sealed partial class LordSave
{
    public const int TutorialDone = -1;

    public required string Name { get; init; }
    public int Id { get; init; }

    /// <summary>Made from the game data, and played by nobody.</summary>
    public bool IsRival { get; init; }
    public DateTime CreatedAt { get; init; }

    /// <summary>The day that the daily counters belong to.</summary>
    public DateOnly Day { get; set; }

    public int Level { get; set; } = 1;
    public long Exp { get; set; }

    /// <summary>Where the tutorial resumes, or <see cref="TutorialDone"/>.</summary>
    public int TutorialPhase { get; set; }

    public Wallet Wallet { get; } = [];

    /// <summary>The spare gear and every other item; what a general wears is not in it.</summary>
    public Stock Items { get; } = [];
    public Stock Souls { get; } = [];
    public Stock Fragments { get; } = [];

    /// <summary>By name, in the order they joined.</summary>
    public OrderedDictionary<string, GeneralSave> Generals { get; } = [];
    public List<GirlSave> Girls { get; } = [];

    /// <summary>The name of the girl who comes along into battles; "" until the player has chosen one.</summary>
    public string Companion { get; set; } = "";

    /// <summary>A general's name or "" for each seat of the party. Seat 0 leads.</summary>
    public string[] Formation { get; set; } = [.. Enumerable.Repeat("", Mansion.FormationSize)];

    /// <summary>The stamina at <see cref="StaminaTime"/>; ask the stamina rules for the present one.</summary>
    public int StoredStamina { get; set; }
    public DateTime StaminaTime { get; set; }

    public int VipLevel { get; set; }

    /// <summary>What the lord has paid, in advertisements watched, towards the VIP levels.</summary>
    public int VipPoints { get; set; }
    public bool HasFirstBuy { get; set; }
    public Dictionary<VipContext.INFO_TYPE, PrivilegeUse> PrivilegeUses { get; } = [];

    public Dictionary<StatisticsData.INFO_TYPE, uint> TotalCounters { get; } = [];
    public Dictionary<StatisticsData.INFO_TYPE, uint> DayCounters { get; } = [];
}

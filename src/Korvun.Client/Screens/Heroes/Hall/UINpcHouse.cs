namespace Korvun.Client.Screens.Heroes;

/// <summary>The generals' hall. Its two selections outlive the screen.</summary>
public sealed partial class UINpcHouse : Component
{
    public static UINpcHouse? Instance { get; private set; }

    /// <summary>The general on show.</summary>
    public static InstCharacter? CurNpc { get; set; }

    /// <summary>The owned item last picked on a card.</summary>
    public static InstItem? CurItem { get; set; }

    /// <summary>The main card.</summary>
    public required UICharacter NPC { get; init; }

    /// <summary>Asks before a piece of gear is taken off.</summary>
    public required Node ItemUnEquipObj { get; init; }

    public required Label ItemUnEquipCost { get; init; }
}

namespace Korvun.Client.Screens.Heroes;

public sealed partial class UIEquipHouse
{
    /// <summary>The worn piece last picked on a card. It outlives the screen.</summary>
    public static InstItem? CurItem { get; set; }
}

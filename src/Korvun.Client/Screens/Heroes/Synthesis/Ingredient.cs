namespace Korvun.Client.Screens.Heroes;

/// <summary>One thing that a recipe takes: its card, and the lord's holding against the need.</summary>
public sealed record Ingredient(UIItem Card, Label Count)
{
    private const string ClrDisable = "ff8a75";
    private const string ClrNormal = "fff6df";
    private const string ClrEnable = "8fe0b4";

    private static readonly Colour ClrIconDisable = new(0.45f, 0.45f, 0.45f);

    public void Show(BaseItem? item, long held, int needed, bool dimsIcon)
    {
        var (heldColour, needColour) = held < needed ? (ClrDisable, ClrNormal) : (ClrEnable, ClrEnable);
        Card.SetActive(true);
        Card.baseItem = item;
        Card.SptIcon?.Colour = dimsIcon && held < needed ? ClrIconDisable : Colour.White;
        Count.Set($"[{heldColour}]{held}[-]/[{needColour}]{needed}[-]");
    }

    /// <summary>Lets the card dwindle and come back, as if it went into the making.</summary>
    public void PlayConsumed()
    {
        foreach (var tween in Card.Node.GetAllInChildren<Tween>())
            tween.Restart();
    }
}

namespace Korvun.Client.Screens.Campaign;

/// <summary>A place that shows one thing won or to be won: on a soul card or an item card, with its count.</summary>
public sealed class LootSlot(UIHeroSoul soul, UIItem item, Label number) : Component
{
    public Label Number => number;

    public static LootSlot Build(float size)
    {
        var (soul, item) = (SoulCards.Icon(size: size), ItemCards.Icon(size: size));
        var number = CardParts.CornerCount().Named("NUMBER");
        return Kit.Box(size, size, soul.Named("Soul").Hidden(), item.Named("Item").Hidden(), number)
            .Add(new LootSlot(soul, item, number));
    }

    /// <summary>Puts the slot on a faint frame, which keeps its place while it is hidden.</summary>
    public Node InEmptyFrame() =>
        Kit.Icon(Kit.EmptyFrame, Node.Width).Tinted(Colour.White.Faded(0.2f)).Holding(this).Node;

    /// <summary>False, and the cards stay as they are, for a name that the catalogue lacks.</summary>
    public bool Show(string name)
    {
        if (!BaseItem.ItemList.TryGetValue(name, out var template))
            return false;

        var isSoul = name.EndsWith(CardText.Soul, StringComparison.Ordinal);
        (isSoul ? soul : item).baseItem = template;
        soul.SetActive(isSoul);
        item.SetActive(!isSoul);
        return true;
    }
}

namespace Korvun.Client.Screens.Heroes;

/// <summary>One side of a swap of weapon levels: the cell chosen for it, and the cards that show its weapon.</summary>
public sealed class SwapPane(IReadOnlyList<UIItem> cards, Node fxAnchor)
{
    public UIWeaponGrid? Cell { get; private set; }

    public InstCharacter? Hero => Cell?.UIHero.InstChar;

    public Node FxAnchor => fxAnchor;

    public void Take(UIWeaponGrid cell)
    {
        Cell = cell;
        cell.ShowSelect(true);
        Show();
    }

    public void Release()
    {
        Cell?.ShowSelect(false);
        Cell = null;
        Show();
    }

    private void Show()
    {
        foreach (var card in cards)
        {
            (card.InstItem, card.baseItem) = (Hero?.instWeapon, Hero?.bsc.weapon);
            card.SetActive(Hero != null);
        }
    }
}

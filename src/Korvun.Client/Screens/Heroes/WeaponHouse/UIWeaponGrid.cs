/*
 * Passes a tap on to the house, as a choice for the swap or for the level-up, depending on the
 * house's mode. The cell also watches CurSelectWeapon, and chooses itself for the level-up when
 * its own general's weapon appears there.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>A general in the weapon house's list.</summary>
public sealed class UIWeaponGrid : Component, IClickHandler
{
    /// <summary>The cell chosen for a level-up.</summary>
    public static UIWeaponGrid? CurGrid { get; private set; }

    public required UICharacter UIHero { get; init; }

    /// <summary>The mark of a chosen cell.</summary>
    public required Node BtnSelect { get; init; }

    public void ShowSelect(bool isSelected) => BtnSelect.SetActive(isSelected);

    public void SelectLvUp()
    {
        if (UIHero.InstChar is not { } hero)
            return;

        UIWeaponHouse.Instance?.SelectLvUp(hero);
        // The old mark goes before the new one is set, so choosing the same cell twice leaves it
        // marked.
        CurGrid?.ShowSelect(false);
        ShowSelect(true);
        CurGrid = this;
        Node.GetInParents<ScrollView>()?.CentreOn(Node);
    }

    public void SelectLvSwap()
    {
        if (UIHero.InstChar != null)
            UIWeaponHouse.Instance?.SelectSwap(this);
    }

    public void OnClick()
    {
        if (UIWeaponHouse.Instance?.IsSwapping == true)
            SelectLvSwap();
        else
            SelectLvUp();
    }

    protected override void OnUpdate()
    {
        if (UIWeaponHouse.CurSelectWeapon is not { } wanted || wanted != UIHero.InstChar?.instWeapon)
            return;

        // Cleared first so that this happens once; left set, it would choose and centre the cell
        // again on every update.
        UIWeaponHouse.CurSelectWeapon = null;
        SelectLvUp();
    }
}

namespace Korvun.Client.Screens.Cards;

/// <summary>A selectable cell of a list, round a character, item or soul card.</summary>
public sealed class UICorpsGrid : Component
{
    /// <summary>The cell selected last, of those that allow one selection only.</summary>
    public static UICorpsGrid? CurGrid { get; set; }

    public UICharacter? UIHero { get; init; }
    public UIItem? UIEquip { get; init; }
    public UIHeroSoul? UISoul { get; init; }
    public Node? SelectObject { get; set; }
    public Node? UnSelectObject { get; set; }

    /// <summary>Told of every selection.</summary>
    public Action<UICorpsGrid>? OnSelectGrid { get; set; }

    /// <summary>Whether the list scrolls the selected cell to its middle.</summary>
    public bool OnCenter { get; set; }

    /// <summary>Whether the cell toggles <see cref="HasSelected"/> without regard to the others.</summary>
    public bool MultiSelect { get; set; }

    public bool HasSelected { get; set; }

    public void ShowSelect(bool bEnable)
    {
        SelectObject.SetActive(bEnable);
        UnSelectObject.SetActive(!bEnable);
    }

    public void Select()
    {
        if (UIHero?.InstChar is null && UIEquip?.Shown is null && UISoul?.Shown is null)
            return;

        if (MultiSelect)
            Toggle();
        else
            SelectAlone();
        OnSelectGrid?.Invoke(this);
    }

    protected override void OnCreate() => ShowSelect(HasSelected || CurGrid == this);

    protected override void OnUpdate()
    {
        if (UIHero?.InstChar is not { } general || UICharacter.sCurHero != general)
            return;

        UICharacter.sCurHero = null;
        Select();
    }

    private void Toggle()
    {
        HasSelected = !HasSelected;
        ShowSelect(HasSelected);
    }

    private void SelectAlone()
    {
        CurGrid?.ShowSelect(false);
        ShowSelect(true);
        CurGrid = this;
        if (OnCenter)
            Node.GetInParents<ScrollView>()?.CentreOn(Node);
    }
}

namespace Korvun.Client.Screens.Heroes;

/// <summary>The room in which a general's weapon is raised, and two weapons swap their levels.</summary>
public sealed class UIWeaponHouse : Component
{
    private const float SwapPriceGrowth = 1.05f;

    private InstCharacter? mHeroLvUp;

    public static UIWeaponHouse? Instance { get; private set; }

    /// <summary>A weapon to preselect; the cell that has it clears this.</summary>
    public static InstItem? CurSelectWeapon { get; set; }

    /// <summary>The cards that show the weapon chosen for a level-up.</summary>
    public required IReadOnlyList<UIItem> SelectItems { get; init; }

    /// <summary>The same weapon one level higher.</summary>
    public required UIItem ItemLvUp { get; init; }

    public required Node BtnLvUp { get; init; }

    public required Node FxLvUpAnthor { get; init; }

    public required Template FxLvUp { get; init; }

    public required SwapPane Left { get; init; }

    public required SwapPane Right { get; init; }

    /// <summary>The price of the swap, which is in gold.</summary>
    public required Label LbSwapPill { get; init; }

    public required Template FxLvSwap { get; init; }

    /// <summary>Whether a tap on a cell chooses for the swap rather than for the level-up.</summary>
    public bool IsSwapping
    {
        get;
        set
        {
            field = value;
            Left.Release();
            Right.Release();
            UIWeaponGrid.CurGrid?.ShowSelect(!value);
        }
    }

    public static float SwapPrice(int leftLevel, int rightLevel, ushort basePrice) =>
        MathF.Ceiling(MathF.Pow(SwapPriceGrowth, Math.Max(leftLevel, rightLevel)) * basePrice);

    public void SelectLvUp(InstCharacter hero)
    {
        if (hero == Left.Hero || hero.instWeapon is not { } weapon)
            return;

        mHeroLvUp = hero;
        foreach (var card in SelectItems)
            (card.InstItem, card.baseItem) = (weapon, hero.bsc.weapon);
        ItemLvUp.InstItem = new InstItem();
        ItemLvUp.InstItem.LvUp((byte)(weapon.Lv + 1), BaseItem.ITEM_TYPE.装备, hero.bsc.weapon);
    }

    /// <summary>Puts a cell's general on the left or else on the right; with both sides taken, nowhere.</summary>
    public void SelectSwap(UIWeaponGrid cell)
    {
        if (PaneOf(cell) is null)
            PaneOf(null)?.Take(cell);
    }

    /// <summary>The side that holds a cell; for null, the first free side.</summary>
    public SwapPane? PaneOf(UIWeaponGrid? cell) =>
        Left.Cell == cell ? Left
        : Right.Cell == cell ? Right
        : null;

    public void LvUp()
    {
        if (mHeroLvUp != null)
            CharacterMsg.Instance().SubmitWeaponLvUp(mHeroLvUp.name);
    }

    public void LvUp2()
    {
        if (mHeroLvUp != null)
            CharacterMsg.Instance().SubmitWeaponLvUp2(mHeroLvUp.name);
    }

    public void LvSwap()
    {
        if (Left.Hero is { } left && Right.Hero is { } right)
            CharacterMsg.Instance().SubmitWeaponLvSwap(left.name, right.name);
        else
            UIShowMsgError.ShowErrorInfo("请选择2个将领");
    }

    public void LvUpSuccess() => FxLvUp.Make(FxLvUpAnthor);

    public void LvSwapSuccess()
    {
        FxLvSwap.Make(Left.FxAnchor);
        FxLvSwap.Make(Right.FxAnchor);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        BtnLvUp.Active = ItemLvUp.InstItem != null;
        if (mHeroLvUp?.instWeapon is { } weapon)
            ItemLvUp.InstItem?.Lv = (byte)(weapon.Lv + 1);
        if (Left.Hero?.instWeapon is { } left && Right.Hero?.instWeapon is { } right)
            LbSwapPill.Set($"{SwapPrice(left.Lv, right.Lv, PurchasetMsg.Instance().WeaponSwapGold)}");
    }

    protected override void OnDestroy() => Instance = null;
}

using static Korvun.Model.BaseItem;

namespace Korvun.Client.Screens.Heroes;

/// <summary>Fills a grid with the cards of one kind of item whenever the grid is empty; with souls, only once.</summary>
public sealed class UIItemList : Component
{
    public required Grid Grid { get; init; }

    /// <summary>An item card or, for souls, a soul card.</summary>
    public required Template PrefabItem { get; init; }

    public ITEM_TYPE ItemType { get; set; } = ITEM_TYPE.机关;

    /// <summary>Shows the template of the card selected last.</summary>
    public UIItem? SelectItem { get; init; }

    /// <summary>Whether to list also the souls that the lord neither holds nor can use.</summary>
    public bool AllHero { get; init; }

    /// <summary>Whether gear is ordered by level and quality.</summary>
    public bool Sort { get; init; }

    /// <summary>Told of the first soul that is listed, so that a screen can preselect it.</summary>
    public Action<HeroSoul>? OnFirstSoul { get; init; }

    private static Mansion Lord => Mansion.Lord;

    public void Init()
    {
        if (ItemType == ITEM_TYPE.机关 && GearList.Count == 0)
            CharacterMsg.Instance().SubmitGetItemGear();
        if (ItemType == ITEM_TYPE.将魂 && BaseCharacter.CharacterList.Count == 0)
            CharacterMsg.Instance().SubmitGetNpcHero();

        if (ItemType == ITEM_TYPE.将魂 && Grid.CardCount == 0)
            ListSouls();
        FillIfEmpty();
    }

    /// <summary>Empties the grid, so that the next frame lists the stock as it then is.</summary>
    public void Clear() => Grid.Node.DestroyChildren();

    public void CloseSelectItem()
    {
        UIItem.sCurInstItem = null;
        SelectItem?.baseItem = null;
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        FillIfEmpty();
        MirrorSelection();
    }

    private void FillIfEmpty()
    {
        if (Grid.CardCount > 0)
            return;

        if (ItemType == ITEM_TYPE.机关)
            ListCatalogue(GearList);
        else if (ItemType == ITEM_TYPE.阵型)
            ListCatalogue(RaceFormItemList);
        else if (ItemType == ITEM_TYPE.主公技)
            ListLordSkills();
        else if (ItemType == ITEM_TYPE.碎片)
            ListFragments();
        else if (ItemType == ITEM_TYPE.所有装备 || GearSlot.Of(ItemType) != null)
            ListGear();
    }

    private void ListCatalogue<T>(Dictionary<string, T> catalogue)
        where T : BaseItem
    {
        foreach (var (key, item) in catalogue)
            Grid.AddItem(PrefabItem, SortKeys.Numbered(Grid.CardCount, key), item);
    }

    private void ListLordSkills()
    {
        foreach (var (key, skill) in HostSkillList)
        {
            var card = Grid.AddItem(PrefabItem, $"{skill.useLv}{SortKeys.Numbered(Grid.CardCount, key)}", skill);
            if (Lord.curHostSkill.Length > 0 ? Lord.curHostSkill == skill.name : !UIItem.sCurHostSkill.Exists())
                UIItem.sCurHostSkill = card;
        }
    }

    private void ListFragments()
    {
        foreach (var (key, stock) in Lord.SynthesisItemInfos)
        {
            if (stock.count > 0 && SynthesisItemList.TryGetValue(key, out var recipe))
                Grid.AddItem(PrefabItem, SortKeys.Numbered(Grid.CardCount, stock.name), recipe);
        }
    }

    private void ListGear()
    {
        foreach (var (name, count) in Lord.EquipList)
        {
            if (count == "0" || !ItemList.TryGetValue(name, out var item))
                continue;

            var index = Grid.CardCount;
            if (ItemType == ITEM_TYPE.所有装备 || ItemType == item.itemType)
                Grid.AddItem(PrefabItem, Sort ? SortKeys.Gear(index, item) : SortKeys.Numbered(index, name), item);
        }
    }

    private void ListSouls()
    {
        foreach (var (name, soul) in SoulItemList)
        {
            var (general, count) = (Lord.GetHero(CardText.GeneralOfSoul(name)), Lord.GetHeroSoul(name)?.count ?? 0);
            if (general is null && count == 0 && !AllHero)
                continue;

            Grid.AddSoul(PrefabItem, SortKeys.Soul(Grid.CardCount + 1, name, general, count, Lord.lv), soul);
            if (Grid.CardCount == 1)
                OnFirstSoul?.Invoke(soul);
        }
    }

    private void MirrorSelection()
    {
        if (SelectItem is null || !UIItem.sCurInstItem.Exists() || SelectItem.baseItem == UIItem.sCurInstItem.Shown)
            return;

        SelectItem.baseItem = UIItem.sCurInstItem.Shown;
        SelectItem.SetActive(true);
    }
}

/*
 * Draws an item card from its current state, and is run again every frame, so each step may only
 * set widgets and must not pile anything up. UpdateUI draws the owned item's numbers, then either
 * clears the card or draws the template: attributes, figure, texts, icon and stock, with extra
 * steps for formations and skills. The figure, the names and the description are costlier and are
 * kept in fields until the item, its name or its numbers change. Subclasses extend UpdateUI and
 * choose the frame through FrameGrade.
 */
using static Korvun.Model.BaseItem;

namespace Korvun.Client.Screens.Cards;

public partial class UIItem
{
    // A fiery red and a clear blue, deepened as the attribute rows stand on paper.
    private static readonly string PhysicalColour = $"[{Palette.OnPaper(Colour.Hex(0xff3000)).ToHex()}]";
    private static readonly string MagicColour = $"[{Palette.OnPaper(Colour.Hex(0x0084ff)).ToHex()}]";

    private readonly AttributeRows ItemAttributes = new();
    private Node? mPrefab;

    // Texts that take building are kept until their source changes.
    private (BaseItem? Item, string Name, string Icon) naming = (null, "", "");
    /// <summary>
    /// Values holds the hash from ValuesOf, so a skill whose numbers change in place gets a new
    /// text although Item stays the same.
    /// </summary>
    private (BaseItem? Item, int Values, string Text) description = (null, 0, "");

    public virtual void UpdateUI()
    {
        // Comes before the check for an empty card, so that DrawEmpty can hide the owner marks
        // again when an owned item has no template.
        if (InstItem != null)
            DrawOwned(InstItem);

        AttsGroupObject.SetActive(Shown != null);
        NoneObject.SetActive(Shown == null);
        if (Shown is not { } item)
        {
            DrawEmpty();
            return;
        }

        // Has to precede the steps below: Rename drops a figure that belongs to another name, for
        // DrawModel to replace, and sets the name and icon that the steps read.
        if (naming.Item != item)
            Rename(item);

        DrawAttributes(item);
        DrawModel(item);
        DrawTexts(item);
        DrawIcon(item);
        DrawStock(item);
        if (item.itemType == ITEM_TYPE.阵型)
        {
            var isInUse = IsFormationInUse(item);
            BtnSelect.SetActive(!isInUse);
            InUseMark.SetActive(isInUse);
        }
        if (item is BaseEquip skill)
            DrawSkill(skill);
    }

    /// <summary>The grade whose frame the icon stands in.</summary>
    protected virtual int FrameGrade(BaseItem item) => item.qualityGrade;

    private static bool IsWearable(BaseItem item) =>
        item.itemType is ITEM_TYPE.护符 or ITEM_TYPE.饰品 or ITEM_TYPE.靴子 or ITEM_TYPE.坐骑;

    /// <summary>Changes whenever a number in a skill's description does.</summary>
    private static int ValuesOf(BaseItem item)
    {
        // Other items have no numbers that are watched, so their description is rebuilt only when
        // the item itself changes.
        if (item is not BaseEquip skill)
            return 0;

        var values = HashCode.Combine(skill.conditionValue, skill.spend, skill.Cooldown, skill.SkillDuration);
        foreach (var effect in skill.effects)
            values = HashCode.Combine(values, effect.CalcValue, effect.duration);
        return values;
    }

    private void Rename(BaseItem item)
    {
        // A different template of the same name keeps the figure and only has its texts taken
        // anew.
        if (naming.Item?.name != item.name)
            DropModel();
        naming = (item, CardText.NameOf(item), CardText.IconOf(item));
    }

    private void DrawOwned(InstItem owned)
    {
        LbLv?.Set($"{owned.Lv}");
        LbExp?.Set($"{owned.Exp}");
        LbExpMax?.Set($"{owned.ExpMax}");
        // The cast makes this a fraction rather than a whole-number division: 30 of 120 fills a
        // quarter.
        SdExp?.Value = (float)owned.Exp / owned.ExpMax;
        LbOwnerName?.Set(owned.ownerName);
        ObjOwner.SetActive(owned.ownerName.Length > 0);
        ObjNoneOwner.SetActive(owned.ownerName.Length == 0);
        LbMaxLvCount?.Set($"{owned.GetMaxLvLimit()}");
        // A wearable piece is priced by the level it would reach and its template's useLv, so at
        // level 4 the price is that of level 5. Anything else shows ExpMax, the experience its
        // level takes.
        var price =
            owned.Item is { } gear && IsWearable(gear) ? GetEquipLvUpMoney(owned.Lv + 1, gear.useLv) : owned.ExpMax;
        LbLvUpMoney?.Set($"{price}");
    }

    private void DrawEmpty()
    {
        DropModel();
        LbName?.Set("");
        SptIcon?.Enabled = false;
        SptIcon?.SpriteName = "";
        SptIconFragment?.Enabled = false;
        SptIconSoul?.Enabled = false;
        SptFrame?.SpriteName = Kit.EmptyFrame;
        ObjOwner.SetActive(false);
        ObjNoneOwner.SetActive(false);
    }

    private void DrawAttributes(BaseItem item)
    {
        foreach (var row in ItemAttributes.In(AttributeGrid, AttributePrefab))
        {
            var applies = item.attributeParams.TryGetValue(row.Attribute.type, out var attribute);
            // The row keeps its own type, because that type is the key it is looked up by in the
            // next frame. OwnerItem makes the row show the value at the item's level instead of
            // the template's.
            if (applies)
                (row.OwnerItem, row.Attribute) = (InstItem, attribute with { type = row.Attribute.type });
            row.SetActive(applies);
        }
    }

    private void DrawModel(BaseItem item)
    {
        // An existing figure is left alone, so this builds one only after DropModel or when the
        // old one is gone.
        if (PrefabAnchor is null || PrefabObject is null || mPrefab.Exists())
            return;

        mPrefab = PrefabObject.Make(PrefabAnchor).Named($"Prefab{item.name}");
        if (item.itemType == ITEM_TYPE.将魂)
            mPrefab.Child("Sprite")?.Get<Sprite>()?.SpriteName = naming.Icon;
    }

    private void DropModel()
    {
        mPrefab?.DestroyNow();
        mPrefab = null;
    }

    private void DrawTexts(BaseItem item)
    {
        LbName?.Set(naming.Name);
        if (IsWearable(item) || item.itemType is ITEM_TYPE.装备 or ITEM_TYPE.碎片)
            LbName?.InQuality(item.qualityGrade);

        LbDescription?.Set(DescriptionOf(item));
        LbWeaponType?.Set(CardText.Word(item.weaponType));
        LbUseLv?.Set($"{item.useLv}");
        // The three factors are multiplied, so useLv 10, a rate of 5 and grade 3 give 150. A
        // product too large for its type wraps round instead of throwing, which would break off
        // the drawing.
        LbSalePrice?.Set($"{unchecked(item.useLv * PurchasetMsg.Instance().EquipSale * item.qualityGrade)}");
        LbQuality?.InQuality(item.qualityGrade).Set(CardText.QualityWord(item.qualityGrade));
        LbProfession?.Set(CardText.Word(item.professionType));
    }

    private string DescriptionOf(BaseItem item)
    {
        var values = ValuesOf(item);
        if (description.Item != item || description.Values != values)
            description = (item, values, item.GetFormateDescription());
        return description.Text;
    }

    private void DrawIcon(BaseItem item)
    {
        SptIcon?.SpriteName = naming.Icon;
        SptIcon?.Enabled = naming.Icon.Length > 0;
        SptIconFragment?.Enabled = item.itemType == ITEM_TYPE.碎片;
        SptIconSoul?.Enabled = item.itemType == ITEM_TYPE.将魂;
        SptFrame?.SpriteName = Kit.FrameOf(FrameGrade(item));
    }

    private void DrawStock(BaseItem item)
    {
        if (LbCount is null || Mansion.Main is not { } lord)
            return;

        if (item.itemType == ITEM_TYPE.机关)
        {
            LbCount.Set($"{lord.GetGear(item.name)?.unuseCount}");
        }
        else if (IsWearable(item))
        {
            // The stock is kept as text, and a missing entry reads as 0. Only a missing entry
            // hides the card, and only if the card selected last shows the same item; other cards
            // stay with their 0.
            var count = lord.EquipList.GetValueOrDefault(item.name);
            LbCount.Set(count ?? "0");
            if (count is null && sCurInstItem.Exists() && sCurInstItem.Shown == item)
                Node.Active = false;
        }
    }

    private void DrawSkill(BaseEquip skill)
    {
        if (skill.itemType == ITEM_TYPE.技能)
            LbSpendHP?.Set($"{skill.spend}");

        var colour = skill.skillType == BaseEquip.TYPE.物理 ? PhysicalColour : MagicColour;
        LbSkillType?.Set($"{colour}{CardText.Word(skill.skillType)}[-]");
        LbSkillUnlcokLv?.Set($"{skill.unlockLv}");
        // Touches the lock only for a skill with an owner. It shows if that general cannot be
        // found or is below unlockLv: with unlockLv 20 it shows at level 19 and goes at 20.
        if (InstItem is { ownerName: not "" } owned)
            ObjSkillUnlock.SetActive(
                Mansion.Main?.GetHero(owned.ownerName) is not { } owner || owner.Lv < skill.unlockLv
            );
    }
}

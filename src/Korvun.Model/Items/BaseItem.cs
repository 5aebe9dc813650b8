namespace Korvun.Model;

/// <summary>The template of an item, and the base of skills, souls, formations, chests and recipes.</summary>
public partial class BaseItem
{
    public string key { get; set; } = "";

    /// <summary>The display name, by which catalogues, stocks and reward strings know the item.</summary>
    public string name { get; set; } = "";

    /// <summary>Also carries rules: a gear piece's set is its first word, and a mount's is its affix.</summary>
    public string description { get; set; } = "";
    public ITEM_TYPE itemType { get; set; }
    public WEAPON_TYPE weaponType { get; set; } = WEAPON_TYPE.未知;
    public byte useLv { get; set; } = 1;
    public string icon { get; set; } = "";
    public Dictionary<BaseCharacter.ATTI_TYPE, AttributeParam> attributeParams { get; set; } = [];
    public BaseCharacter.PROFESSION_TYPE professionType { get; set; } = BaseCharacter.PROFESSION_TYPE.通用;
    public byte qualityGrade { get; set; } = 1;

    /// <summary>The price in gold.</summary>
    public uint costMoney { get; set; } = 100;

    /// <summary>The price in gems.</summary>
    public uint costGold { get; set; } = 20;

    /// <summary>For a bond: the generals it joins.</summary>
    public List<string> FetterHeroNames { get; set; } = [];

    /// <summary>The description as the player sees it.</summary>
    public virtual string GetFormateDescription() => description;

    /// <summary>Whether a general of that profession may wear the item.</summary>
    public bool Fits(BaseCharacter general) =>
        professionType == BaseCharacter.PROFESSION_TYPE.通用 || professionType == general.professionType;

    /// <summary>What this bond adds to an attribute of a general of that evolution level and grade.</summary>
    public int GetFetterValue(BaseCharacter.ATTI_TYPE type, byte depLv, byte qualityGrade) =>
        GetBonus(type, depLv + qualityGrade);

    /// <summary>What this item adds to an attribute after that many levels of growth.</summary>
    public int GetBonus(BaseCharacter.ATTI_TYPE type, int levels) =>
        attributeParams.TryGetValue(type, out var bonus) ? bonus.value + bonus.growthValue * levels : 0;

    /// <summary>Copies this template, but for the generals of a bond, into an existing one.</summary>
    public virtual void CloneTo(BaseItem target)
    {
        target.key = key;
        target.name = name;
        target.description = description;
        target.itemType = itemType;
        target.professionType = professionType;
        target.weaponType = weaponType;
        target.useLv = useLv;
        target.icon = icon;
        target.attributeParams = new(attributeParams);
        target.qualityGrade = qualityGrade;
        target.costMoney = costMoney;
        target.costGold = costGold;
    }
}

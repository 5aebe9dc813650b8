using static Korvun.Model.BaseCharacter;

namespace Korvun.Model;

/// <summary>A character that a lord owns or a board has placed: a template at a level, with skills and gear.</summary>
public partial class InstCharacter
{
    public const int EquipSlotCount = 5;
    public const int JewelrySlot = 0;
    public const int AmuletSlot = 1;
    public const int BootsSlot = 2;
    public const int MountSlot = 3;

    private const int BossFactor = 10;

    /// <summary>The level limits by quality grade. The server sends them, like the next three.</summary>
    public static int[] QualityLimitLv { get; set; } = new int[5];

    /// <summary>The evolution points per unit of material.</summary>
    public static int baseDepExp { get; set; }
    public static byte deltaDepLv { get; set; }

    /// <summary>The levels that a general needs for each evolution. The client's gates divide by this, not by what is sent.</summary>
    public const byte LevelsPerEvolution = 5;

    /// <summary>The experience needed at each level, from level 1.</summary>
    public static List<uint> HeroExpList { get; set; } = [];

    /// <summary>The character's own copy of its template.</summary>
    public BaseCharacter bsc { get; set; } = new();

    /// <summary>The power rating. No reply brings a new one, so a general is rated again whenever he is levelled.</summary>
    public uint strength { get; set; }

    /// <summary>The current values, such as the life left.</summary>
    public int[] attributes { get; } = new int[AttributeCount];
    public byte Lv { get; set; } = 1;
    public ulong Exp { get; set; }
    public ulong ExpMax { get; set; } = 100;
    public int Life { get; set; }
    public byte qualityGrade { get; set; } = 1;
    public bool IsBoss { get; set; }

    /// <summary>The name of the owning lord.</summary>
    public string charName { get; set; } = "";

    /// <summary>For a captured girl, the name of her captor.</summary>
    public string hostName { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>The nickname given to a girl.</summary>
    public string byName { get; set; } = "";
    public STATE state { get; set; }

    /// <summary>The skill slots.</summary>
    public InstItem?[] instItems { get; } = new InstItem?[SkillSlotCount];
    public InstItem? instWeapon { get; set; }

    /// <summary>The worn gear. The last slot travels, but no screen fills it.</summary>
    public InstItem?[] instEquips { get; } = new InstItem?[EquipSlotCount];

    /// <summary>The bonds in force, which the battle sets before a fight.</summary>
    public List<BaseItem> FetterItem { get; set; } = [];

    /// <summary>The evolution points gathered towards the next <see cref="depLv"/>.</summary>
    public uint depExp { get; set; }
    public uint depExpMax { get; set; } = uint.MaxValue;

    /// <summary>The evolution (进化) level.</summary>
    public byte depLv { get; set; }

    /// <summary>The experience needed at that level; 0 outside the table.</summary>
    public static ulong GetExpMax(int lv) => lv >= 1 && lv <= HeroExpList.Count ? HeroExpList[lv - 1] : 0;

    /// <summary>Fills a new character from a catalogue template, at level 1 and without any growth.</summary>
    public void Create(BaseCharacter template)
    {
        bsc = template.Clone();
        hostName = "";
        name = bsc.name;
        Lv = 1;
        Exp = 0;
        ExpMax = GetExpMax(1);
        Life = bsc.Life;
        for (var slot = 0; slot < SkillSlotCount; slot++)
            CreateSkill(slot);
        if (bsc.weapon is not null)
        {
            instWeapon = new InstItem { ownerName = name };
            instWeapon.LvUp(1, BaseItem.ITEM_TYPE.装备, bsc.weapon);
        }
        RefillAttributes();
    }

    /// <summary>Sets the level, grows the attributes from the given template and refills them.</summary>
    public void LvUp(int lv, BaseCharacter initData)
    {
        Grow(lv, initData);
        if (bsc.charType == CHAR_TYPE.将领)
            strength = RateStrength(KnownRefined ?? []);
    }

    /// <summary>Like <see cref="LvUp"/>, but a general grows ten times as strong.</summary>
    public void LvUpBoss(int lv, BaseCharacter initData) =>
        Grow(lv, initData, bsc.charType == CHAR_TYPE.将领 ? BossFactor : 1);

    /// <summary>Adds experience and takes one full bar off it. The level is the caller's to raise.</summary>
    public void AddExp(uint exp)
    {
        Exp += exp;
        if (Exp >= ExpMax)
            Exp -= ExpMax;
    }

    public void QualityUp(byte grade, BaseCharacter initData)
    {
        qualityGrade = grade;
        LvUp(Lv, initData);
    }

    /// <summary>Brings each skill's level and effect values up to date with the character.</summary>
    public void InitSkillValue()
    {
        foreach (var item in instItems)
        {
            if (item?.Skill is not { } skill)
                continue;
            skill.Lv = item.Lv;
            skill.InitEffectValue(this, item.Lv);
        }
    }

    private void Grow(int lv, BaseCharacter initData, int factor = 1)
    {
        Lv = (byte)lv;
        ExpMax = GetExpMax(Lv);
        if (bsc.charType == CHAR_TYPE.妹子)
            return;

        foreach (var type in AttributeTypes)
            bsc.Attributes[(int)type] = GetAttributeGrowth(type, Lv, qualityGrade, initData) * factor;
        RefillAttributes();
        if (bsc.charType is CHAR_TYPE.将领 or CHAR_TYPE.护卫 or CHAR_TYPE.怪物)
            InitSkillValue();
    }

    private void CreateSkill(int slot)
    {
        if (bsc.skills[slot] is not { } template)
            return;

        var item = new InstItem { ownerName = bsc.charType == CHAR_TYPE.将领 ? name : "" };
        item.LvUp(1, BaseItem.ITEM_TYPE.技能, template);
        PutSkill(slot, item);
    }

    // A general's later skills open at levels that are the same for all generals.
    private void PutSkill(int slot, InstItem item)
    {
        instItems[slot] = item;
        if (slot > 0 && bsc.charType == CHAR_TYPE.将领 && item.Skill is { } skill)
            skill.unlockLv = slot == 1 ? BaseEquip.Skill2Unlock : BaseEquip.Skill3Unlock;
    }
}

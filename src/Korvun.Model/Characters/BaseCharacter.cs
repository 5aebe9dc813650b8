namespace Korvun.Model;

/// <summary>The template of a general, girl, guard, monster, puppet or facility.</summary>
public partial class BaseCharacter
{
    public const int AttributeCount = (int)ATTI_TYPE.MAX;
    public const int SkillSlotCount = 3;
    private const int DefaultLife = 1000;

    /// <summary>The ten attributes, in array order.</summary>
    public static IReadOnlyList<ATTI_TYPE> AttributeTypes { get; } = Enum.GetValues<ATTI_TYPE>()[..AttributeCount];

    /// <summary>The client's catalogue of generals and girls, by display name.</summary>
    public static Dictionary<string, BaseCharacter> CharacterList { get; } = [];

    /// <summary>The client's catalogue of monsters and facilities.</summary>
    public static Dictionary<string, BaseCharacter> MonsterList { get; } = [];
    public static Dictionary<string, BaseCharacter> GuardList { get; } = [];

    public string key { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>A "魏", "蜀" or "吴" in it gives the character that faction.</summary>
    public string description { get; set; } = "";
    public CHAR_TYPE charType { get; set; }
    public byte starNum { get; set; } = 1;
    public ROLE_TYPE roleType { get; set; }
    public PROFESSION_TYPE professionType { get; set; } = PROFESSION_TYPE.战将;
    public ushort[] baseAttributes { get; set; } = new ushort[AttributeCount];
    public byte[] attributesGrowth { get; set; } = new byte[AttributeCount];

    /// <summary>The base values; in an owned character's copy, the values for its level and grade.</summary>
    public int[] Attributes { get; set; } = new int[AttributeCount];

    /// <summary>The life points that the soul screens show, not the 生命 attribute.</summary>
    public int Life { get; set; } = DefaultLife;
    public bool canBeCapture { get; set; }
    public ATK_TYPE atkType { get; set; } = ATK_TYPE.近战;

    /// <summary>The name of <see cref="weapon"/>. The weapon travels only when both are set.</summary>
    public string defaultEquip { get; set; } = "";
    public BaseItem? weapon { get; set; }

    /// <summary>The names of <see cref="skills"/>. A skill travels only when both are set.</summary>
    public string[] skillNames { get; set; } = ["", "", ""];
    public BaseEquip?[] skills { get; set; } = new BaseEquip?[SkillSlotCount];
    public string atkFx { get; set; } = "";
    public string atkFxCasted { get; set; } = "";
    public string atkFxShow { get; set; } = "";
    public ANIM_TYPE animType { get; set; }

    /// <summary>A copy with its own attributes and the default <see cref="Life"/>; skills and weapon stay shared.</summary>
    public BaseCharacter Clone()
    {
        var copy = (BaseCharacter)MemberwiseClone();
        copy.baseAttributes = [.. baseAttributes];
        copy.attributesGrowth = [.. attributesGrowth];
        copy.Attributes = [.. Attributes];
        copy.Life = DefaultLife;
        return copy;
    }
}

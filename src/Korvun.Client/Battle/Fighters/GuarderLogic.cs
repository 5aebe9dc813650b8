using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Battle;

/// <summary>A fighter: a general of the party, a guard, a monster, a facility or a member of an automatic battle.</summary>
public sealed partial class GuarderLogic : Component
{
    private readonly int[] values = new int[(int)ATTI_TYPE.MAX];
    private readonly int[] maxima = new int[(int)ATTI_TYPE.MAX];
    private (InstCharacter? Character, byte? Level) measured;

    /// <summary>The placed entry that this fighter embodies. An empty slot of the party has none.</summary>
    public AssignLiving? attribute { get; set; }

    public InstCharacter? Character => attribute?.attribute;

    /// <summary>The cell as (column, row).</summary>
    public Vector2 Cell => attribute?.index ?? AssignLiving.AnyCell;

    /// <summary>The side: 0 is the player's.</summary>
    public int Group { get; set; } = 1;

    public int FormGroupId { get; set; } = Room.NoFormGroup;

    /// <summary>Whether the fighter acts by itself, as in the automatic team battles.</summary>
    public bool IsAutoMode { get; set; }

    /// <summary>Whether it appeared without a wall being opened.</summary>
    public bool DirectAppear { get; set; }

    public bool m_IsBorn { get; set; }

    public bool IsBorn => m_IsBorn;

    /// <summary>False from the killing hit on.</summary>
    public bool m_isLive { get; set; } = true;

    public bool isLive => m_isLive;

    /// <summary>The first is the energy skill.</summary>
    public List<Skill> skill { get; } = [];

    /// <summary>Rage (怒气), capped at what the energy skill needs.</summary>
    public int Energy { get; set; }

    /// <summary>The attack kind in force, which an effect may change.</summary>
    public ATK_TYPE AttackType { get; set; }

    public ref int HP => ref Value(ATTI_TYPE.生命);

    public ref int ATK => ref Value(ATTI_TYPE.物理攻击);

    public ref int DEF => ref Value(ATTI_TYPE.物理防御);

    /// <summary>Toughness, which opposes the attacker's <see cref="CRI"/>.</summary>
    public ref int CON => ref Value(ATTI_TYPE.物理韧性);

    public ref int HIT => ref Value(ATTI_TYPE.物理命中);

    public ref int DODGE => ref Value(ATTI_TYPE.物理闪避);

    public ref int CRI => ref Value(ATTI_TYPE.物理暴击);

    public ref int SPD => ref Value(ATTI_TYPE.出手速度);

    /// <summary>Spell power.</summary>
    public ref int MAGP => ref Value(ATTI_TYPE.法术强度);

    /// <summary>Spell resistance.</summary>
    public ref int MAGC => ref Value(ATTI_TYPE.法术抗性);

    /// <summary>Life that the fighter can hold above its character's maximum.</summary>
    public int ADDTIONHP { get; set; }

    public int MaxLife => MaxValue(ATTI_TYPE.生命);

    public int FullLife => MaxLife + ADDTIONHP;

    public float LifeShare => (float)HP / FullLife;

    /// <summary>The fighter's key in the board's queue of automatic actions.</summary>
    public string TurnKey => $"{Group}{Character?.name}";

    private static Room Board => Room.Instance();

    /// <summary>The live value of an attribute, with every buff and wound.</summary>
    public ref int Value(ATTI_TYPE type) => ref values[(int)type];

    /// <summary>The character's full value of an attribute, which nothing in a battle changes.</summary>
    public int MaxValue(ATTI_TYPE type)
    {
        if (measured != (Character, Character?.Lv))
        {
            Measure();
        }

        return maxima[(int)type];
    }

    public ushort GetHPPercent() => (ushort)(HP * 100L / Math.Max(1, FullLife));

    public void InitAttribute()
    {
        Measure();
        maxima.CopyTo(values, 0);
    }

    // The labels ask in every frame, and working a full value out is too costly for that.
    private void Measure()
    {
        measured = (Character, Character?.Lv);
        for (var i = 0; i < maxima.Length; i++)
        {
            maxima[i] = Character?.GetMaxValue((ATTI_TYPE)i) ?? 0;
        }
    }
}

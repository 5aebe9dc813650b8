namespace Korvun.Client.Battle;

// What skills and their effects keep on a fighter.
public sealed partial class GuarderLogic
{
    public List<DelayEffect> DelayEffects { get; } = [];

    /// <summary>The hit effects of lasting skills that are shown on the fighter.</summary>
    public List<Skill.FX_CASTED> CastedFxes { get; } = [];

    public List<GuarderLogic> LastSkillTarget { get; set; } = [];

    public List<GuarderLogic> CurrentSummerObjs { get; set; } = [];

    /// <summary>Whether one of the fighter's skills is being cast.</summary>
    public bool IsCastSkill { get; set; }

    public Skill? m_BePoisoned { get; private set; }

    /// <summary>The per cent by which heals grow.</summary>
    public int AddtionHpGain { get; set; }

    /// <summary>Taken off every critical strike that the fighter takes.</summary>
    public int CriticalReduce { get; set; }

    /// <summary>Added to the damage of the fighter's own skills.</summary>
    public int AddtionSkillDamage { get; set; }

    /// <summary>Counts towards the attack when a skill seeks the strongest enemy.</summary>
    public int AddtionNormalDamage { get; set; }

    /// <summary>Added to every strike of the current attack.</summary>
    public int TempAddtionNormalDamage { get; set; }

    /// <summary>The next physical hit loses one part in this many; 1 takes nothing off.</summary>
    public int PhysicReduceRateTemp { get; set; } = 1;

    /// <summary>What effects add to the growth of a stance (姿态), and save of its cost.</summary>
    public float BattleStateAddtionGrow { get; set; }

    public float BattleStateSave { get; set; }

    public int ShieldValue { get; set; }

    public HurtBears? BearPeople { get; set; }

    /// <summary>Whether the board's damage reduction protects this fighter.</summary>
    public bool IsMasterSkilleffect { get; set; }

    public bool IsMagicResistance { get; set; }

    public bool IsPhysicResistance { get; set; }

    public bool IsSkillResistance { get; set; }

    public bool IsPositonChangeResisitance { get; set; }

    /// <summary>The effect shown when a spell is refused; likewise the next two for physical skills and for all.</summary>
    public string FxMR { get; set; } = "";

    public string FxPR { get; set; } = "";

    public string FxSR { get; set; } = "";

    public ATT_CNG MagicRe { get; } = new();

    public ATT_CNG PhysicRe { get; } = new();

    public ATT_CNG SkillRe { get; } = new();

    public void SetPoisoned(Skill? poison) => m_BePoisoned = poison;

    public bool IsPoisoned() => m_BePoisoned.Exists();
}

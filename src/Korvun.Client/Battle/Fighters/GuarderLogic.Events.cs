using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

// What the skill triggers listen to. Of several listeners, the last one's answer counts.
public sealed partial class GuarderLogic
{
    public delegate bool SkillListener();

    public delegate bool SkillListener_2(float v);

    public delegate bool SkillListener_3(int c, int m, int u);

    public delegate bool HurtEvent(int hp, TYPE hurttype, GuarderLogic? murder, GuarderLogic mySelf);

    /// <summary>A hit arrives. True cancels it.</summary>
    public event HurtEvent? HurtProtectEventPre;

    /// <summary>A normal strike has not missed. True cancels it.</summary>
    public event HurtEvent? NormalHurtProtectEventPre;

    /// <summary>A normal strike is about to be taken.</summary>
    public event SkillListener? HurtLaterEvent;

    /// <summary>Life is about to fall: the life, the full life and minus the damage.</summary>
    public event SkillListener_3? HurtEventPre;

    /// <summary>Life is about to rise: the life, the character's maximum and the amount.</summary>
    public event SkillListener_3? RecoverEventPre;

    /// <summary>The share of life left after a survived hit or a heal.</summary>
    public event SkillListener_2? CheckHpPercent;

    /// <summary>The share of life left, in every frame.</summary>
    public event SkillListener_2? CheckHpPercent_turn;

    /// <summary>A hit was survived.</summary>
    public event SkillListener? AnyHurtEvent;

    /// <summary>A hit was survived; raised after <see cref="AnyHurtEvent"/>.</summary>
    public event Action? IsHurt;

    /// <summary>A hit has shown its number: the status last put on the fighter.</summary>
    public event Action<Effect.HURTEFFECT>? HasDebuffEvent;

    public event SkillListener? BeCriticalEvent;

    /// <summary>This fighter's strike was critical.</summary>
    public event SkillListener? CriticalEvent;

    /// <summary>This fighter's strike was dodged.</summary>
    public event Action? DodgeEvent;

    /// <summary>A heal arrives.</summary>
    public event Action? GetHp;

    /// <summary>An effect has changed the attack value.</summary>
    public event Action? AttackChange;

    public event SkillListener? MagicSkillEvent;

    public event SkillListener? PhysicsSkillEvent;

    /// <summary>A strike has chosen its targets.</summary>
    public event SkillListener? AttackSameTimeEvent;

    /// <summary>An attack has ended, with all its strikes.</summary>
    public event SkillListener? AttackEvent;

    /// <summary>The fighter's action is over: it is idle again, or has been removed.</summary>
    public event Action<GuarderLogic>? AttackOverEvent;

    /// <summary>The player has cast one of this fighter's skills.</summary>
    public event Action? CastSkillEvent;

    public event Action? CurrentTargetChange;

    /// <summary>The fighter is born. The listeners are dropped afterwards.</summary>
    public event SkillListener? BronEvent;

    /// <summary>Skills may wait for a block, but no rule of the battle makes one.</summary>
    public Action? BlockEvent { get; set; }

    /// <summary>This fighter has killed another.</summary>
    public event Action? BeMuder;

    /// <summary>The killing hit.</summary>
    public event Action? DeadEvent;

    /// <summary>The dead fighter is taken off the board.</summary>
    public event Action? IsDead;
}

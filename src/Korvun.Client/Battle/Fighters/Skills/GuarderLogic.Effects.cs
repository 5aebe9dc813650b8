/*
 * Carries an effect from its arrival on a fighter to its end. CastSkill refuses it or queues it in
 * DelayEffects with a due time; CaculateEffect later works out its value and hands it to a row of
 * handlers, each of which acts only on the attributes it knows. CastFinish reverses lasting
 * changes and marks applications still waiting, which CaculateEffect then undoes right after
 * applying them. SetModifier serves both directions. The value lives on the Effect and not on the
 * queued application, so an undo reads whatever was worked out last.
 */
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;
using static Korvun.Model.BaseEquip.Effect.EFFECTATTRIBUTE;

namespace Korvun.Client.Battle;

// How a fighter takes a skill's effect, and how the effect is undone.
public sealed partial class GuarderLogic
{
    private const string SkillDamageIcon = "法术增益";

    /// <summary>
    /// The skills that have switched this fighter's side and not yet switched it back.
    /// </summary>
    private readonly HashSet<Skill> turnedBy = [];

    /// <summary>Queues an effect on this fighter. False when the fighter refuses it.</summary>
    public bool CastSkill(
        Effect effect,
        GuarderLogic? sponser,
        int turnleft,
        int skillLv,
        TYPE hurttype,
        Skill SkillLogic,
        bool ShowStateChange
    )
    {
        // Checked before the events, so a refused effect raises neither.
        if (ImmunityTo(effect, hurttype, sponser) is { } immunity)
        {
            ShowRefusal(immunity);
            return false;
        }

        MagicSkillEvent?.Invoke();
        PhysicsSkillEvent?.Invoke();
        // A dead fighter's effect on itself is queued only while DeadEvent has a subscriber;
        // effects from others are not stopped here.
        if (sponser == this && !m_isLive && DeadEvent is null)
        {
            return false;
        }

        // Only the time is fixed here; the value waits for CaculateEffect, so changes to the
        // sponsor during the delay count.
        var due = Clock.Now + SkillLogic.mSkill.delayCast;
        DelayEffects.Add(new(due, effect, sponser, hurttype, SkillLogic, turnleft, ShowStateChange, skillLv));
        return true;
    }

    /// <summary>Works out the effect's value from the sponsor as it is now.</summary>
    public static void InitEffectValue(int skillLv, Effect eft, GuarderLogic? sponer) =>
        eft.CalcValue = EffectMath.Value(eft, sponer?.ReferredValue(eft.ReferAttribute) ?? 0, skillLv);

    /// <summary>Applies a queued effect that has fallen due.</summary>
    public void CaculateEffect(DelayEffect de)
    {
        var (effect, definition) = (de.effect, de.SkillLogic.mSkill);
        // Comes first, because the icon and the handlers below read CalcValue.
        InitEffectValue(de.skillLv, effect, de.sponser);
        if (EffectMath.CarriesIcon(definition, effect))
        {
            var icon = effect.CalcValue < 1 ? "TuBiaoTongYong_BuffJianYi" : "TuBiaoTongYong_BuffZengYi";
            AddBuffIcon(definition.name, icon);
        }

        AttributeChange(de);
        ApplyLifeEffect(de);
        ApplyActionEffect(de);
        ApplySummoning(de);
        SetModifier(de.effect, de.sponser, de.SkillLogic, isOn: true);
        ApplyStatus(effect.hurtEft, de.turnleft);
        // The skill ended before this fell due. If it ends at 10.2 and the effect is due at 10.5,
        // CastFinish could undo nothing then, so the effect is applied and reversed here in one
        // go.
        if (de.IsRevoked)
        {
            CastFinish(effect, de.sponser, de.SkillLogic);
        }
    }

    /// <summary>Undoes what an effect changed.</summary>
    public void CastFinish(Effect effect, GuarderLogic? sponser, Skill sk)
    {
        foreach (var waiting in DelayEffects)
        {
            // Sets the mark but never clears it; applications already cast are undone below
            // instead.
            waiting.IsRevoked |= !waiting.IsCast && waiting.SkillLogic == sk && waiting.effect == effect;
        }

        if (EffectMath.CarriesIcon(sk.mSkill, effect))
        {
            RemoveBuffIcon(sk.mSkill.name);
        }

        HurtEffect = HURTEFFECT.无;
        AttributeRecover(effect, sponser, sk);
        SetModifier(effect, sponser, sk, isOn: false);
        UndoAction(effect);
        EndStatus(effect.hurtEft);
    }

    /// <summary>Shows an effect's look on this fighter, unless it is immune.</summary>
    public void CastedSkill(CastedFx csfx, GuarderLogic? sponser)
    {
        if (csfx.fx.fx_casted is not { } look)
        {
            return;
        }

        // Immunity to displacement alone doesn't hide the look. A look that isn't shown is
        // destroyed, since it never reaches CastedFxes.
        if ((!m_isLive && GDAnimation is null) || ImmunityTo(csfx.fx.ef, csfx.type, sponser) is { Kind: not 位移免疫 })
        {
            look.DestroyNow();
            return;
        }

        CastedFxes.Add(csfx.fx);
        look.Active = true;
        if (sponser.Exists())
        {
            SkillFx.Direct(look, sponser, this);
        }
    }

    /// <summary>Tells this fighter's passive skills that its active skill has landed.</summary>
    public void AnnounceActiveSkill(Skill cast)
    {
        // A passive skill may have fired in between.
        LastSkillTarget = cast.LastTargets;
        // Raised after LastSkillTarget is set, so that subscribers find the targets of this cast.
        CastSkillEvent?.Invoke();
    }

    /// <summary>
    /// An attribute not listed here counts as 0, as does a missing sponsor in InitEffectValue.
    /// </summary>
    private int ReferredValue(EFFECTATTRIBUTE referred) =>
        referred switch
        {
            血量 => HP,
            攻击 => ATK,
            暴击 => CRI,
            闪避 => DODGE,
            命中 => HIT,
            速度 => SPD,
            原血量 => HP + ADDTIONHP,
            法术强度 => MAGP,
            法术抗性 => MAGC,
            _ => 0,
        };

    private void ApplyLifeEffect(DelayEffect de)
    {
        var value = de.effect.CalcValue;
        switch (de.effect.effectAttrube)
        {
            case 血量 when m_isLive && de.effect.modifier is MODIFIER.Added or MODIFIER.Percent:
                ChangeLife(de, EffectMath.Life(value, de.effect.modifier, MaxLife));
                break;
            case 转移伤害:
                // Set before Hurt, so that it already holds if the hit kills the sponsor. The
                // damage comes from Skill.HurtAbsorb, not from the effect's value.
                de.SkillLogic.IgnorSponorDead = true;
                Hurt(Skill.HurtAbsorb.hp, TYPE.真实, "", Skill.HurtAbsorb.murder);
                break;
            case 中毒 when value < 0:
                // A negative value is damage, so -30 is passed to Hurt as 30. Zero or more ends a
                // running poisoning instead.
                Hurt(-value, de.hurttype, "", de.sponser);
                break;
            case 中毒 when m_BePoisoned.Exists():
                m_BePoisoned.Finish();
                break;
            case 重生:
                m_state = m_state == ACTION_STATE.ATTACK ? m_state : ACTION_STATE.RELIVE;
                m_isLive = true;
                // Full life includes the raised part: 1000 and 200 give 1200.
                HP = MaxLife + ADDTIONHP;
                de.SkillLogic.CastFinishSkill += destorySkill;
                break;
        }
    }

    private void ChangeLife(DelayEffect de, int amount)
    {
        // The sign picks damage or healing, and zero counts as damage. The sponsor's skill bonus
        // is added to damage only.
        if (de.effect.CalcValue < 1)
        {
            Hurt(amount + (de.sponser?.AddtionSkillDamage ?? 0), de.hurttype, "", de.sponser);
        }
        else
        {
            // The mount's bonus counts here and once more in Recover.
            Recover(HealingBonus(amount));
        }
    }

    private void ApplyActionEffect(DelayEffect de)
    {
        var value = de.effect.CalcValue;
        switch (de.effect.effectAttrube)
        {
            case 位置:
                Displace();
                break;
            case 目标:
                // Aimed at oneself, the effect is a taunt that draws this fighter to the sponsor;
                // otherwise another enemy is drawn at random. If neither is found, the earlier
                // target stays.
                var isTaunt = de.effect.effectAttrubeTarget == EFFECTATTRIBUTE_TARGET.自己;
                TargetChange = (isTaunt ? de.sponser : DrawOtherEnemy()) ?? TargetChange;
                break;
            case 攻击次数:
                AddtionAtkTs = (byte)value;
                Attack(CurrentTarget, 0);
                break;
            case 强制行动:
                Attack(DefaultTarget, 1);
                break;
            case 锁定 or 无法使用所有技能 or 控制免疫:
                CriticalReduce = value;
                break;
            case 能量:
                GrowEnergy(value, EnergyAnchor);
                break;
            case 下次普攻伤害:
                TempAddtionNormalDamage += value;
                break;
            case 招架:
                // Each application doubles the rate again: 10 becomes 20, then 40.
                PhysicReduceRateTemp *= 2;
                break;
            case 技能伤害:
                // Negative values lower the bonus, but not under 0: 30 with -50 gives 0.
                AddtionSkillDamage = Math.Max(0, AddtionSkillDamage + value);
                AddBuffIcon(SkillDamageIcon, "TuBiao_FaLiBuff");
                break;
        }
    }

    private void UndoAction(Effect effect)
    {
        switch (effect.effectAttrube)
        {
            case 目标:
                TargetChange = null;
                break;
            case 攻击次数:
                AddtionAtkTs = 0;
                break;
            case 重生 when m_state is not (ACTION_STATE.DEAD or ACTION_STATE.ATTACK):
                // A fighter that has died again or is attacking keeps its state.
                m_state = ACTION_STATE.NONE;
                break;
            case 召唤:
                DismissSummons();
                break;
            case 技能伤害:
                // The whole bonus goes, whichever skill ends, because its parts aren't recorded by
                // source.
                AddtionSkillDamage = 0;
                RemoveBuffIcon(SkillDamageIcon);
                break;
        }
    }

    // The effects whose undoing mirrors their doing.
    private void SetModifier(Effect effect, GuarderLogic? sponsor, Skill skill, bool isOn)
    {
        var room = Room.Instance();
        // The numbers below are replaced, not summed, so the latest effect wins and an undo writes
        // 0.
        var value = isOn ? effect.CalcValue : 0;
        switch (effect.effectAttrube)
        {
            case 血量获取:
                AddtionHpGain = value;
                break;
            case 金钱:
                room.additonGoldGain_percent = value;
                break;
            case 经验:
                room.mFightresult.expAddRate = value;
                break;
            case 减伤:
                room.AddtionHurtPercent = value;
                break;
            case 视野 when attribute is { index: var cell }:
                room.SetLockNeighborWall(cell.X, cell.Y, enable: isOn, isForce: true);
                break;
            case 姿态增长:
                BattleStateAddtionGrow = value;
                break;
            case 姿态消耗:
                BattleStateSave = value;
                break;
            case 减免暴击:
                CriticalReduce = value;
                break;
            case 减免伤害:
                ShieldValue = value;
                break;
            case 法术免疫 or 物理免疫 or 技能免疫 or 位移免疫:
                SetImmunity(effect, isOn);
                break;
            case 承担远程伤害:
                BearPeople = isOn && sponsor is not null ? HurtBears.OfRangedStrikes(sponsor) : null;
                break;
            case 变换形态:
                Transform(isOn ? effect.SummonObj : null);
                break;
            case 阵营 when isOn ? turnedBy.Add(skill) : turnedBy.Remove(skill):
                // Runs only if this skill's entry was really added or removed, so a repeat doesn't
                // switch back. With two skills the side goes 0, 1, 0, and ending one gives 1
                // again.
                Group = Group == 0 ? 1 : 0;
                Node.Child("Animation")?.Mirrored();
                break;
            case 攻击类型:
                // The way back is the character's own type; without a character the current one
                // stays.
                AttackType = isOn ? effect.AtkTypeChange : Character?.bsc.atkType ?? AttackType;
                break;
        }
    }

    private void Transform(string? form)
    {
        // Drops an earlier form first, so going from one form to another leaves a single figure.
        TempAvator?.DestroyNow();
        TempAvator = form is null
            ? null
            : GameDate.Instance.InitGameObj(form, GameDate.ResType.角色, Avator?.Parent ?? Node.Child("Animation"));
        Avator.SetActive(TempAvator is null);
    }

    // The last candidate is drawn only when it is the only one.
    private GuarderLogic? DrawOtherEnemy()
    {
        var others = Room.Instance().VisibleEnemy.FindAll(enemy => enemy.attribute?.index != attribute?.index);
        // An empty list yields null, and the caller then keeps its target.
        return others.ElementAtOrDefault(Dice.Range(0, others.Count - 1));
    }

    /// <summary>One queued application of one effect.</summary>
    public sealed record DelayEffect(
        float DelayTime,
        Effect effect,
        GuarderLogic? sponser,
        TYPE hurttype,
        Skill SkillLogic,
        int turnleft,
        bool ShowStateChange,
        int skillLv
    )
    {
        public bool IsCast { get; set; }

        /// <summary>Its skill ended while it waited, as under the fog; nobody else would undo it.</summary>
        public bool IsRevoked { get; set; }
    }

    /// <summary>A fighter that takes some kinds of hit in another's place.</summary>
    public sealed record HurtBears(GuarderLogic bearer, TYPE hurtType, BaseCharacter.ATK_TYPE atkType)
    {
        public static HurtBears OfRangedStrikes(GuarderLogic bearer) =>
            new(bearer, TYPE.普通攻击, BaseCharacter.ATK_TYPE.远程 | BaseCharacter.ATK_TYPE.每回合自动);
    }
}

/*
 * Turns the skill's trigger condition into event subscriptions. Prepare resolves the targets,
 * turns down an active skill that cannot be used, then passes the condition through the ArmOn
 * methods: board and main general once, the others once per living target. Each of them picks out
 * the conditions it knows and ignores the rest. Subscriptions go through Listen, which stores the
 * matching undo in unsubscribers for Unsubscribe to run. Prepare adds to whatever is already
 * subscribed, so ClearEvent has to run between two armings, as Interapted does before a reuse.
 */
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.EFFECTCONDITION;

namespace Korvun.Client.Battle;

// Arming: which check each trigger condition hangs on which event.
public sealed partial class Skill
{
    private readonly List<Action> unsubscribers = [];

    /// <summary>Arms the skill or, with <paramref name="isCheck"/>, only tells whether it could be used now.</summary>
    public bool Prepare(bool isCheck)
    {
        // Runs for a mere check too, so even that replaces CastingTargets. With the sponsor gone
        // it returns early and the earlier targets stay.
        TargetConfirm(mSponsor);
        if (!isCheck)
        {
            state = STATE.PREPARE;
        }

        // A passive skill skips this test and can be armed without targets. An active one that
        // fails it has already moved to PREPARE, but nothing is subscribed.
        if (!IsPassive && !IsUsable())
        {
            return false;
        }

        if (isCheck)
        {
            return true;
        }

        // IsUsable has already refused an active skill with an empty list, so only a passive one
        // can end here.
        if (mSkill.condition == 玩家选择 && CastingTargets.Count == 0)
        {
            state = STATE.CASTED;
            return false;
        }

        ArmOnBoard();
        ArmOnMainGeneral();
        // The loop runs over a copy because Casting can start inside it, and a change to
        // CastingTargets during the enumeration would throw.
        foreach (var target in CastingTargets.OfType<GuarderLogic>().Where(target => target.Exists()).ToList())
        {
            ArmOnBlows(target);
            ArmOnLife(target);
            ArmOnSkills(target);
            ArmOnTargetChange(target);
            // For these conditions an active skill does not wait for the event: it casts as soon
            // as the target's listeners are in place.
            if (!IsPassive && mSkill.condition is 血量减少 or 被近战攻击 or 被法术技能影响 or 被物理技能影响)
            {
                Casting();
            }
        }

        return true;
    }

    /// <summary>Disarms the skill.</summary>
    public void ClearEvent()
    {
        Unsubscribe();
        StrightCast = true;
        // Takes back the permission that arming on 自己死亡 granted; under any other condition the
        // flag keeps its value.
        IgnorSponorDead &= mSkill.condition != 自己死亡;
    }

    /// <summary>
    /// Count includes empty entries, while FirstTarget needs an existing first one. A list holding
    /// a single null therefore passes the default case but fails for 主将 and 自己.
    /// </summary>
    private bool IsUsable() =>
        SponsorLives
        && mSkill.castTargetType switch
        {
            TARGETTYPE.双人 => CastingTargets.Count >= 2,
            TARGETTYPE.主将 or TARGETTYPE.自己 => FirstTarget is not null,
            _ => CastingTargets.Count > 0,
        };

    /// <summary>
    /// Both lambdas must capture the same object and name the same handler. Delegates with equal
    /// target and method compare equal, so the later -= finds what += added, even if Board has
    /// since come to return another room.
    /// </summary>
    private void Listen(Action subscribe, Action unsubscribe)
    {
        subscribe();
        unsubscribers.Add(unsubscribe);
    }

    /// <summary>
    /// Clearing the list makes a second call harmless, which matters because OnDestroy calls this
    /// again after ClearEvent may already have done so.
    /// </summary>
    private void Unsubscribe()
    {
        unsubscribers.ForEach(static unsubscribe => unsubscribe());
        unsubscribers.Clear();
    }

    private void ArmOnBoard()
    {
        var room = Board;
        // 每层开始 and 战斗开始 are armed only for an active skill aimed at 玩家; for others no case matches
        // and nothing is subscribed.
        var isLordSkill = !IsPassive && mSkill.castTargetType == TARGETTYPE.玩家;
        switch (mSkill.condition)
        {
            case 每层开始 when isLordSkill:
                Listen(() => room.RoomResetEvent += StrightWorkVoid, () => room.RoomResetEvent -= StrightWorkVoid);
                break;
            case 战斗开始 when isLordSkill:
                Listen(() => room.RoomBeginEvent += StrightWorkVoid, () => room.RoomBeginEvent -= StrightWorkVoid);
                break;
            case 每N个回合:
                // Counted from the turn of arming: armed in turn 4 with a conditionValue of 3, the
                // point is 7. It is set before subscribing, so no turn event meets the point of an
                // earlier arming.
                TurnEventPoint = room.Turn + mSkill.conditionValue;
                Listen(() => room.TurnEvent += CheckTurnEvent, () => room.TurnEvent -= CheckTurnEvent);
                break;
            case 每N步数:
                StepEventPoint = room.Step + mSkill.conditionValue;
                ShowCountdown();
                Listen(() => room.StepChangeEvent += CheckStepEvent, () => room.StepChangeEvent -= CheckStepEvent);
                break;
            case 几率:
                Listen(() => room.TurnEvent += TurnGetProbability, () => room.TurnEvent -= TurnGetProbability);
                break;
        }
    }

    private void ArmOnMainGeneral()
    {
        if (Board.HeroDate is not { IsDestroyed: false } hero)
        {
            return;
        }

        switch (mSkill.condition)
        {
            // A hero can be dead without being destroyed, and so get past the guard above. The
            // cast then starts during arming, with no event involved.
            case 主将死亡 when !hero.m_isLive:
                Casting();
                break;
            case 主将攻击:
                Listen(() => hero.AttackEvent += TowardMasterTarget, () => hero.AttackEvent -= TowardMasterTarget);
                break;
            case 主将被伤害:
                Listen(
                    () => hero.HurtProtectEventPre += GetProbability,
                    () => hero.HurtProtectEventPre -= GetProbability
                );
                break;
        }
    }

    private void ArmOnBlows(GuarderLogic on)
    {
        switch (mSkill.condition)
        {
            // The guard covers both conditions of the pattern. Active skills are taken here, so
            // the next two cases see only passive ones, split by whether they act at the same time
            // as the blow or after it.
            case 攻击后 or 普通攻击 when !IsPassive:
                CastAndWait();
                Listen(() => on.AttackEvent += ReleaseCast, () => on.AttackEvent -= ReleaseCast);
                break;
            case 攻击后 or 普通攻击 when mSkill.PassiveSkillType == PASSIVESKILL_TYPE.同时:
                Listen(() => on.AttackSameTimeEvent += GetProbability, () => on.AttackSameTimeEvent -= GetProbability);
                break;
            case 攻击后 or 普通攻击:
                Listen(() => on.AttackEvent += GetProbability, () => on.AttackEvent -= GetProbability);
                break;
            case 被攻击 when !IsPassive:
                CastAndWait();
                Listen(() => on.HurtLaterEvent += ReleaseCast, () => on.HurtLaterEvent -= ReleaseCast);
                break;
            case 被攻击:
                Listen(() => on.HurtLaterEvent += GetProbability, () => on.HurtLaterEvent -= GetProbability);
                break;
            case 所有伤害:
                Listen(() => on.AnyHurtEvent += GetProbability, () => on.AnyHurtEvent -= GetProbability);
                break;
            case 被近战攻击 or 友军被攻击:
                Listen(
                    () => on.NormalHurtProtectEventPre += GetProbability,
                    () => on.NormalHurtProtectEventPre -= GetProbability
                );
                break;
            case 格挡 when IsPassive:
                Listen(() => on.BlockEvent += StrightWorkVoid, () => on.BlockEvent -= StrightWorkVoid);
                break;
            case 被暴击:
                Listen(() => on.BeCriticalEvent += StrightWork, () => on.BeCriticalEvent -= StrightWork);
                break;
            case 造成暴击:
                Listen(() => on.CriticalEvent += StrightWork, () => on.CriticalEvent -= StrightWork);
                break;
            case 攻击被闪避:
                Listen(() => on.DodgeEvent += StrightWorkVoid, () => on.DodgeEvent -= StrightWorkVoid);
                break;
        }
    }

    private void ArmOnLife(GuarderLogic on)
    {
        switch (mSkill.condition)
        {
            case 出现:
                Listen(() => on.BronEvent += StrightWork, () => on.BronEvent -= StrightWork);
                break;
            case 血量减少:
                Listen(() => on.CheckHpPercent += CheckHpPercent, () => on.CheckHpPercent -= CheckHpPercent);
                break;
            case 血量增加:
                Listen(() => on.GetHp += TurnGetProbability, () => on.GetHp -= TurnGetProbability);
                break;
            case 获得血量:
                Listen(() => on.GetHp += StrightWorkVoid, () => on.GetHp -= StrightWorkVoid);
                break;
            case 血值以下:
                Listen(() => on.CheckHpPercent_turn += IsHpLower, () => on.CheckHpPercent_turn -= IsHpLower);
                break;
            // Health can reach the threshold from either side, so the check hangs on both harm and
            // recovery, with one undo for each.
            case 血量减少到 when IsPassive:
                Listen(
                    () => on.HurtEventPre += CheckHpPercentEquareOrLower,
                    () => on.HurtEventPre -= CheckHpPercentEquareOrLower
                );
                Listen(
                    () => on.RecoverEventPre += CheckHpPercentEquareOrLower,
                    () => on.RecoverEventPre -= CheckHpPercentEquareOrLower
                );
                break;
            case 自己死亡:
                // Without this, OnUpdate would discard the armed skill in PREPARE once its sponsor
                // is dead, and its subscriptions with it.
                IgnorSponorDead = true;
                Listen(() => on.DeadEvent += WaitSponerOverWork, () => on.DeadEvent -= WaitSponerOverWork);
                break;
            case 主将击杀 or 击杀敌军:
                Listen(() => on.BeMuder += StrightWorkVoid, () => on.BeMuder -= StrightWorkVoid);
                break;
            case 敌军死亡1人:
                // Foes are measured from the target's group, not the sponsor's, and are those in
                // the room at arming; a later arrival is not listened to. Each foe gets its own
                // undo.
                foreach (var foe in Board.mPeopleInRoom.Where(other => other.Group != on.Group))
                {
                    Listen(() => foe.DeadEvent += StrightWorkVoid, () => foe.DeadEvent -= StrightWorkVoid);
                }

                break;
        }
    }

    private void ArmOnSkills(GuarderLogic on)
    {
        switch (mSkill.condition)
        {
            case 被法术技能影响:
                Listen(() => on.MagicSkillEvent += StrightWork, () => on.MagicSkillEvent -= StrightWork);
                break;
            case 被物理技能影响:
                Listen(() => on.PhysicsSkillEvent += StrightWork, () => on.PhysicsSkillEvent -= StrightWork);
                break;
            case 使用主动技 when IsPassive:
                Listen(() => on.CastSkillEvent += StrightWorkVoid, () => on.CastSkillEvent -= StrightWorkVoid);
                break;
        }
    }

    private void ArmOnTargetChange(GuarderLogic on)
    {
        // These checks are hung on the moment the fighter's current target changes, not on the
        // change of the attribute or debuff itself.
        Action? check = mSkill.condition switch
        {
            目标降攻 => CheckIsAttackLow,
            攻击增加 => CheckIsAttackUp,
            目标血量低 => CheckTargetHpIsLowerToi,
            目标中毒 => CheckDebuffDu,
            目标中雷 => CheckDebuffLei,
            目标中烧焦 => CheckDebuffShaojiao,
            二级属性降低 => CheckDebuffSecondaryAttributeLow,
            _ => null,
        };
        if (check is not null)
        {
            Listen(() => on.CurrentTargetChange += check, () => on.CurrentTargetChange -= check);
        }
    }

    private void CastAndWait()
    {
        // Lowered before Casting, so that the cast counts as waiting from its very start.
        StrightCast = false;
        Casting();
    }

    private bool ReleaseCast()
    {
        // Read before the flag is raised, or it would always be false. The first blow during a
        // waiting cast only raises the flag and returns true; a second blow finds it raised and
        // goes to StrightWork.
        var isWaiting = !StrightCast && state == STATE.CASTING;
        StrightCast = true;
        return isWaiting || StrightWork();
    }
}

using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Battle;

/// <summary>The fight that a tap on an enemy starts: the party and the enemy's formation strike once each, by speed.</summary>
public sealed partial class GuarderBattle : Component, IClickHandler
{
    private const float StepSeconds = 1.1f;
    private const float RefusedStepSeconds = 3.1f;
    private const uint TargetWalledOff = 9085;

    private float delay = StepSeconds;
    private float nextStepAt;

    /// <summary>The fighter on this node, who is the target of the fight.</summary>
    public required GuarderLogic BattleLg { get; init; }

    /// <summary>The general who leads the party into this fight.</summary>
    public GuarderLogic? glHero { get; private set; }

    /// <summary>The groups in the order in which they act.</summary>
    public List<List<GuarderLogic>> BattleSorted { get; private set; } = [];

    /// <summary>How many groups have still to act.</summary>
    public int FormGroupAttack { get; private set; }

    private static Room Board => Room.Instance();

    public void OnClick()
    {
        if (Board.IsAutoMode)
        {
            return;
        }

        Board.NotePlayerAction();
        if (Board.SkillMode && !Board.IsInBattle)
        {
            AimAt(BattleLg);
        }
        else if (BattleLg.FormGroupId == Room.NoFormGroup && Board.CheckIsBlockByWall(BattleLg.Cell.X, BattleLg.Cell.Y))
        {
            UIShowMsgError.OnShowErrorInfo(TargetWalledOff);
        }
        else
        {
            ComfirmTarget();
            Challenge();
        }
    }

    /// <summary>Makes a fighter the target of the skill that is being aimed.</summary>
    private static void AimAt(GuarderLogic target)
    {
        Board.SkillTarget_Select = target;
        if (SkillManager.Instance.ReadySkill is not { IsDestroyed: false } ready)
        {
            return;
        }

        ready.IgnorSponorDead = true;
        Board.HeroDate?.LastSkillTarget = [target];
        SelectMaskLg.lg?.SelectTarget(ready.mSkill.castTargetType, target, showFrame: true);
        if (ready.mSkill.condition == BaseEquip.EFFECTCONDITION.玩家选择)
        {
            ready.CastingFxCenterPos = target.Node.Position;
        }

        ready.RecoverSelectSymbol();
    }

    public void ComfirmTarget() =>
        glHero = Board.GetAvalibleHero(1, true, IsForce: false, isRandom: false).FirstOrDefault() ?? glHero;

    public void BattleSort()
    {
        var formation = BattleLg.FormGroupId == Room.NoFormGroup ? null : Board.GetFormGroupbyId(BattleLg.FormGroupId);
        BattleSorted = Board.InBattleFromGroup(formation ?? new() { [BattleLg.Character?.name ?? ""] = [BattleLg] });
    }

    public void StartBattleFormGroup()
    {
        (nextStepAt, FormGroupAttack) = (Clock.Now, BattleSorted.Count);
        Board.IsInBattle = true;
    }

    protected override void OnStart()
    {
        BattleLg.DefaultTarget = Board.HeroDate;
        BattleLg.IsDead += IsDead;
    }

    protected override void OnUpdate()
    {
        if (BattleSorted.Count == 0 || Clock.Now <= nextStepAt)
        {
            return;
        }

        if (FormGroupAttack > 0)
        {
            LetAct(BattleSorted[^FormGroupAttack]);
        }
        else
        {
            EndFight();
        }
    }

    // A summon may be dismissed in the middle of the fight against it.
    protected override void OnDestroy()
    {
        if (BattleSorted.Count > 0)
        {
            EndFight();
        }
    }

    private void Challenge()
    {
        if (
            Board.IsInBattle
            || SkillManager.Instance.IsReady
            || BattleLg is not { Group: not 0, IsAvailble: true }
            || glHero is not { IsAvailble: true }
        )
        {
            return;
        }

        BattleLg.isBusy = true;
        Board.TurnAdd();
        Board.StepAdd(Room.AttackStep);
        if (IsDestroyed)
        {
            return;
        }

        if (BattleLg.isNromalAttackResistance)
        {
            BattleLg.QueueText(SkillTemplates.ImmunityText, "普攻免疫", counter: null);
        }

        BattleSort();
        StartBattleFormGroup();
    }

    private void EndFight()
    {
        BattleSorted.Clear();
        Board.IsInBattle = false;
    }

    private void LetAct(List<GuarderLogic> group)
    {
        var hasActed = false;
        foreach (var member in group.Where(member => member is { IsDestroyed: false, CanAct: true }))
        {
            if ((Board.IsAutoMode ? member.GetAvaliableTarget() : StandingTarget()) is not { } target)
            {
                BreakOff();
                return;
            }

            var actsByItself = member.Character?.bsc.atkType is ATK_TYPE.每回合自动 or ATK_TYPE.三回合自动;
            delay = actsByItself || member.Attack(target, 1) ? StepSeconds : RefusedStepSeconds;
            hasActed = true;
        }

        FormGroupAttack--;
        nextStepAt = hasActed ? Clock.Now + delay : 0;
    }

    /// <summary>The tapped enemy or, once it has fallen, the next of its formation.</summary>
    private GuarderLogic? StandingTarget() =>
        BattleLg.m_isLive ? BattleLg : Board.VisibleEnemy.Find(enemy => enemy.IsLivingMemberOf(BattleLg.FormGroupId));

    // With nobody left to strike the fight is over, and so is an automatic battle.
    private void BreakOff()
    {
        (FormGroupAttack, nextStepAt) = (0, 0);
        if (Board.IsAutoMode)
        {
            Board.AutoModeBegin = false;
            Board.RaiseTurnOver();
        }
    }
}

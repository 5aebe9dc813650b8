using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Battle;

// Normal attacks. An attack is one or more strikes, and a strike lands once its effects have played.
public sealed partial class GuarderLogic
{
    private const int SiegeTurns = 3;

    private int ATKTimes;
    private int damage;
    private bool isStrikeUnderWay;
    private bool hasWounded;
    private Node? atkfx;
    private Node? atkfxFly;

    /// <summary>Strikes that an effect has added to the current attack.</summary>
    public int AddtionAtkTs { get; set; }

    /// <summary>The chosen target of the current attack.</summary>
    public GuarderLogic? AttackClickTarget { get; set; }

    /// <summary>Everyone that the current strike hits.</summary>
    public List<GuarderLogic> Targets { get; } = [];

    /// <summary>The target of the attacks that nobody aims.</summary>
    public GuarderLogic? DefaultTarget { get; set; }

    /// <summary>A forced target, which takes the place of whoever would become the current one.</summary>
    public GuarderLogic? TargetChange { get; set; }

    /// <summary>Whom the fighter last struck or was struck by, as long as they live.</summary>
    public GuarderLogic? CurrentTarget
    {
        get => field is { IsDestroyed: false, m_isLive: true } ? field : null;
        set
        {
            field = value;
            CurrentTargetChange?.Invoke();
        }
    }

    /// <summary>Whether nothing keeps the fighter from attacking.</summary>
    public bool CanAct => m_isLive && !isStun && IsCanAttack;

    private bool HasStrikesLeft => ATKTimes + AddtionAtkTs > 0;

    private bool AimsItself => Group == 0 || IsAutoMode;

    public void SetCurrentTargetConfirm(GuarderLogic? Tg)
    {
        if (TargetChange.Exists())
        {
            CurrentTarget = TargetChange;
        }
        else if (Tg.Exists())
        {
            CurrentTarget = Tg;
        }
    }

    /// <summary>Orders an attack. False when it is refused, or when the energy skill takes its place.</summary>
    public bool Attack(GuarderLogic? target, int AtkTimes)
    {
        if (!CanAct || IsHeldBackBySlow() || (IsAutoMode && AutoCastSkill()) || ATK == 0)
        {
            return false;
        }

        (hasWounded, AttackClickTarget, ATKTimes) = (false, target, AtkTimes);
        PlayAttackAnim();
        if (m_state is not (ACTION_STATE.DEAD or ACTION_STATE.ATTACK))
        {
            (m_state, isStrikeUnderWay) = (ACTION_STATE.ATTACK, false);
        }

        return true;
    }

    /// <summary>Chooses the next victim in an automatic battle.</summary>
    public GuarderLogic? GetAvaliableTarget()
    {
        if (!Board.IsAutoMode)
        {
            return null;
        }

        var chosen = StrikeTargets.Search(Board.mPeopleInRoom.Where(IsLivingFoe), foe => foe.Cell, Cell.X, Group);
        if (chosen is not null)
        {
            AttackClickTarget = Board.SkillTarget_Select = chosen;
        }

        return chosen;
    }

    private bool IsLivingFoe(GuarderLogic other) =>
        other is { IsDestroyed: false, m_isLive: true } && other.Group != Group;

    private bool IsHeldBackBySlow() => IsSlow != NotSlowed && IsSlow++ % 2 == 1;

    private void AttackAction()
    {
        if (!isStun && !isBusy && Board.GetAvalibleHero(1, true, IsForce: false, isRandom: true) is [var hero, ..])
        {
            DefaultTarget = hero;
            Attack(null, 1);
        }
    }

    private void AttackAction3turn()
    {
        var waited = Board.Turn % SiegeTurns;
        var fires = waited == 0 && !isStun && IsCanAttack;
        ShowCounter(fires ? 0 : SiegeTurns - waited);
        if (fires)
        {
            Attack(null, 1);
        }
    }

    private void StepStrike()
    {
        if (!isStrikeUnderWay && HasStrikesLeft)
        {
            BeginStrike();
        }
        else if (!isStrikeUnderWay)
        {
            EndStrike();
        }

        if (isStrikeUnderWay && !atkfx.Exists() && !atkfxFly.Exists() && lunge is not { IsClosingIn: true })
        {
            LandStrike();
        }
    }

    private void BeginStrike()
    {
        if (ATKTimes > 0)
        {
            ATKTimes--;
        }
        else
        {
            AddtionAtkTs--;
        }

        (isStrikeUnderWay, damage) = (true, ATK);
        Targets.Clear();
        Targets.AddRange(AimsItself ? ChosenTargets() : PartyTargets());
        ShowStrike(AimsItself ? [.. Targets.Take(1)] : Targets);
        if (Targets.Count > 0)
        {
            SetCurrentTargetConfirm(Targets[0]);
        }

        AttackSameTimeEvent?.Invoke();
    }

    private IEnumerable<GuarderLogic> ChosenTargets()
    {
        if (
            AttackClickTarget is not { IsDestroyed: false } chosen
            || AttackType is not (ATK_TYPE.近战 or ATK_TYPE.远程 or ATK_TYPE.中程 or ATK_TYPE.群攻)
        )
        {
            return [];
        }

        return (Board.IsAutoMode ? Board.mPeopleInRoom : Board.VisibleEnemy)
            .Where(IsLivingFoe)
            .Where(other => StrikeTargets.Splashes(AttackType, chosen.Cell, other.Cell, Group, Board.IsAutoMode))
            .Prepend(chosen);
    }

    private List<GuarderLogic> PartyTargets() =>
        StrikeTargets.InParty(AttackType) is { } pick
            ? Board.GetAvalibleHero(pick.Count, pick.FromFront, pick.IsForce, pick.IsRandom)
            : [];

    private void LandStrike()
    {
        isStrikeUnderWay = false;
        var effect = Character?.bsc.atkFxCasted ?? "";
        foreach (var (place, target) in Targets.ToArray().Index())
        {
            if (target is not { IsDestroyed: false, m_isLive: true })
            {
                continue;
            }

            // A thrust that runs through its target has half its force left.
            target.PhysicReduceRateTemp *= place > 0 && AttackType == ATK_TYPE.中程 ? 2 : 1;
            hasWounded |= target.Hurt(damage + TempAddtionNormalDamage, BaseEquip.TYPE.普通攻击, effect, this) != 0;
        }

        if (CurrentTarget is not null)
        {
            EndStrike();
        }
    }

    private void EndStrike()
    {
        State = ACTION_STATE.ATTACKOVER;
        if (hasWounded)
        {
            GrowEnergy(1, Board.IsAutoMode || Group != 0 ? FxAnchor : EnergyAnchor);
        }
    }

    private void FollowStrike()
    {
        if (!HasStrikesLeft)
        {
            State = ACTION_STATE.NONE;
            AttackEvent?.Invoke();
            Board.RemoveTurnActive(TurnKey);
            TempAddtionNormalDamage = 0;
            return;
        }

        SetCurrentTargetConfirm(null);

        // A fighter stunned between two strikes would otherwise wait here, and could not be tapped.
        if (CurrentTarget is { } target && CanAct)
        {
            Attack(target, 0);
        }
        else
        {
            ATKTimes = AddtionAtkTs = TempAddtionNormalDamage = 0;
        }
    }
}

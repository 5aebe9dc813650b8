using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Battle;

// The fighter's start, and what it does in every frame.
public sealed partial class GuarderLogic
{
    /// <summary>The state, set without the rules of <see cref="State"/>.</summary>
    public ACTION_STATE m_state { get; set; }

    /// <summary>Only a revival leaves death, and only the strike's end leaves an attack.</summary>
    public ACTION_STATE State
    {
        get => m_state;
        set =>
            m_state = m_state switch
            {
                ACTION_STATE.DEAD when value != ACTION_STATE.RELIVE => m_state,
                ACTION_STATE.ATTACK when value != ACTION_STATE.ATTACKOVER => m_state,
                _ => value,
            };
    }

    /// <summary>Whether the fighter is ready to start a fight, or to have one started on it.</summary>
    public bool IsAvailble => State == ACTION_STATE.IDEL && !IsCastSkill && m_isLive;

    /// <summary>Set on the enemy that the player has tapped, so that it does not also take its own turn.</summary>
    public bool isBusy { get; set; }

    /// <summary>Plays the banner of the fighter's automatic casts.</summary>
    public SkillDialogConfirm? sd { get; private set; }

    /// <summary>Arms again the skills that wait for an enemy's death, as each new floor does.</summary>
    public void SkillReprepare()
    {
        foreach (var waiting in LiveSkills().Where(s => s.mSkill.condition == BaseEquip.EFFECTCONDITION.敌军死亡1人))
        {
            waiting.Prepare(false);
        }
    }

    /// <summary>Starts the energy skill's banner if the energy is there and the skill can be cast.</summary>
    public bool AutoCastSkill()
    {
        if (sd is null || skill is not [{ IsDestroyed: false } first, ..])
        {
            return false;
        }

        if (Energy < first.mSkill.Cooldown || !first.Prepare(true))
        {
            return false;
        }

        (sd.b_skill, sd.skill, sd.magician) = (first.mSkill, first, this);
        sd.CreateSlashFx();
        Energy -= first.mSkill.Cooldown;
        return true;
    }

    /// <summary>A handler for the end of a cast, which lets a skill be used only once.</summary>
    public void destorySkill(Skill sk)
    {
        sk.CastFinishOpp -= destorySkill;
        sk.ReSet();
        sk.DestorySkill();
    }

    /// <summary>Moves to a random uncovered cell or, failing that and if allowed, to one under a wall.</summary>
    public bool RandomMove(bool breakWall)
    {
        var to = Board.GetPosIndexEmpty();
        if (to != AssignLiving.AnyCell)
        {
            Board.SetLockNeighborWall(Cell.X, Cell.Y, enable: true, isForce: false);
            Board.SetLockNeighborWall(to.X, to.Y, enable: false, isForce: false);
        }
        else if (breakWall && (to = Board.GetPosIndexEmptyWall()) != AssignLiving.AnyCell)
        {
            Board.SetWallBroken(to.X, to.Y);
        }
        else
        {
            return false;
        }

        Board.ResetGuarderPos(Cell, to);
        attribute?.index = to;
        return true;
    }

    protected override void OnCreate() => sd = Node.Get<SkillDialogConfirm>();

    protected override void OnStart()
    {
        if (Character is not { bsc: var template })
        {
            return;
        }

        AttackType = template.atkType;
        JoinTurns();
        InitAttribute();
        if (AnimSlot is not null && !GDAnimation.Exists() && !StartIdling())
        {
            Log.Error("animation Load fail");
            return;
        }

        UpdateInfo();
        LiveSkills().ForEach(own => own.Prepare(false));
        Board.SkillTarget_Select = this;
        if (template.roleType == ROLE_TYPE.逃跑)
        {
            Board.TurnEvent += RandomMoveNotBreakwall;
        }

        if (FormGroupId == Room.NoFormGroup)
        {
            Board.ActiveFormGroup(Cell, this);
            SetFormGroupSymble(FormGroupId);
        }
    }

    protected override void OnUpdate()
    {
        if (attribute is null || !GDAnimation.Exists())
        {
            GDAnimation = AnimSlot?.GetInChildren<AnimationPlayer>();
            return;
        }

        if (!IsAutoMode)
        {
            UpdateInfo();
        }

        ShowNextNumber();
        StepState(Performer ?? GDAnimation);
        if (IsDestroyed)
        {
            return;
        }

        NoticeDeath();
        if (m_isLive)
        {
            CheckHpPercent_turn?.Invoke(LifeShare);
        }

        ShowAttack();
        AnnounceBirth();
        ApplyDueEffects();
        UpdateBuffstateShow();
        if (m_isLive && Board.IsAutoMode)
        {
            sd?.checkSlashFx();
        }
    }

    protected override void OnDestroy() => LeaveTurns();

    // A copy, because arming or ending a skill may change the list.
    private List<Skill> LiveSkills() => skill.FindAll(own => own.Exists());

    private bool StartIdling()
    {
        GDAnimation = AnimSlot?.GetInChildren<AnimationPlayer>();
        if (GDAnimation is null)
        {
            return false;
        }

        m_state = ACTION_STATE.IDEL;
        GDAnimation.Queue(IdleClip);
        return true;
    }

    private void JoinTurns()
    {
        if (AttackType == ATK_TYPE.每回合自动)
        {
            Board.TurnEvent += AttackAction;
        }
        else if (AttackType == ATK_TYPE.三回合自动)
        {
            Board.TurnEvent += AttackAction3turn;
        }
    }

    private void LeaveTurns()
    {
        Room.m_room?.TurnEvent -= AttackAction;
        Room.m_room?.TurnEvent -= AttackAction3turn;
        Room.m_room?.TurnEvent -= RandomMoveNotBreakwall;
    }

    // The dead stay put, so that their drop appears where they fell.
    private void RandomMoveNotBreakwall()
    {
        if (m_isLive)
        {
            RandomMove(breakWall: false);
        }
    }

    private void StepState(AnimationPlayer player)
    {
        switch (State)
        {
            case ACTION_STATE.NONE:
                State = ACTION_STATE.IDEL;
                if (m_isLive && !player.IsPlaying())
                {
                    AttackOverEvent?.Invoke(this);
                }

                break;
            case ACTION_STATE.IDEL:
                player.Queue(IdleClip);
                isBusy = false;
                break;
            case ACTION_STATE.PASSIVESKILL when !player.IsPlaying(SkillClip):
            case ACTION_STATE.HURT when !player.IsPlaying(HurtClip):
                State = ACTION_STATE.NONE;
                break;
            case ACTION_STATE.DEAD when IsDueForRemoval:
                RemoveFromBoard();
                break;
            case ACTION_STATE.ATTACK:
                StepStrike();
                break;
            case ACTION_STATE.ATTACKOVER when !player.IsPlaying(AttackClip) && !player.IsPlaying(WeaponClip):
                FollowStrike();
                break;
            case ACTION_STATE.RELIVE:
                player.Queue(IdleClip);
                State = ACTION_STATE.IDEL;
                break;
        }
    }

    // An effect may queue further ones, which are then due in the same pass.
    private void ApplyDueEffects()
    {
        for (var i = 0; i < DelayEffects.Count; i++)
        {
            if (DelayEffects[i] is { IsCast: false } queued && queued.DelayTime <= Clock.Now)
            {
                queued.IsCast = true;
                if (queued.sponser.Exists())
                {
                    CaculateEffect(queued);
                }
            }
        }

        DelayEffects.RemoveAll(static queued => queued.IsCast);
    }

    private void AnnounceBirth()
    {
        var isDue = !m_IsBorn && Board is { IsInit: true, HeroDate.attribute: not null };
        m_IsBorn |= isDue && Node.Get<HeroLogic>() is not { isInit: false };
        if ((isDue || Board.IsAutoMode) && BronEvent is not null)
        {
            Board.SkillTarget_Select = this;
            BronEvent();
            BronEvent = null;
        }
    }
}

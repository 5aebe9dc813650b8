using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

/// <summary>One skill of one fighter, its sponsor: armed on a trigger, cast, kept up for some turns and undone.</summary>
public sealed partial class Skill : Component
{
    /// <summary>The duration of a skill or an effect that holds as long as its sponsor lives.</summary>
    public const byte Permanent = byte.MaxValue;

    private const float TurnSlotDelay = 0.8f;

    /// <summary>In an automatic battle, raised whenever the skill frees its sponsor's turn slot.</summary>
    public event Action<Skill>? CastFinishOpp;

    /// <summary>Raised when the skill finishes or is interrupted, after <see cref="CastFinishNull"/>.</summary>
    public event Action<Skill>? CastFinishSkill;

    public event Action? CastFinishNull;

    /// <summary>Raised right after the success roll; a listener may change <see cref="IsSccess"/>.</summary>
    public event Action? CastSkillNull;

    /// <summary>Raised when the casting phase ends.</summary>
    public event Action? CBCastingOver;

    /// <summary>Raised when the casted phase ends.</summary>
    public event Action? CastedNull;

    /// <summary>Raised with the skill's name at every successful cast.</summary>
    public event Action<string>? PassiveSkillEvent;

    public enum STATE
    {
        INITIAL,
        PREPARE,
        TARGET_SELECT,

        /// <summary>The casting effects play; nothing has been applied yet.</summary>
        CASTING,

        /// <summary>The effects have been applied, and their looks play on the targets.</summary>
        CASTED,
        FINISH,
        LASTING,
        REUSE,
        DESTORY,
    }

    /// <summary>The definition.</summary>
    public BaseEquip mSkill { get; private set; } = new();

    public GuarderLogic? mSponsor { get; private set; }

    public STATE state { get; set; }

    public bool IsPassive { get; private set; }

    public bool IsItem { get; set; }

    /// <summary>True from a successful cast until its casted phase ends.</summary>
    public bool IsWork { get; private set; }

    /// <summary>Lets the skill be cast, and go on, after its sponsor's death.</summary>
    public bool IgnorSponorDead { get; set; }

    /// <summary>The energy that its button still waits for.</summary>
    public ushort CurrentCoolDown { get; set; }

    /// <summary>The turn in which the skill last cast itself or renewed its lasting effects.</summary>
    public int mTurnWatch { get; private set; } = -1;

    /// <summary>The game time at which the sponsor's turn slot is released; 0 when none is pending.</summary>
    public float DelayTurnOver { get; private set; }

    private static Room Board => Room.Instance();

    private bool SponsorLives => mSponsor.Exists() && mSponsor.m_isLive;

    private bool IsSponsorLost => !mSponsor.Exists() || !(mSponsor.m_isLive || IgnorSponorDead);

    /// <summary>Makes a skill object under the parent and binds it.</summary>
    public static Skill Make(BaseEquip definition, GuarderLogic sponsor, Node? parent, string name)
    {
        var skill = SkillTemplates.SkillObject.Make(parent).Named(name).Require<Skill>();
        skill.Initial(definition, sponsor);
        return skill;
    }

    public void Initial(BaseEquip skill, GuarderLogic? sponsor)
    {
        (mSkill, mSponsor) = (skill, sponsor);
        IsPassive = skill.useCount == 0;
        Targets.Clear();
        state = STATE.INITIAL;
    }

    /// <summary>Whether no cast is playing.</summary>
    public bool IsAvaliable() => state is STATE.INITIAL or STATE.PREPARE or STATE.LASTING;

    public bool IsDotSkill() => mSkill.effects.Exists(static effect => effect.duration != 0);

    public void UpdateTurnWatch() => mTurnWatch = Board.Turn;

    /// <summary>Ends the cast once none of its effect objects is left; until then it has to be called again.</summary>
    public void Finish()
    {
        QueueSpentCastingFx();
        QueueSpentRecords();
        ReallyDelFx();
        if (m_fx_casting.Count > 0 || m_fx_casted.Count > 0)
        {
            return;
        }

        AnnounceFinish();
        SkillManager.Instance.Skill_List.Remove(this);
        if (SponsorLives)
        {
            Rest();
        }
        else if (!(IgnorSponorDead && IsWork))
        {
            Discard();
        }
    }

    /// <summary>Undoes and disarms the skill at once.</summary>
    public void Interapted()
    {
        mSponsor?.IsCastSkill = false;
        RecoverSelectSymbol();
        ReSet();
        ClearEvent();
        ReallyDelFx();
        IsWork = false;
        AnnounceFinish();
        state = STATE.INITIAL;
    }

    public void CheckToInterapted()
    {
        if (IsSponsorLost)
        {
            Interapted();
        }
    }

    public void CheckToDestory()
    {
        if (IsSponsorLost)
        {
            Discard();
        }
    }

    public void DestorySkill()
    {
        SkillManager.Instance.Skill_List.Remove(this);
        Node.DestroyNow();
    }

    /// <summary>Registers this cast, undoing an earlier one of the same skill that it covers.</summary>
    public void CoverSkill()
    {
        var casts = SkillManager.Instance.Skill_List;
        casts.Find(Covers)?.ReSet();
        casts.Add(this);

        bool Covers(Skill other) =>
            other.mSkill.key == mSkill.key && (IsAoe || (other.FirstTarget is { } first && first == FirstTarget));
    }

    protected override void OnUpdate()
    {
        if (SponerListner && mSponsor is not { AnimationisPlaying: true })
        {
            SponerListner = false;
            Casting();
        }

        if (DelayTurnOver != 0 && DelayTurnOver < Clock.Now && Board.IsAutoMode && !IsPassive)
        {
            DelayTurnOver = 0;
            ReleaseTurnSlot();
        }

        switch (state)
        {
            case STATE.PREPARE or STATE.FINISH:
                CheckToDestory();
                break;
            case STATE.CASTING:
                UpdateCasting();
                break;
            case STATE.CASTED:
                UpdateCasted();
                break;
            case STATE.LASTING:
                UpdateLasting();
                break;
            case STATE.REUSE:
                Interapted();
                Prepare(isCheck: false);
                break;
            case STATE.DESTORY:
                Discard();
                break;
        }
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        SkillManager.Instance.Skill_List.Remove(this);
    }

    private void AnnounceFinish()
    {
        CastFinishNull?.Invoke();
        CastFinishSkill?.Invoke(this);
    }

    // A passive skill stays armed; an active one has to be armed again for its next use.
    private void Rest()
    {
        state = STATE.PREPARE;
        ReSet();
        if (IsPassive)
        {
            return;
        }

        ClearEvent();
        state = STATE.FINISH;
        if (Board.IsAutoMode)
        {
            ReleaseTurnSlot();
        }
    }

    private void Discard()
    {
        Interapted();
        DestorySkill();
    }

    private void ReleaseTurnSlot()
    {
        Board.RemoveTurnActive(mSponsor?.TurnKey ?? "");
        CastFinishOpp?.Invoke(this);
    }

    /// <summary>One effect on one target of a cast, with its look.</summary>
    public sealed class FX_CASTED(Effect effect, GuarderLogic target, Node? look, int castTurn)
    {
        public Effect ef => effect;

        public GuarderLogic Target => target;

        public Node? fx_casted => look;

        public int duration { get; } = effect.duration;

        /// <summary>The last turn in which the effect is applied.</summary>
        public int destoryTurn { get; } = castTurn + effect.duration;
    }

    /// <summary>A hit that a skill has intercepted.</summary>
    public readonly record struct Hurt(int hp, TYPE hurttype, GuarderLogic? murder);
}

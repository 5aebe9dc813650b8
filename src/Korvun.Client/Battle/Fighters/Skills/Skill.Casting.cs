using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

// One attempt to cast: what refuses it, and what it sets going.
public sealed partial class Skill
{
    private const ushort OneUseLeft = 1;
    private const ushort UsedUp = 255;
    private const float CastMaskSeconds = 0.2f;

    /// <summary>The chance of a cast in per cent.</summary>
    public float SuccessRate { get; set; } = 100;

    /// <summary>How the last success roll went.</summary>
    public bool IsSccess { get; set; }

    /// <summary>While false, a cast waits in its casting phase and applies nothing.</summary>
    public bool StrightCast { get; set; } = true;

    /// <summary>The last turn of the current cast.</summary>
    public int SkillLife { get; private set; } = Permanent;

    // The flag lets a cast outlive its sponsor; while the sponsor lives, silence and stun still hold it back.
    private bool CanSponsorCast =>
        mSponsor is { m_isLive: true, IsSilence: false, isStun: false }
        || (IgnorSponorDead && mSponsor is { m_isLive: false });

    // Were it refused only while it lasts, two such skills could set each other off in every frame.
    private bool IsTimedPassiveAtWork =>
        IsPassive
        && mSkill.SkillDuration is not (0 or Permanent)
        && state is STATE.CASTING or STATE.CASTED or STATE.LASTING;

    public bool Casting(Vector3 CenterPos)
    {
        CastingFxCenterPos = CenterPos;
        return Casting();
    }

    /// <summary>Tries to cast. A refusal tells the player nothing.</summary>
    public bool Casting()
    {
        var manager = SkillManager.Instance;
        var leavesAimAlone = manager.ReadySkill is { IsDestroyed: false, MakeSymbel: { } aimed } && aimed != this;
        manager.IsReady &= leavesAimAlone;
        if (!mSponsor.Exists() || IsDestroyed || isApplying)
        {
            return false;
        }

        if (!TakeTurn() || !SpendUse() || !CanSponsorCast || IsTimedPassiveAtWork || !ResolveTargets(mSponsor))
        {
            return false;
        }

        SkillLife = mSkill.SkillDuration + Board.Turn;
        if (mSkill.PassiveSkillType != PASSIVESKILL_TYPE.同时)
        {
            mSponsor.PlaySkillAnim();
        }

        if (!RollSuccess())
        {
            return false;
        }

        BeginCast(mSponsor);
        manager.ReadySkill = leavesAimAlone ? manager.ReadySkill : null;
        return IsWork = true;
    }

    // In an automatic battle an active skill casts once a turn.
    private bool TakeTurn()
    {
        if (!Board.IsAutoMode)
        {
            return true;
        }

        if (mTurnWatch == Board.Turn && !IsPassive)
        {
            Log.Info($"{Node.Name}重复生效");
            return false;
        }

        UpdateTurnWatch();
        return true;
    }

    private bool SpendUse()
    {
        var isLeft = mSkill.spend != UsedUp;
        if (mSkill.spend == OneUseLeft)
        {
            mSkill.spend = UsedUp;
        }

        return isLeft;
    }

    private bool RollSuccess()
    {
        IsSccess = GameDate.Instance.CaculProbability(SuccessRate);
        CastSkillNull?.Invoke();
        return IsSccess;
    }

    private void BeginCast(GuarderLogic sponsor)
    {
        // A cast that waits for its trigger must not keep its sponsor from fighting.
        sponsor.IsCastSkill |= StrightCast;
        if (state == STATE.LASTING)
        {
            ReallyDelFx();
        }

        state = STATE.CASTING;
        if (!Board.IsAutoMode)
        {
            CreateSkillMask(CastMaskSeconds);
        }

        CastingTime = Clock.Now;
        RecoverSelectSymbol();
        PassiveSkillEvent?.Invoke(mSkill.name);
        if (Board.IsAutoMode && Board.SkillTarget_Select.Exists())
        {
            CastingFxCenterPos = Board.SkillTarget_Select.Node.WorldPosition;
        }

        if (mSkill.fx.Length > 0)
        {
            ShowCastingFx(sponsor);
        }
    }
}

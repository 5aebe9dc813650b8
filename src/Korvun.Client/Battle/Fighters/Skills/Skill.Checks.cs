using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Client.Battle;

// What an armed trigger tests before it casts.
public sealed partial class Skill
{
    private const float StepMaskSeconds = 2;
    private const int UrgentSteps = 3;
    private const string CountdownName = "daojishi";

    private int lifeStepsPassed;

    /// <summary>The hit intercepted last, which the effect 转移伤害 deals again.</summary>
    public static Hurt HurtAbsorb { get; private set; }

    public int TurnEventPoint { get; private set; }

    public int StepEventPoint { get; private set; }

    /// <summary>Makes the skill cast as soon as its sponsor's animation has stopped.</summary>
    public bool SponerListner { get; private set; }

    public Effect? RememberEf { get; private set; }

    private LifeThreshold Threshold => new(mSkill.conditionValue);

    private GuarderLogic? Opponent => FirstTarget?.CurrentTarget;

    public bool StrightWork()
    {
        Casting();
        return true;
    }

    public void StrightWorkVoid() => Casting();

    public void WaitSponerOverWork() => SponerListner = true;

    public bool GetProbability()
    {
        var passes = RollCondition();
        CastIf(passes && CastingTargets.Count > 0);
        return passes;
    }

    public void TurnGetProbability() => CastIf(RollCondition());

    /// <summary>Rolls to intercept a hit; true makes the fighter drop it, even when the cast is refused.</summary>
    public bool GetProbability(int hp, TYPE hurttype, GuarderLogic? murder, GuarderLogic mySelf)
    {
        if (!RollCondition())
        {
            return false;
        }

        HurtAbsorb = new Hurt(hp, hurttype, murder);
        return StrightWork();
    }

    /// <summary>Rolls to pass a hit on to the current targets without a cast.</summary>
    public bool GetProbability(int hp)
    {
        if (!RollCondition())
        {
            return false;
        }

        RememberEf = new Effect
        {
            effectAttrube = EFFECTATTRIBUTE.转移伤害,
            CalcValue = -hp,
            hurtEft = HURTEFFECT.物伤,
        };
        CastRemember(RememberEf, mSkill.Cooldown);
        return true;
    }

    public bool TowardMasterTarget() => RollToward(Board.HeroDate?.CurrentTarget);

    public bool TowardCastingTarget() => RollToward(FirstTarget);

    /// <summary>Casts once a turn while life is at or below the threshold.</summary>
    public bool IsHpLower(float percent)
    {
        if (!Threshold.IsReachedAt(percent) || mTurnWatch == Board.Turn)
        {
            return false;
        }

        Casting();
        UpdateTurnWatch();
        return true;
    }

    /// <summary>Casts each time the life lost passes a further share.</summary>
    public bool CheckHpPercent(float percent)
    {
        var steps = Threshold.StepsLostAt(percent);
        if (steps > lifeStepsPassed)
        {
            lifeStepsPassed = steps;
            Casting();
        }

        return true;
    }

    /// <summary>Casts when the coming change takes life below the threshold, and finishes when it takes it above.</summary>
    public bool CheckHpPercentEquareOrLower(int cur, int max, int dp)
    {
        CastIf(Threshold.IsFallenThrough(cur, max, dp));
        if (Threshold.IsRisenThrough(cur, max, dp))
        {
            Finish();
        }

        return cur + dp > 0 && !Threshold.IsReachedAt((float)cur / max);
    }

    public bool CheckHpPercentEquareOrHigher(ushort cur, ushort max, ushort dp)
    {
        if (cur <= dp)
        {
            Finish();
        }
        else
        {
            CastIf(Threshold.IsPassedAt((float)(cur - dp) / max));
        }

        return true;
    }

    public void CheckTurnEvent()
    {
        if (TurnEventPoint == Board.Turn)
        {
            Casting();
            TurnEventPoint = Board.Turn + mSkill.conditionValue;
        }
    }

    public void CheckStepEvent()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Board.Step >= StepEventPoint)
        {
            CastFinishNull += ResetStepPoint;
            // A refused cast leaves nothing to watch, so it keeps no taps from the board.
            if (Casting() && !Board.IsAutoMode)
            {
                CreateSkillMask(StepMaskSeconds);
            }
        }

        ShowCountdown();
        if (Board.IsStepDec && mSponsor.Exists())
        {
            Board.IsStepDec = false;
            SkillFx.Make(SkillTemplates.StepsGained, mSponsor.FxAnchor);
        }
    }

    /// <summary>Starts the next countdown, once the cast of the last one has ended.</summary>
    public void ResetStepPoint()
    {
        CastFinishNull -= ResetStepPoint;
        StepEventPoint = Board.Step + mSkill.conditionValue;
        CheckStepEvent();
    }

    public void CheckIsAttackLow() => CastIf(Opponent is { } foe && IsLowered(foe, foe.ATK, ATTI_TYPE.物理攻击));

    public void CheckIsAttackUp() => CastIf(FirstTarget?.ATK > FirstTarget?.Character?.GetMaxValue(ATTI_TYPE.物理攻击));

    public void CheckTargetHpIsLowerToi() => CastIf(Opponent?.HP < FirstTarget?.HP);

    public void CheckDebuffDu() => CheckDebuffEvent(HURTEFFECT.毒伤);

    public void CheckDebuffLei() => CheckDebuffEvent(HURTEFFECT.雷);

    public void CheckDebuffShaojiao() => CheckDebuffEvent(HURTEFFECT.烧焦);

    public void CheckDebuffEvent(HURTEFFECT eff) => CastIf(Opponent?.HurtEffect == eff);

    public void CheckDebuffSecondaryAttributeLow() =>
        CastIf(
            FirstTarget is { } own
                && (
                    IsLowered(own, own.DODGE, ATTI_TYPE.物理闪避)
                    || IsLowered(own, own.HIT, ATTI_TYPE.物理命中)
                    || IsLowered(own, own.CRI, ATTI_TYPE.物理暴击)
                    || IsLowered(own, own.SPD, ATTI_TYPE.出手速度)
                    || IsLowered(own, own.DEF, ATTI_TYPE.物理防御)
                    || IsLowered(own, own.MAGC, ATTI_TYPE.法术抗性)
                    || IsLowered(own, own.CON, ATTI_TYPE.物理韧性)
                )
        );

    private static bool IsLowered(GuarderLogic fighter, int live, ATTI_TYPE type) =>
        live < fighter.Character?.GetMaxValue(type);

    private bool RollCondition() => GameDate.Instance.CaculProbability(mSkill.conditionValue);

    private bool RollToward(GuarderLogic? target) =>
        RollCondition() && target.Exists() && Casting(target.Node.Position);

    private void CastIf(bool isDue)
    {
        if (isDue)
        {
            Casting();
        }
    }

    private void ShowCountdown()
    {
        if (!mSponsor.Exists())
        {
            return;
        }

        // Below 0 it tells how many steps a refused or still running cast is overdue.
        var stepsLeft = StepEventPoint - Board.Step;
        var countdown = mSponsor.Node.Child(CountdownName) ?? SkillTemplates.Countdown.Make(mSponsor.Node);
        countdown.GetInChildren<Label>()?.Set($"{stepsLeft}");
        countdown.GetInChildren<ScaleTween>()?.Restart();
        if (stepsLeft <= UrgentSteps)
        {
            countdown.GetInChildren<ColourTween>()?.Restart();
        }
    }
}

using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Client.Battle;

// What follows a successful cast: the casting, the casted and the lasting phase, and the undoing.
public sealed partial class Skill
{
    private const float DefaultPhaseSeconds = 1;

    private readonly HashSet<FX_CASTED> NeedDestoryFx = [];
    private readonly HashSet<Node> NeedDestoryFxObj = [];
    private readonly HashSet<GuarderLogic> ResistanceObj = [];

    // Who took which effect. The target lists will not do: some are live, and they include those who resisted.
    private readonly List<(Effect Effect, GuarderLogic Target)> accepted = [];

    private float CastingTime;
    private float CastingDuration;
    private bool isApplying;

    public List<Node> m_fx_casting { get; } = [];

    public List<FX_CASTED> m_fx_casted { get; } = [];

    /// <summary>Whom the last cast reached, whether they resisted or not.</summary>
    public List<GuarderLogic> LastTargets { get; } = [];

    public void CastingOver()
    {
        CBCastingOver?.Invoke();
        if (StrightCast)
        {
            CastNow();
            mSponsor?.IsCastSkill = false;
            Casted();
        }
    }

    /// <summary>Applies the instant and the permanent effects. Those with turns begin in the next turn.</summary>
    public void CastNow()
    {
        LastTargets.Clear();
        ResistanceObj.Clear();

        // The events that an effect raises may be this skill's own trigger.
        isApplying = true;
        foreach (var (effect, target) in EffectsOnTargets())
        {
            if (effect.duration is 0 or Permanent && !ResistanceObj.Contains(target))
            {
                Reach(effect, target);
            }
        }

        isApplying = false;
        mSponsor?.LastSkillTarget = LastTargets;
    }

    /// <summary>Enters the casted phase: each effect gets its record and its look on each target.</summary>
    public void Casted()
    {
        state = STATE.CASTED;
        CastingTime = Clock.Now;
        foreach (var (effect, target) in EffectsOnTargets().Where(pair => !ResistanceObj.Contains(pair.Target)))
        {
            var look = SkillFx.Make(effect.fxName, target.FxAnchor)?.Hidden();
            var record = new FX_CASTED(effect, target, look, Board.Turn);
            m_fx_casted.Add(record);
            MarkPoisoned(effect, target);
            target.CastedSkill(new CastedFx(record, mSkill.skillType), mSponsor);
        }

        if (!Board.SkillMode)
        {
            SelectMaskLg.DisAbleSelectFx();
        }
    }

    /// <summary>Applies a lasting effect again.</summary>
    public void CastLast(Effect ef, int TurnLeft, GuarderLogic target, bool showstatechange)
    {
        if (target.Exists() && !ResistanceObj.Contains(target))
        {
            Apply(ef, TurnLeft, target, showstatechange);
        }
    }

    /// <summary>Applies an effect that is not the definition's to every current target.</summary>
    public void CastRemember(Effect ef, int TurnLeft)
    {
        foreach (var (_, target) in EffectsOnTargets())
        {
            Apply(ef, TurnLeft, target, showsChange: true);
        }

        UpdateTurnWatch();
    }

    /// <summary>Undoes every effect on those who took it, once.</summary>
    public void ReSet()
    {
        NeedDestoryFx.UnionWith(m_fx_casted);
        RememberEf = null;
        var undone = accepted.ToArray();
        accepted.Clear();
        foreach (var (effect, target) in undone)
        {
            if (target.Exists())
            {
                target.CastFinish(effect, mSponsor, this);
            }
        }
    }

    /// <summary>Removes the queued records with their looks, and lets the queued casting effects play out.</summary>
    public void ReallyDelFx()
    {
        foreach (var fx in NeedDestoryFxObj)
        {
            m_fx_casting.Remove(fx);
            fx.Add(new SelfDestory());
        }

        foreach (var record in NeedDestoryFx)
        {
            m_fx_casted.Remove(record);
            record.Target.CastedFxes.Remove(record);
            record.fx_casted?.DestroyNow();
            if (record.ef.effectAttrube == EFFECTATTRIBUTE.中毒 && record.Target.m_BePoisoned == this)
            {
                record.Target.SetPoisoned(null);
            }
        }

        NeedDestoryFxObj.Clear();
        NeedDestoryFx.Clear();
    }

    private void UpdateCasting()
    {
        if (!StrightCast && IsSponsorLost)
        {
            Interapted();
            return;
        }

        ReallyDelFx();
        if (m_fx_casting.Count == 0)
        {
            CastingOver();
            return;
        }

        QueueSpentCastingFx();
        foreach (var fx in m_fx_casting)
        {
            CastingDuration += fx.Get<fx_state>()?.CastingDuration ?? 0;
        }

        if (CastingTime != 0 && EndsPhase())
        {
            CastingOver();
        }
    }

    private void UpdateCasted()
    {
        QueueSpentRecords();
        foreach (var record in m_fx_casted)
        {
            CastingDuration += record.fx_casted.Exists() ? record.fx_casted.Get<fx_state>()?.CastedDuration ?? 0 : 0;
        }

        if (EndsPhase())
        {
            EndCastedPhase();
        }

        if (Board.IsAutoMode && SkillLife >= 1 && DelayTurnOver == 0)
        {
            DelayTurnOver = Clock.Now + TurnSlotDelay;
        }
    }

    private void EndCastedPhase()
    {
        IsWork = false;
        CastedNull?.Invoke();
        if (mSkill.SkillDuration == 0)
        {
            Finish();
        }
        else
        {
            state = STATE.LASTING;
        }
    }

    private void UpdateLasting()
    {
        var turn = Board.Turn;
        if (SkillLife < turn)
        {
            Finish();
        }

        if (mTurnWatch == turn || IsDestroyed)
        {
            return;
        }

        CheckToInterapted();

        // By index, because an effect's events may cast this skill again.
        for (var i = 0; i < m_fx_casted.Count; i++)
        {
            KeepUp(m_fx_casted[i], turn);
        }
    }

    private void KeepUp(FX_CASTED record, int turn)
    {
        var turnsLeft = record.destoryTurn - turn;
        if (record.duration is not (0 or Permanent) && turnsLeft >= 0 && turnsLeft != record.duration)
        {
            CastLast(record.ef, turnsLeft, record.Target, showstatechange: true);
            UpdateTurnWatch();
        }
        else if (record.duration != 0 && !IgnorSponorDead && !(record.fx_casted.Exists() && SponsorLives))
        {
            NeedDestoryFx.Add(record);
            IsWork = false;
        }
    }

    private bool EndsPhase()
    {
        CastingDuration = CastingDuration == 0 ? DefaultPhaseSeconds : CastingDuration;
        if (Clock.Now < CastingTime + CastingDuration)
        {
            return false;
        }

        CastingTime = CastingDuration = 0;
        return true;
    }

    private void QueueSpentCastingFx()
    {
        m_fx_casting.RemoveAll(static fx => !fx.Exists());
        foreach (var fx in m_fx_casting)
        {
            if (fx.Get<fx_state>() is not { IsCasting: true })
            {
                NeedDestoryFxObj.Add(fx);
            }
        }
    }

    private void QueueSpentRecords()
    {
        foreach (var record in m_fx_casted)
        {
            if (
                !record.fx_casted.Exists()
                || record.destoryTurn < Board.Turn
                || (record.duration == 0 && record.fx_casted.Get<fx_state>() is not { IsCasted: true })
            )
            {
                NeedDestoryFx.Add(record);
            }
        }
    }

    // A copy, since applying an effect may change a live target list.
    private List<(Effect Effect, GuarderLogic Target)> EffectsOnTargets() =>
        [
            .. from pair in mSkill.effects.Zip(Targets)
            from target in pair.Second.OfType<GuarderLogic>()
            where target.Exists()
            select (pair.First, target),
        ];

    private void Reach(Effect effect, GuarderLogic target)
    {
        LastTargets.Add(target);
        if (!Apply(effect, mSkill.SkillDuration, target, showsChange: true))
        {
            ResistanceObj.Add(target);
        }

        // Follow-up strikes go to the current target, so a blessing must not make a friend that target.
        if (mSponsor.Exists() && target.Group != mSponsor.Group)
        {
            mSponsor.CurrentTarget = target;
        }
    }

    private bool Apply(Effect effect, int turnsLeft, GuarderLogic target, bool showsChange)
    {
        if (!target.CastSkill(effect, mSponsor, turnsLeft, mSkill.Lv, mSkill.skillType, this, showsChange))
        {
            return false;
        }

        MarkPoisoned(effect, target);
        if (!accepted.Contains((effect, target)))
        {
            accepted.Add((effect, target));
        }

        return true;
    }

    private void MarkPoisoned(Effect effect, GuarderLogic target)
    {
        if (effect is { effectAttrube: EFFECTATTRIBUTE.中毒, CalcValue: < 0 })
        {
            target.SetPoisoned(this);
        }
    }
}

/*
 * Turns a hit into lost life, and handles healing and energy. Hurt is the way in: BaseDamage
 * applies the defence for the kind of hit or drops the hit, the affixes of attacker and defender
 * change the amount, then the reduction and the shield take their part, and Suffer books the rest.
 * Each step works on what the one before has left, so their order changes the result. Hurt may
 * also call Hurt on another fighter, to pass a strike to a bearer or to reflect damage, and both
 * chains are kept from running on without end.
 */
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

// Taking damage, being healed and gathering energy.
public sealed partial class GuarderLogic
{
    /// <summary>
    /// Takes the place of the attacker's HIT when a strike has no attacker.
    /// </summary>
    private const int HitWithoutAttacker = 5000;
    private const int KillEnergy = 3;

    private bool isPassingHitOn;

    /// <summary>The damage dealt to a boss so far, whose life never drops.</summary>
    public ulong BossHP { get; private set; }

    public TYPE LastHurtType { get; private set; } = TYPE.普通攻击;

    /// <summary>Added to the raw amount of every physical skill and spell taken.</summary>
    public int AddtionSkillHurt { get; set; }

    /// <summary>Added to every normal strike taken.</summary>
    public int AddtionNormalHurt { get; set; }

    private bool IsFacility => Character?.bsc.charType == CHAR_TYPE.设施;

    /// <summary>
    /// The description text of the mounted item, in which the Affix rules look for their numbers;
    /// "" when there is no character, mount or description.
    /// </summary>
    private string Affixes => Character?.instEquips[InstCharacter.MountSlot]?.Item?.description ?? "";

    /// <summary>Applies one hit. 1 when the fighter took the damage and lives, else 0.</summary>
    /// <param name="AtkFxCasted">The effect that the hit shows on the fighter, or "".</param>
    public int Hurt(int hp, TYPE hurtType, string AtkFxCasted, GuarderLogic? murder)
    {
        if (State == ACTION_STATE.DEAD || HurtProtectEventPre?.Invoke(hp, hurtType, murder, this) == true)
        {
            return 0;
        }

        // Set before the hit is rolled, so a dodged strike changes it too.
        LastHurtType = hurtType;
        // A destroyed attacker is treated as none from here on, which means no critical, no
        // piercing and no reflection.
        var attacker = murder.Exists() ? murder : null;
        var raw = hurtType is TYPE.物理 or TYPE.法术 ? hp + AddtionSkillHurt : hp;
        if (BaseDamage(raw, hurtType, AtkFxCasted, attacker) is not { } hit)
        {
            return 0;
        }

        // The attacker's affix goes first, so the defender's share is taken from the amount
        // already raised.
        hit = WithDefenceAffix(WithAttackAffix(hit, hurtType, attacker), hurtType, attacker);
        ShowEffect(AtkFxCasted);
        hit = hit.Reduced(raw, IsMasterSkilleffect ? Board.AddtionHurtPercent : 0);
        Flinch();
        // Remembered before the shield is spent, so that the looks are dropped only by the hit
        // that brings it from above 0 to 0.
        var wasShielded = ShieldValue > 0;
        (ShieldValue, var through) = hit.Against(ShieldValue);
        if (wasShielded && ShieldValue == 0)
        {
            DropShieldLooks();
        }

        // A facility loses 1 point however hard the hit, so a wound of 40 counts as 1. A hit that
        // the shield swallows returns 0, just as a killing one does.
        return through is { } wound && Suffer(IsFacility ? wound with { Amount = 1 } : wound, attacker) ? 1 : 0;
    }

    public void Recover(int hp)
    {
        hp = HealingBonus(hp);
        GetHp?.Invoke();
        RecoverEventPre?.Invoke(HP, MaxLife, hp);
        // The sums are done in long, so large values cannot overflow. With HP 50 of 100, a heal of
        // 20 and AddtionHpGain 50, the bonus is 10 and HP becomes 80; from HP 95 the sum of 125
        // stops at 100.
        var bonus = (int)((long)hp * AddtionHpGain / 100);
        var overflows = (long)HP + hp + bonus > FullLife;
        var shown = (overflows ? FullLife - HP : hp) + bonus;
        HP = overflows ? FullLife : HP + hp + bonus;
        CheckHpPercent?.Invoke(LifeShare);
        FlashLife(Rising);
        ShowHealNumber(shown);
    }

    /// <summary>A heal, grown by the affix of the fighter's mount.</summary>
    public int HealingBonus(int heal) => heal + Affix.Healing.ShareOf(heal, Affixes);

    /// <summary>
    /// The first skill's Cooldown is the ceiling: 4 of 5 plus 3 gives 5. Without a live anchor or a
    /// skill nothing is gathered, not even unseen.
    /// </summary>
    public void GrowEnergy(int v, Node? Anchor)
    {
        if (!Anchor.Exists() || skill is not [{ mSkill.Cooldown: var cap }, ..])
        {
            return;
        }

        var gain = Affix.EnergySpeed.IsIn(Affixes) ? v * Affix.EnergySpeed.NumberIn(Affixes) : v;
        if (Energy < cap && !Board.IsAutoMode)
        {
            var template = gain == KillEnergy ? "UI-FX_DropHuiHeJiShaNumber" : "UI-FX_DropHuiHeNumber";
            MakeEffect(template, Anchor)?.GetInChildren<Label>()?.Set($"+ {gain}");
        }

        Energy = Math.Min(Energy + gain, cap);
    }

    // The look of a shield goes with its last point, not with the skill that gave it.
    private void DropShieldLooks()
    {
        foreach (var record in CastedFxes.Where(record => record.ef.effectAttrube == Effect.EFFECTATTRIBUTE.减免伤害))
        {
            record.fx_casted?.DestroyNow();
        }
    }

    /// <summary>Null when the hit does not land on this fighter.</summary>
    private Damage? BaseDamage(int raw, TYPE kind, string effect, GuarderLogic? attacker)
    {
        switch (kind)
        {
            case TYPE.普通攻击:
                // The roll comes first, so a strike that is dodged or cancelled here does not
                // reach the bearer. The bearer gets the raw amount and meets it with its own dodge
                // and defence.
                return RollStrike(raw, attacker) is { } strike && !PassToBearer(raw, effect, attacker)
                    ? Receive(strike, attacker)
                    : null;
            case TYPE.法术:
                var spell = Damage.OfSkill(raw, Pierced(MaxValue(ATTI_TYPE.法术抗性), attacker));
                return IsMagicHurtDouble ? spell.Doubled() : spell;
            case TYPE.物理:
                return Damage.OfSkill(raw, Pierced(MaxValue(ATTI_TYPE.物理防御), attacker)).Parried(SpendParry());
            default:
                // Kinds not named here give a hit of 0, which still runs through the later steps,
                // while null ends the hit.
                return new Damage(kind == TYPE.真实 ? raw : 0);
        }
    }

    private static int Pierced(int defence, GuarderLogic? attacker) =>
        defence - Affix.LessDefence.ShareOf(defence, attacker?.Affixes ?? "");

    private Damage? RollStrike(int attack, GuarderLogic? attacker)
    {
        if (isNromalAttackResistance)
        {
            return null;
        }

        var dodge = DODGE - Affix.LessDodge.ShareOf(DODGE, attacker?.Affixes ?? "");
        if (!GameDate.Instance.GetIsHit(attacker?.HIT ?? HitWithoutAttacker, dodge))
        {
            ShowEffect("FX_ShanBi");
            attacker?.DodgeEvent?.Invoke();
            return null;
        }

        // Rolled before the listeners are asked, but TakeCritical runs only after them, so a
        // cancelled strike raises no critical events.
        var isCritical = attacker is not null && GameDate.Instance.GetIsHit(attacker.CRI, CON);
        var strike = Damage.OfStrike(attack, Pierced(DEF, attacker));
        if (NormalHurtProtectEventPre?.Invoke(attack, TYPE.普通攻击, attacker, this) == true)
        {
            return null;
        }

        return isCritical ? TakeCritical(strike, attacker) : strike;
    }

    private Damage TakeCritical(Damage strike, GuarderLogic? attacker)
    {
        BeCriticalEvent?.Invoke();
        attacker?.CriticalEvent?.Invoke();
        if (!Board.IsAutoMode && Group == 0)
        {
            Board.WallPanel.Get<PositionTween>()?.Restart();
        }

        return strike.Critical(CriticalReduce);
    }

    // A hit never returns to a fighter that it has already reached, or bearers would hand it round for ever.
    private bool PassToBearer(int attack, string effect, GuarderLogic? attacker)
    {
        if (
            BearPeople is not { hurtType: TYPE.普通攻击, bearer: { IsDestroyed: false, isPassingHitOn: false } bearer }
            || bearer == this
            || attacker is null
            || (attacker.AttackType & BearPeople.atkType) == 0
        )
        {
            return false;
        }

        // If A and B bear for each other, A sets its mark and hits B; B then finds A marked and
        // keeps the strike.
        isPassingHitOn = true;
        bearer.Hurt(attack, TYPE.普通攻击, effect, attacker);
        isPassingHitOn = false;
        return true;
    }

    private Damage Receive(Damage strike, GuarderLogic? attacker)
    {
        strike = strike.Plus(AddtionNormalHurt);
        // Raised before SpendParry, so a listener can still change PhysicReduceRateTemp for this
        // very strike.
        HurtLaterEvent?.Invoke();
        strike = strike.Parried(SpendParry(), atLeast: 1);
        if (attacker is not null)
        {
            SetCurrentTargetConfirm(attacker);
        }

        return strike;
    }

    /// <summary>
    /// A parry serves one hit: reading it sets it back to 1.
    /// </summary>
    private int SpendParry()
    {
        var parts = PhysicReduceRateTemp;
        PhysicReduceRateTemp = 1;
        return parts;
    }

    private Damage WithAttackAffix(Damage hit, TYPE kind, GuarderLogic? attacker)
    {
        if (attacker is null || Affix.OfAttacker(attacker.Affixes, kind, hit.IsCritical) is not { } affix)
        {
            return hit;
        }

        var share = affix.ShareOf(hit.Amount, attacker.Affixes);
        // Life steal leaves the hit as it is and heals the attacker instead, though not from a
        // facility.
        if (affix != Affix.LifeSteal)
        {
            return hit.Plus(share);
        }

        if (!IsFacility)
        {
            attacker.Recover(Math.Max(0, share));
        }

        return hit;
    }

    private Damage WithDefenceAffix(Damage hit, TYPE kind, GuarderLogic? attacker)
    {
        // This affix returns first, so a mount that has both does not reflect.
        if (Affix.LessDamage.IsIn(Affixes))
        {
            return hit.Plus(-Affix.LessDamage.ShareOf(hit.Amount, Affixes));
        }

        if (kind is TYPE.普通攻击 or TYPE.物理 && Affix.Reflection.IsIn(Affixes) && attacker is { IsFacility: false })
        {
            // Reflected as 真实 without an attacker, a hit that is not itself reflected, so two such
            // mounts cannot bounce it for ever.
            attacker.Hurt(Affix.Reflection.ShareOf(hit.Amount, Affixes), TYPE.真实, "", murder: null);
        }

        return hit;
    }

    /// <summary>True when the fighter had more life than the wound takes.</summary>
    private bool Suffer(Damage wound, GuarderLogic? attacker)
    {
        if (!ShowHitNumber(wound))
        {
            return false;
        }

        HurtEventPre?.Invoke(HP, FullLife, -wound.Points);
        // Decided before HP changes. A wound equal to HP kills: 30 against 30 dies, 31 against 30
        // keeps 1.
        var survives = HP > wound.Points;
        // A boss only adds the wound to BossHP; HP stays and Die is not called.
        if (Character is { IsBoss: true } boss)
        {
            BossHP += (ulong)wound.Points;
            if (!BossCorpsRaceMgr.Instance().isEnd)
            {
                BossUICorpsRaceMgr.Instance?.SetBossHP(BossHP, boss.name);
            }
        }
        else if (survives)
        {
            HP -= wound.Points;
        }
        else
        {
            Die(attacker);
        }

        if (survives)
        {
            CheckHpPercent?.Invoke(LifeShare);
            AnyHurtEvent?.Invoke();
            IsHurt?.Invoke();
            GrowEnergy(1, Board.IsAutoMode ? FxAnchor : EnergyAnchor);
        }

        // Reached after a killing wound too, unlike the events above.
        HasDebuffEvent?.Invoke(HurtEffect);
        FlashLife(Falling);
        return survives;
    }
}

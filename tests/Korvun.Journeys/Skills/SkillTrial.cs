/*
 * Takes one skill definition through a staged battle and asserts that it fires, does what its
 * effects and description promise, and leaves nothing behind. Run equips the fighters and builds
 * the board, then recreates the circumstance named by the definition's condition until the
 * SkillWatch on the board reports a cast. The battle then settles and turns pass before the noted
 * landings and signs are checked, and the end state last. The templates and the lord's own skill
 * are shared state, so they are set before the battle is started.
 */
using Korvun.Client.Battle;
using Korvun.LocalServer.Data;
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;
using static Korvun.Model.BaseEquip.EFFECTCONDITION;

namespace Korvun.Journeys.Skills;

/// <summary>One skill in a battle where nobody has any other: it is set off, watched, and left to run out.</summary>
internal sealed class SkillTrial(GameDriver game, SkillUser user, BaseEquip definition)
{
    /// <summary>
    /// TRAP is swapped for the trap's name or an empty cell when the stage is set. The enemies
    /// stand in the middle of five rows, index 2 from either end, which is the row EnemyRow
    /// uncovers.
    /// </summary>
    private const string Floor = """
        出 .      .    .      .
        .  .      .    .      .
        .  山贼@0 野狼@0 黄巾兵@0 .
        .  .      .    .      .
        .  .      入   .      TRAP
        """;

    private const int EnemyRow = 2;
    private const int Level = 30;
    private const int AmpleLife = 20000;
    private const int MostRounds = 60;

    private static readonly string[] Party = ["关平", "诸葛亮", "许褚"];
    private static readonly GameData Data = GameData.Load();

    private readonly SkillWatch watch = new(definition.name);

    /// <summary>
    /// Read from the board at each use, so once the first lead has been killed on stage it means
    /// whoever the board then has as its hero.
    /// </summary>
    private GuarderLogic Lead => game.Board.HeroDate!;

    private GuarderLogic Wolf => game.Board.mPeopleInRoom.First(enemy => enemy.Character?.name == "野狼");

    /// <summary>
    /// The fighter that a trigger has to happen to. Lord skills, items and traps belong to no
    /// fighter here, so the lead takes that part.
    /// </summary>
    private GuarderLogic Owner => user == SkillUser.Enemy ? Wolf : Lead;

    public static IEnumerable<BaseEquip> SkillsOf(SkillUser user) =>
        user switch
        {
            SkillUser.General => Data.Skills.Values,
            SkillUser.Enemy => Data.EnemySkills.Values,
            SkillUser.Lord => Data.LordSkills.Values,
            SkillUser.Item => Data.UsableItems.Values,
            _ => Data.Traps.Values,
        };

    public void Run()
    {
        SetStage();
        // A skill that already fired while the stage was set skips the loop. Otherwise it gets 60
        // provocations, and the assertion fails when round reaches 60 instead of looping for ever.
        for (var round = 0; watch.Cast is null; round++)
        {
            Assert.True(round < MostRounds, "it never fires");
            Provoke();
        }

        var skill = watch.Cast;
        if (definition.condition != 自己死亡)
        {
            skill.ClearEvent();
        }

        game.Wait(2.5f);
        game.UntilCalm();
        // A duration of 3 gets 4 turns, one more than the skill lasts, so that CheckEnd finds it
        // over. A permanent skill gets one turn, because CheckEnd has to interrupt it anyway.
        game.PassTurns(definition.SkillDuration == Skill.Permanent ? 1 : definition.SkillDuration + 1, seconds: 0.5f);
        CheckPromises(skill);
        CheckEnd(skill);
        game.ThrowIfErrorsWereLogged();
    }

    private static void Equip(BaseCharacter template, params BaseEquip[] skills)
    {
        // Nulls are appended before the cut, so the array has SkillSlotCount entries whatever is
        // passed. With no skills given every slot is null.
        template.skills = [.. skills.Concat(new BaseEquip?[SkillSlotCount]).Take(SkillSlotCount)];
        template.baseAttributes[(int)ATTI_TYPE.生命] = AmpleLife;
    }

    private void SetStage()
    {
        var energySkill = Data.Skills["百步穿杨"];
        Array.ForEach(Party, name => Equip(CharacterList[name], energySkill));
        Array.ForEach(["山贼", "野狼", "黄巾兵"], name => Equip(MonsterList[name]));
        if (user is SkillUser.General or SkillUser.Enemy)
        {
            var owner = user == SkillUser.General ? CharacterList[Party[0]] : MonsterList["野狼"];
            // Replaces the whole array set above, so the order of the calls matters. A general's
            // skill with a useCount of 0 goes second, behind the energy skill that Provoke may
            // have to cast; other skills stand alone in the first slot.
            Equip(
                owner,
                user == SkillUser.General && definition.useCount == 0 ? [energySkill, definition] : [definition]
            );
        }

        // Emptied for the other users, since a name left on the shared lord would bring a second
        // skill into the battle.
        Mansion.Lord.curHostSkill = user == SkillUser.Lord ? definition.name : "";
        game.StartBattle(
            Floor.Replace("TRAP", user == SkillUser.Trap ? definition.name : "."),
            stage =>
            {
                stage.lv = Level;
                game.Enlist(stage, Level, Party);
            }
        );
        game.Board.Node.Add(watch);
        if (definition.condition == 主将死亡)
        {
            // This condition has no case of its own in Provoke, so the death is brought about
            // here, once.
            Lead.Hurt(Lead.HP, TYPE.真实, "", murder: null);
        }

        game.UncoverUpTo(EnemyRow);

        // Room for a heal to show.
        foreach (var fighter in SkillWatch.Fighters)
        {
            fighter.HP = fighter.HP * 9 / 10;
        }

        // Gives the watch a frame to take the lowered life as its baseline before anything is
        // provoked.
        game.Step();
    }

    private void Provoke()
    {
        // The guards look at the user too: an immediate skill of a lord or a trap matches none of
        // the first three cases and ends in Fight.
        switch (definition.condition)
        {
            case 玩家选择 or 立即触发 when user == SkillUser.Item:
                UseItem();
                break;
            case 玩家选择 or 立即触发 when user == SkillUser.Enemy:
                Wolf.Energy = definition.Cooldown;
                game.Wait(2);
                break;
            case 玩家选择 or 立即触发 or 使用主动技 when user == SkillUser.General:
                game.CastEnergySkill(Lead, Wolf);
                break;
            case 被法术技能影响 or 被物理技能影响:
                Cast(Data.Traps["地刺"], by: Owner, on: TARGETTYPE.自己);
                break;
            case 每层开始:
                game.Board.Reset();
                game.Wait(1);
                break;
            case 血量减少 or 血量减少到 or 血值以下:
                // Life falls in steps of a sixth, so thresholds are crossed without killing at
                // once: from nine tenths, the third blow leaves two fifths.
                Strike(Owner, Owner.FullLife / 6);
                break;
            case 血量增加 or 获得血量:
                Owner.Recover(1);
                game.Wait(0.5f);
                break;
            case 自己死亡:
                Strike(Wolf, Wolf.HP);
                game.Wait(2);
                break;
            case 击杀敌军 or 主将击杀 or 敌军死亡1人:
                Strike(Wolf, Wolf.HP);
                break;
            case 每N个回合 or 每N步数 or 几率:
                game.PassTurns(1, seconds: 0.5f);
                break;
            default:
                Fight();
                break;
        }
    }

    private void UseItem()
    {
        // The watch notes a cure when a fighter goes from poisoned to not poisoned, so an item
        // that promises one needs poison to work on.
        if (definition.description.Contains(Signs.Cured))
        {
            Cast(Data.EnemySkills["毒爪"], by: Wolf, on: TARGETTYPE.己方全体);
        }

        itemLogic.UseBought(definition.name);
        game.Wait(0.5f);
        // Some items go off by themselves; for those that put the board in skill mode, the wolf is
        // tapped as the target.
        if (game.Board.SkillMode)
        {
            game.TapAt(Wolf.Node.WorldPosition.AsVector2());
        }

        game.Wait(0.5f);
    }

    private void Cast(BaseEquip model, GuarderLogic by, TARGETTYPE on)
    {
        var copy = new BaseEquip();
        model.CloneTo(copy);
        copy.InitEffectValue(by.Character!, skillLv: 1);
        copy.effects.ForEach(effect => effect.targetType = on);
        Skill.Make(copy, by, by.Node, copy.name).Casting();
        game.Wait(1.5f);
    }

    private void Strike(GuarderLogic victim, int damage)
    {
        victim.Hurt(damage, TYPE.真实, "", victim == Lead ? Wolf : Lead);
        game.Wait(0.5f);
    }

    // A round of blows, in the circumstances that the trigger waits for.
    private void Fight()
    {
        var (lead, wolf) = (Lead, Wolf);
        (var tampered, var stat, var factor) = definition.condition switch
        {
            攻击被闪避 => (wolf, ATTI_TYPE.物理闪避, 100),
            目标降攻 => (wolf, ATTI_TYPE.物理攻击, 0.5),
            攻击增加 => (lead, ATTI_TYPE.物理攻击, 2),
            二级属性降低 => (lead, ATTI_TYPE.物理防御, 0.5),
            _ => (null, default(ATTI_TYPE), 1),
        };
        // Computed from the maximum, so repeated rounds do not compound: 200 at factor 0.5 gives
        // 100 each time. Without a matching condition tampered is null and nothing is assigned.
        tampered?.Value(stat) = (int)(tampered.MaxValue(stat) * factor);
        wolf.HP = definition.condition == 目标血量低 ? lead.HP / 2 : wolf.HP;
        wolf.HurtEffect = definition.condition switch
        {
            目标中毒 => HURTEFFECT.毒伤,
            目标中雷 => HURTEFFECT.雷,
            目标中烧焦 => HURTEFFECT.烧焦,
            _ => HURTEFFECT.无,
        };
        if (definition.condition == 友军被攻击)
        {
            wolf.AttackType = BaseCharacter.ATK_TYPE.群攻;
        }

        game.Until(() => wolf.IsAvailble && lead.IsAvailble);
        game.Tap(wolf);
        game.Until(() => watch.Cast is not null || !game.Board.IsInBattle, seconds: 30);
        tampered?.Value(stat) = tampered.MaxValue(stat);
        wolf.AttackType = wolf.Character!.bsc.atkType;
    }

    private void CheckPromises(Skill skill)
    {
        var reached = watch.Landed.Select(landed => landed.Effect).ToHashSet();
        var idle = skill.mSkill.effects.Where(effect =>
            !reached.Contains(effect) && effect.targetType != TARGETTYPE.召唤目标
        );
        Assert.Empty(idle.Select(effect => $"{effect.effectAttrube} finds nobody"));

        foreach (
            var (effect, target) in watch.Landed.Where(landed =>
                landed.Target is { m_isLive: true, IsDestroyed: false }
            )
        )
        {
            var isOnParty = target.Node.Get<HeroLogic>() is not null;
            // True when the target stands against the skill's user. An enemy's skill on a hero
            // gives true == true, a general's skill on the wolf false == false, and both count as
            // foes.
            var isFoe = isOnParty == (user is SkillUser.Enemy or SkillUser.Trap);
            // A null from IsHostile is replaced by isFoe itself, so such an effect may land on
            // either side.
            Assert.True(
                (Signs.IsHostile(effect) ?? isFoe) == isFoe,
                $"{effect.effectAttrube} lands on {target.Node.Name}"
            );

            var seen = watch.Seen.Where(sign => sign.Fighter == target).Select(sign => sign.Sign).ToList();
            var missing = Signs.Promised(effect, target).Except(seen).ToList();
            Assert.True(
                missing.Count == 0,
                $"{target.Node.Name} lacks {string.Join(' ', missing)} in {string.Join(' ', seen)}"
            );
        }

        var said = Signs.Keywords.Where(definition.description.Contains);
        Assert.Empty(said.Except(watch.Seen.Select(sign => sign.Sign)));
    }

    private void CheckEnd(Skill skill)
    {
        if (definition.SkillDuration == Skill.Permanent)
        {
            Assert.Equal(Skill.STATE.LASTING, skill.state);
            skill.Interapted();
        }

        Assert.True(
            skill.IsDestroyed || skill.state is not (Skill.STATE.CASTING or Skill.STATE.CASTED or Skill.STATE.LASTING),
            $"it stays in {skill.state}"
        );
        Assert.Empty(SkillWatch.Fighters.SelectMany(Signs.Lasting));
        Assert.DoesNotContain(SkillWatch.Fighters, fighter => fighter.IsCastSkill);
        Assert.DoesNotContain(
            game.Board.mPeopleInRoom,
            enemy => enemy.DirectAppear && definition.description.Contains("消散")
        );
    }
}

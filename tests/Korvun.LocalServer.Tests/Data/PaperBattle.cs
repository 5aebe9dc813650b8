/*
 * Plays a stage without server or client, so that tests can measure how hard the data makes it.
 * Win walks through floors and squads, and Fight runs rounds in which the living fighters cast
 * when they have the energy and then strike. Life and energy sit in the Fighter objects; the
 * party's are made once and carry over between squads, floors and further calls of Win, while
 * enemies start fresh in each squad.
 */
using Korvun.LocalServer.Data;
using Korvun.LocalServer.Stages;
using Korvun.Model;
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseEquip;

namespace Korvun.LocalServer.Tests.Data;

/// <summary>
/// A stage fought on paper with the battle's damage formulas, to judge the balance of the data. The party fights every
/// enemy and picks up each floor's health; both sides use only their strikes and the life changes of their energy skills.
/// </summary>
internal sealed class PaperBattle(GameData data, IEnumerable<InstCharacter> party, Random random)
{
    private const double HealthPickUp = 0.1;

    private readonly List<Fighter> _party = [.. party.Select(general => new Fighter(general))];

    /// <summary>
    /// Counts over all fights of this object, including the round in which a side falls.
    /// </summary>
    public int Rounds { get; private set; }

    /// <summary>
    /// Share of the party's full life that remains, with the fallen counted as zero: 300 of 400
    /// beside 0 of 100 gives 0.6.
    /// </summary>
    public double LifeLeft => _party.Sum(fighter => fighter.Life) / _party.Sum(fighter => fighter[ATTI_TYPE.生命]);

    public static InstCharacter Character(BaseCharacter template, int level, int grade, int evolution)
    {
        var character = new InstCharacter { qualityGrade = (byte)grade, depLv = (byte)evolution };
        character.Create(template);
        character.LvUp(level, template);
        return character;
    }

    public bool Win(StagePlan stage)
    {
        foreach (var floor in stage.Floors)
        {
            foreach (var squad in floor.Squads)
                Fight([
                    .. squad.Select(name => new Fighter(
                        Character(data.Enemies[name], stage.Level, stage.Grade, stage.Evolution)
                    )),
                ]);
            // Heal does not ask whether a fighter lives, so the fallen are filtered out here;
            // otherwise the pick-up would revive them.
            foreach (var general in Living(_party))
                general.Heal(general[ATTI_TYPE.生命] * HealthPickUp);
        }
        return Living(_party).Count > 0;
    }

    private void Fight(List<Fighter> enemies)
    {
        for (; Living(_party).Count > 0 && Living(enemies).Count > 0; Rounds++)
        {
            // The order is fixed when the round begins. The sort is stable, so at equal speed the
            // party acts first, and a fighter who falls during the round still comes up, hence the
            // life checks below.
            foreach (var fighter in _party.Concat(enemies).OrderByDescending(fighter => fighter[ATTI_TYPE.出手速度]))
            {
                var (friends, foes) = _party.Contains(fighter) ? (_party, enemies) : (enemies, _party);
                if (fighter.Life > 0 && fighter.Skill is { } skill && fighter.Energy >= skill.Cooldown)
                    Cast(fighter, skill, Living(friends), Living(foes));
                // A cast does not use up the turn. The foes are listed again so that the strike
                // skips those the skill has just felled.
                if (fighter.Life > 0)
                    Strike(fighter, Living(foes));
            }
        }
    }

    private void Strike(Fighter attacker, List<Fighter> foes)
    {
        // The first arm must stay first: party members hit the foremost foe whatever their attack
        // type, and only enemies follow the types below.
        var targets = attacker.Character.bsc.atkType switch
        {
            _ when _party.Contains(attacker) => foes.Take(1),
            BaseCharacter.ATK_TYPE.近战 => foes.Take(1),
            BaseCharacter.ATK_TYPE.中程 => foes.Take(2),
            BaseCharacter.ATK_TYPE.远程 or BaseCharacter.ATK_TYPE.每回合自动 => foes.OrderBy(_ => random.Next())
                .Take(1),
            _ => foes,
        };
        foreach (var target in targets.Where(target => Beats(attacker[ATTI_TYPE.物理命中], target[ATTI_TYPE.物理闪避])))
        {
            var isCritical = Beats(attacker[ATTI_TYPE.物理暴击], target[ATTI_TYPE.物理韧性]);
            target.Hurt(Reduced(attacker[ATTI_TYPE.物理攻击], target[ATTI_TYPE.物理防御]) * (isCritical ? 2 : 1));
            // A hit earns 1 energy, a kill 3 and a miss nothing.
            attacker.Energy += target.Life > 0 ? 1 : 3;
        }
    }

    private static void Cast(Fighter caster, BaseEquip skill, List<Fighter> friends, List<Fighter> foes)
    {
        caster.Energy = 0;
        var resistance = skill.skillType == TYPE.法术 ? ATTI_TYPE.法术抗性 : ATTI_TYPE.物理防御;
        foreach (var effect in skill.effects.Where(effect => effect.effectAttrube == Effect.EFFECTATTRIBUTE.血量))
        {
            // Positive values heal all living friends whatever the effect's target; otherwise the
            // target's name decides between all foes and the foremost.
            if (effect.CalcValue > 0)
                friends.ForEach(friend => friend.Heal(effect.CalcValue));
            else
                foreach (var foe in effect.targetType.ToString().Contains("全体") ? foes : foes.Take(1))
                    foe.Hurt(Reduced(-effect.CalcValue, foe[resistance]));
        }
    }

    /// <summary>
    /// Power 100 against defence 50 gives 100 / (2 * 50 / 100 + 1) = 50. Rounding up leaves at
    /// least 1 for any positive power.
    /// </summary>
    private static double Reduced(double power, double defence) => Math.Ceiling(power / (2 * defence / power + 1));

    private static List<Fighter> Living(List<Fighter> side) => side.FindAll(fighter => fighter.Life > 0);

    private bool Beats(int value, int against) => Roll.GetIsHit(value, against, random);

    private sealed class Fighter(InstCharacter character)
    {
        public InstCharacter Character => character;
        public BaseEquip? Skill => character.instItems[0]?.Skill;
        public double Life { get; private set; } = character.GetCurValue(ATTI_TYPE.生命);
        public int Energy { get; set; }

        public int this[ATTI_TYPE type] => character.GetCurValue(type);

        public void Heal(double amount) => Life = Math.Min(this[ATTI_TYPE.生命], Life + amount);

        public void Hurt(double amount)
        {
            // A 设施 loses 1 life per hit however strong the blow, so only the number of hits counts
            // against it.
            Life = Math.Max(0, Life - (character.bsc.charType == CHAR_TYPE.设施 ? 1 : amount));
            Energy++;
        }
    }
}

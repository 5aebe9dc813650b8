/*
 * Observes the battle once per frame and collects the evidence that a skill trial asserts on. Each
 * late update first looks for the named skill among the casting, cast or lasting ones, then
 * compares every fighter's vitals with those of the frame before. Vitals are stored from the start
 * but turned into signs only once the cast is found, so the changes made in the very frame of the
 * cast are caught as well.
 */
using Korvun.Client.Battle;

namespace Korvun.Journeys.Skills;

/// <summary>Notes, from the frame in which the named skill is cast, every sign that each fighter shows.</summary>
internal sealed class SkillWatch(string name) : Component
{
    private readonly Dictionary<GuarderLogic, Vitals> before = [];
    private int population;

    public static IEnumerable<GuarderLogic> Fighters =>
        Room.Instance()
            .AssistantDate.Prepend(Room.Instance().HeroDate!)
            .Concat(Room.Instance().mPeopleInRoom)
            .Where(fighter => fighter.Character is not null && fighter.Node.ActiveInScene);

    /// <summary>The skill, once it has been cast.</summary>
    public Skill? Cast { get; private set; }

    /// <summary>Each effect's targets at the cast.</summary>
    public List<(BaseEquip.Effect Effect, GuarderLogic Target)> Landed { get; } = [];

    public HashSet<(GuarderLogic Fighter, string Sign)> Seen { get; } = [];

    protected override void OnLateUpdate()
    {
        Cast ??= FindCast();
        // A larger enemy count than in the previous frame is taken as a summoning, and the sign is
        // credited to every fighter, not to the newcomer.
        var grew = Room.Instance().mPeopleInRoom.Count > population;
        population = Room.Instance().mPeopleInRoom.Count;
        foreach (var fighter in Fighters)
        {
            var now = new Vitals(fighter.HP, fighter.Energy, fighter.Cell, fighter.IsPoisoned());
            if (Cast is not null)
            {
                // A fighter met for the first time is compared with itself, so it shows no change.
                var changes = now.Since(before.GetValueOrDefault(fighter, now), fighter.LastHurtType);
                string[] signs =
                [
                    .. changes,
                    .. Signs.Lasting(fighter),
                    .. Signs.Others(fighter),
                    .. Signs.If(grew, Signs.Summoned),
                ];
                Seen.UnionWith(signs.Select(sign => (fighter, sign)));
            }

            before[fighter] = now;
        }
    }

    private Skill? FindCast()
    {
        var cast = Scenes
            .FindAll<Skill>()
            .FirstOrDefault(skill =>
                skill.mSkill.name == name
                && skill.state is Skill.STATE.CASTING or Skill.STATE.CASTED or Skill.STATE.LASTING
            );
        // Runs its body once, as the search stops after the first find. Zip pairs each effect with
        // the target list at the same index, and OfType drops targets that are not fighters.
        foreach (var (effect, targets) in cast?.mSkill.effects.Zip(cast.Targets) ?? [])
        {
            Landed.AddRange(targets.OfType<GuarderLogic>().Select(target => (effect, target)));
        }

        return cast;
    }

    private readonly record struct Vitals(int Life, int Energy, Vector2 Cell, bool IsPoisoned)
    {
        /// <summary>
        /// Losses from a plain attack are not counted as wounds by the skill. A rise from 0 to 500
        /// reads as a revival, one from 400 to 500 as a heal.
        /// </summary>
        public IEnumerable<string> Since(Vitals then, BaseEquip.TYPE lastHurt) =>
            [
                .. Signs.If(Life < then.Life && lastHurt != BaseEquip.TYPE.普通攻击, Signs.Wounded),
                .. Signs.If(Life > then.Life, then.Life == 0 ? Signs.Revived : Signs.Healed),
                .. Signs.If(Energy > then.Energy, Signs.Roused),
                .. Signs.If(Cell != then.Cell, Signs.Moved),
                .. Signs.If(then.IsPoisoned && !IsPoisoned, Signs.Cured),
            ];
    }
}

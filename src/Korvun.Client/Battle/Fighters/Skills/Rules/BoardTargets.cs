/*
 * Two switches map a target type to fighters: OfCast for the skill as a whole, OfEffect for a
 * single effect. A type or side that OfCast does not settle falls through to OfEffect with a count
 * of 1 and an empty name, and a type unknown there too gives an empty list. Many arms depend on
 * whether the sponsor is on the players' side, since the party is then friend instead of foe.
 * Nothing is cached, so each call reads the room, the skill and the static selection of
 * SelectMaskLg as they are at that moment. Some arms hand out the room's or the selection's own
 * list, so a caller that changes fighters while looping should copy the result first.
 */
using static Korvun.Client.Battle.TargetPicks;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.TARGETTYPE;

namespace Korvun.Client.Battle;

/// <summary>Turns a target type into fighters on the dungeon board, for one skill of one sponsor.</summary>
internal readonly struct BoardTargets(Room room, Skill skill, GuarderLogic sponsor)
{
    private const int PartySize = 3;

    /// <summary>
    /// Group 0 is the players' side. For any other sponsor the party takes the place of the enemy
    /// in the arms that test this.
    /// </summary>
    private bool IsPlayers => sponsor.Group == 0;

    /// <summary>
    /// Handed out without a copy: Room.RemoveSummon takes fighters out of this list, so a result
    /// that returns it can shrink later.
    /// </summary>
    private List<GuarderLogic> Visible => room.VisibleEnemy;

    private IEnumerable<GuarderLogic> Assistants => room.AssistantDate.Where(HasCharacter);

    /// <summary>The party with the main general's place counted even while it is empty.</summary>
    private IEnumerable<GuarderLogic> LeadAndAssistants => Only(room.HeroDate).Concat(Assistants);

    /// <summary>
    /// The assistants are filtered already; the second filter matters for the main general, whom
    /// LeadAndAssistants lets through without a character.
    /// </summary>
    private IEnumerable<GuarderLogic> Party => LeadAndAssistants.Where(HasCharacter);

    /// <summary>Whom the skill as a whole is cast at.</summary>
    public IReadOnlyList<GuarderLogic?> OfCast(TARGETTYPE type) =>
        type switch
        {
            _ when GridShape.IsAimed(type) => Visible,
            双人 or 目标与上下格 or 目标与兵阵 or 兵阵随机目标 or 目标六格 or 指定目标 => Visible,
            己方全体 or 指定职业 or 前排将领 => [.. LeadAndAssistants],
            出现目标 or 全体敌军 => [.. Foes(room.mPeopleInRoom)],
            全体可见敌军 when IsPlayers => Visible,
            全体友军 when IsPlayers => [.. Others(Only(room.HeroDate).Concat(room.AssistantDate))],
            全体可见友军 => [.. Friends(Visible)],
            随机友军 when IsPlayers => [],
            当前目标 => [sponsor.CurrentTarget],
            随机目标 => Only(IsPlayers ? Foes(Visible).FirstOrDefault(HasCharacter) : room.HeroDate),
            技能影响目标 => [.. skill.LastTargets.Where(static target => target.Exists() && target.m_isLive)],
            总血量最少敌军 when !IsPlayers => Weakest(LeadAndAssistants),
            主将目标 or 召唤目标 => [],
            _ => OfEffect(type, count: 1, name: ""),
        };

    /// <summary>Whom one effect lands on.</summary>
    public IReadOnlyList<GuarderLogic?> OfEffect(TARGETTYPE type, int count, string name) =>
        type switch
        {
            _ when GridShape.IsAimed(type) => AreaSelection(type),
            双人 or 出现目标 => [room.SkillTarget_Select.Exists() ? room.SkillTarget_Select : sponsor.CurrentTarget],
            全体 => room.mPeopleInRoom,
            可见全体 => Visible,
            主将 or 玩家 => sponsor.TargetChange.Exists() ? [sponsor.TargetChange] : Front(1),
            全体副将 => [.. Assistants],
            自己 => [sponsor],
            己方全体 => [.. Party],
            全体敌军 => [.. IsPlayers ? Foes(room.mPeopleInRoom) : Party],
            全体可见敌军 => [.. IsPlayers ? Others(Visible) : LeadAndAssistants],
            全体友军 => [.. IsPlayers ? Others(Party) : Friends(room.mPeopleInRoom)],
            全体可见友军 => [.. IsPlayers ? LeadAndAssistants : Others(Visible)],
            随机友军 => Only(IsPlayers ? Draw(room.AssistantDate) : Friends(Visible).FirstOrDefault(HasCharacter)),
            当前目标 => [.. skill.CastingTargets.Select(static target => target?.CurrentTarget).OfType<GuarderLogic>()],
            主将目标 => [room.HeroDate?.CurrentTarget],
            随机目标 => IsPlayers ? RandomFoes(count) : room.GetAvalibleHero(count, true, false, isRandom: true),
            技能影响目标 => sponsor.LastSkillTarget,
            总血量最少敌军 => Weakest(IsPlayers ? Visible : Front(PartySize)),
            攻击最高敌军 => Strongest(IsPlayers ? Visible : Party),
            召唤目标 => SummonsOf(sponsor),
            目标与上下格 => AboveAndBelow(sponsor.CurrentTarget),
            目标与兵阵 => SelectionWithFormation(),
            兵阵随机目标 => RandomOfFormation(count),
            目标六格 => SelectAroundLeadsTarget(type, showFrame: false),
            指定目标 => room.mPeopleInRoom.FindAll(fighter => fighter.Node.Name.Contains(name)),
            指定职业 => Front(PartySize).FindAll(member => $"{member.Character?.bsc.professionType}" == name),
            前排将领 => Front(1),
            _ => [],
        };

    /// <summary>
    /// Null on an empty list, so callers must handle a missing pick. The upper bound of Next is
    /// exclusive, which makes Count the right limit.
    /// </summary>
    private static GuarderLogic? Draw(List<GuarderLogic> candidates) =>
        candidates.Count == 0 ? null : candidates[GameHelper.RandomSource.Next(0, candidates.Count)];

    private List<GuarderLogic> Front(int count) =>
        room.GetAvalibleHero(count, forwarddirection: true, IsForce: false, isRandom: false);

    private IEnumerable<GuarderLogic> Others(IEnumerable<GuarderLogic> fighters)
    {
        // A lambda in a struct cannot capture this or a primary constructor parameter, so the
        // sponsor is copied to a local first. Friends and Foes copy the group for the same reason.
        var self = sponsor;
        return fighters.Where(fighter => fighter != self);
    }

    private IEnumerable<GuarderLogic> Friends(IEnumerable<GuarderLogic> fighters)
    {
        var side = sponsor.Group;
        return Others(fighters).Where(fighter => fighter.Group == side);
    }

    /// <summary>
    /// Compares groups and nothing else, so the fallen and those without a character pass; arms
    /// that mind this filter further.
    /// </summary>
    private IEnumerable<GuarderLogic> Foes(IEnumerable<GuarderLogic> fighters)
    {
        var side = sponsor.Group;
        return fighters.Where(fighter => fighter.Group != side);
    }

    // Nobody aims a passive skill, so its shape lies around the main general's target.
    private List<GuarderLogic> AreaSelection(TARGETTYPE type)
    {
        SelectMaskLg.FreshTarget();
        return skill.IsPassive ? SelectAroundLeadsTarget(type, showFrame: true) : SelectMaskLg.AreaSelectEnemy;
    }

    private List<GuarderLogic> SelectAroundLeadsTarget(TARGETTYPE type, bool showFrame)
    {
        // Without a mask object the call is skipped, and the method returns whatever the selection
        // already holds.
        SelectMaskLg.lg?.SelectTarget(type, room.HeroDate?.CurrentTarget, showFrame);
        return SelectMaskLg.AreaSelectEnemy;
    }

    // Each pick gives up after as many draws as there are enemies.
    private List<GuarderLogic> RandomFoes(int count)
    {
        List<GuarderLogic> picked = [];
        for (var pick = 0; pick < count; pick++)
        {
            // The limit ends the search even when nobody qualifies, at the price of sometimes
            // finding too few. With one foe and one friend visible and a count of 1, both draws
            // miss in a quarter of the cases and the list stays empty.
            for (var draw = 0; draw < Visible.Count; draw++)
            {
                if (
                    Draw(Visible) is { IsDestroyed: false, attribute: not null, m_isLive: true } foe
                    && foe.Group != sponsor.Group
                    && !picked.Contains(foe)
                )
                {
                    picked.Add(foe);
                    // Leaves the inner loop alone, so the next pick starts with a full number of
                    // draws.
                    break;
                }
            }
        }

        return picked;
    }

    /// <summary>
    /// The target itself matches with a difference of 0: for a target at (2, 1) the cells are (2,
    /// 0), (2, 1) and (2, 2). If either side has no attribute the difference is null, which fits no
    /// pattern, so a missing target gives an empty list.
    /// </summary>
    private List<GuarderLogic> AboveAndBelow(GuarderLogic? target) =>
        Visible.FindAll(enemy => enemy.attribute?.index - target?.attribute?.index is { X: 0, Y: >= -1 and <= 1 });

    /// <summary>
    /// The first selected fighter alone decides the formation. An empty selection, or a first
    /// fighter outside any formation, gives an empty list.
    /// </summary>
    private List<GuarderLogic> AimedFormation() =>
        SelectMaskLg.AreaSelectEnemy is [{ FormGroupId: not Room.NoFormGroup and var id }, ..]
            ? Visible.FindAll(enemy => enemy.FormGroupId == id)
            : [];

    private List<GuarderLogic> SelectionWithFormation()
    {
        var selection = SelectMaskLg.AreaSelectEnemy;
        // The members are appended to the very list that AreaSelectEnemy returned. Except keeps
        // out those already selected, so nobody is hit twice.
        selection.AddRange([.. AimedFormation().Except(selection)]);
        return selection;
    }

    // With replacement: one member may be hit several times.
    private List<GuarderLogic> RandomOfFormation(int count)
    {
        var members = AimedFormation();
        // Range throws on a negative count, hence the Max. A draw that yields nobody, or someone
        // without a character, is dropped and not repeated, so the result may be shorter than
        // count.
        return [.. Enumerable.Range(0, Math.Max(0, count)).SelectMany(_ => Only(Draw(members))).Where(HasCharacter)];
    }
}

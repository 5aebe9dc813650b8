/*
 * Of maps a target type to fighters from the list passed in, starting from Everyone, which leaves
 * out destroyed ones. Foes and Team are judged from the sponsor's group, but most shapes search
 * the side of the selected fighter. Shapes compare block positions, turned into cell offsets by
 * OffsetOf and tested by GridShape.Covers. The fallen still count unless an arm passes through
 * Living.
 */
using static Korvun.Client.Battle.TargetPicks;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.TARGETTYPE;

namespace Korvun.Client.Battle;

/// <summary>Turns a target type into fighters in an automatic team battle, where shapes lie around the selected one.</summary>
internal sealed class TeamTargets(
    IReadOnlyList<GuarderLogic> room,
    GuarderLogic sponsor,
    GuarderLogic? selected,
    Random random
)
{
    /// <summary>
    /// The distance between neighbouring blocks; dividing by it turns positions into cells, so
    /// blocks 256 apart are 2 cells apart.
    /// </summary>
    private const float BlockPitch = 128;

    private IEnumerable<GuarderLogic> Everyone => room.Where(static fighter => fighter.Exists());

    private IEnumerable<GuarderLogic> Foes => Everyone.Where(fighter => fighter.Group != sponsor.Group);

    private IEnumerable<GuarderLogic> Team =>
        Everyone.Where(fighter => fighter.Group == sponsor.Group && HasCharacter(fighter));

    private IEnumerable<GuarderLogic> Comrades => Team.Where(fighter => fighter != sponsor);

    /// <summary>
    /// Empty when nobody is selected, because no group equals null.
    /// </summary>
    private IEnumerable<GuarderLogic> SelectedSide => Everyone.Where(fighter => fighter.Group == selected?.Group);

    /// <summary>
    /// These types need a selected fighter to measure from. Of returns nothing for them without
    /// one, since BlockOf would otherwise put the missing fighter at the origin.
    /// </summary>
    public static bool IsMeasuredFromSelected(TARGETTYPE type) =>
        GridShape.IsArea(type) || type is 目标与上下格 or 目标六格;

    /// <summary>
    /// The order of the first arms matters: 小十字 is an area too, but it must be caught earlier
    /// because it searches the foes instead of the selected side.
    /// </summary>
    public IReadOnlyList<GuarderLogic?> Of(TARGETTYPE type, GuarderLogic myself, int count) =>
        type switch
        {
            _ when selected is null && IsMeasuredFromSelected(type) => [],
            小十字 => InShape(Foes, type),
            _ when GridShape.IsArea(type) || type == 目标六格 => InShape(SelectedSide, type),
            单人 or 双人 or 出现目标 => [selected],
            全体 or 可见全体 or 全体敌军 or 全体可见敌军 => [.. Foes],
            主将 or 玩家 => [myself],
            全体副将 or 全体友军 or 全体可见友军 => [.. Comrades],
            自己 => [sponsor],
            己方全体 => [.. Team],
            随机友军 => Pick(Comrades, count),
            当前目标 => [sponsor.CurrentTarget],
            随机目标 => Pick(Living(Foes).Where(HasCharacter), count),
            技能影响目标 => sponsor.LastSkillTarget,
            总血量最少敌军 => Weakest(Living(Foes)),
            攻击最高敌军 => Strongest(Living(Foes)),
            召唤目标 => SummonsOf(sponsor),
            目标与上下格 => [selected, .. Everyone.Where(IsBesideSelected)],
            目标与兵阵 => [.. Living(SelectedSide)],
            兵阵随机目标 => Pick(Living(Everyone).Where(IsInSelectedFormation), count),
            _ => [],
        };

    // The fallen stay on their blocks.
    private static IEnumerable<GuarderLogic> Living(IEnumerable<GuarderLogic> fighters) =>
        fighters.Where(static fighter => fighter.m_isLive);

    /// <summary>
    /// Draws without replacement, so nobody appears twice: a count of 5 with 3 candidates returns
    /// all 3 in random order, and a count of 0 or less returns none.
    /// </summary>
    private List<GuarderLogic> Pick(IEnumerable<GuarderLogic> candidates, int count)
    {
        var left = candidates.ToList();
        List<GuarderLogic> picked = [];
        while (picked.Count < count && left.Count > 0)
        {
            var index = random.Next(left.Count);
            picked.Add(left[index]);
            left.RemoveAt(index);
        }

        return picked;
    }

    // A fighter stands on an anchor, which is the child of its block.
    private static Vector2 BlockOf(GuarderLogic? fighter) =>
        fighter?.Node.Parent?.Parent?.Position.AsVector2() ?? Vector2.Zero;

    private Vector2 OffsetOf(GuarderLogic fighter) => (BlockOf(fighter) - BlockOf(selected)) / BlockPitch;

    private List<GuarderLogic> InShape(IEnumerable<GuarderLogic> fighters, TARGETTYPE type) =>
        [.. fighters.Where(fighter => GridShape.Covers(type, OffsetOf(fighter)))];

    /// <summary>
    /// Neighbours lie along x here, at offsets of -1 and 1, whereas the board's AboveAndBelow looks
    /// along y. The selected fighter is excluded because Of already puts it first.
    /// </summary>
    private bool IsBesideSelected(GuarderLogic fighter) =>
        fighter != selected && OffsetOf(fighter) is { Y: 0, X: > -2 and < 2 };

    private bool IsInSelectedFormation(GuarderLogic fighter) =>
        fighter != sponsor && HasCharacter(fighter) && fighter.FormGroupId == selected?.FormGroupId;
}

/*
 * Turns one floor of a StagePlan into the entries, drops, formations and kill condition of a
 * BaseStage. StageGenerator makes a builder for each floor and calls Fill once; by then the
 * constructor has fixed the doors through FloorLayout, which also tracks the free cells. Squads go
 * down before spoils, because Hide hands items to the enemies that PutSquad recorded. The steps
 * share one Random, so reordering them changes the floors that a seed gives.
 */
using Korvun.LocalServer.Data;
using Korvun.Model;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Stages;

/// <summary>Fills one floor of a stage with its enemies, spoils and supplies.</summary>
internal sealed class FloorBuilder
{
    private const int ObstacleTries = 3;
    /// <summary>
    /// The chances here are fractions of one, unlike Drop.Chance, which is in per cent.
    /// </summary>
    private const double ChestChance = 0.4;
    private const double ItemChance = 0.7;
    private const double TrapChance = 0.5;
    private const double RouletteChance = 0.25;

    private readonly GameData _data;
    private readonly StagePlan _plan;
    private readonly Random _random;
    private readonly BaseStage _stage;
    private readonly FloorPlan _floor;
    private readonly FloorLayout _layout;
    private readonly string? _boss;
    private readonly List<NpcInfo> _emptyHanded = [];

    public FloorBuilder(GameData data, StagePlan plan, BaseStage stage, Random random)
    {
        _data = data;
        _plan = plan;
        _random = random;
        _stage = stage;
        _floor = plan.Floors[stage.floor - 1];
        // Null when the floor has no boss. With one, the layout puts the exit in a corner and
        // blocks one of its two sides, so the only way out is the doorstep.
        _boss = _floor.Enemies.LastOrDefault(name => data.Enemies[name].roleType == BaseCharacter.ROLE_TYPE.BOSS);
        _layout = new FloorLayout(isFirstFloor: stage.floor == 1, _boss is not null, plan.HasShortWay, random);
    }

    public void Fill(IEnumerable<string> spoils)
    {
        // Put does not check that a cell is free, so this one is claimed before anything random
        // can land on it.
        if (_stage.floor == 1)
            PutFirstStep();
        // Reversed so that the last squad takes the doorstep before a random post can fall there.
        foreach (var (index, squad) in _floor.Squads.Reverse().Index())
            PutSquad(squad, index == 0 ? _layout.Doorstep : _layout.Post());
        for (var i = 0; i < ObstacleTries; i++)
            _layout.TryAddObstacle();
        foreach (var item in spoils)
            Hide(item);
        ScatterSupplies();

        if (_boss is not null)
            _stage.KillCondition.Add(new ConditionInfo(_boss, 1));
        _stage.NpcInfos = _layout.Entries;
    }

    private void PutFirstStep()
    {
        var type = _plan.HasGold ? NPC_TYPE.金币 : NPC_TYPE.血值;
        _layout.Put(FloorLayout.FirstStep, type.ToString(), type, ACTION_TYPE.资源);
    }

    private void PutSquad(IReadOnlyList<string> squad, Cell leaderCell)
    {
        var cells = new List<Cell>();
        foreach (var name in squad)
        {
            // Each further member goes beside any one already placed; when no such cell is free,
            // FreeCell falls back to any free cell.
            var cell = cells.Count == 0 ? leaderCell : _layout.FreeCell(free => free.Sides.Any(cells.Contains));
            cells.Add(cell);
            _emptyHanded.Add(_layout.Put(cell, name, TypeOf(_data.Enemies[name])));
        }
        // A lone enemy is no formation. The id is the count before adding, so ids run 0, 1, 2 from
        // the exit squad backwards.
        if (cells.Count > 1)
            _stage.FormGroups.Add(
                new FormGroup
                {
                    groupId = (byte)_stage.FormGroups.Count,
                    gridIndex = [.. cells.Select(cell => cell.Index)],
                }
            );
    }

    /// <summary>Gives an item to an enemy or puts it in a chest.</summary>
    private void Hide(string item)
    {
        // Once no enemy is empty-handed a chest is certain, and no chance is drawn.
        var holder =
            _emptyHanded.Count == 0 || Happens(ChestChance)
                ? _layout.Put(_layout.FreeCell(), "宝箱", NPC_TYPE.宝箱)
                : OneOf(_emptyHanded);
        _emptyHanded.Remove(holder);
        // Set before the Add below, so the count is the index that the item is about to get.
        holder.dropIndex = (byte)_stage.DropInfos.Count;
        _stage.DropInfos.Add(
            new NpcInfo(NpcInfo.NoCell, item, TypeOf(_data.Spoils[item])) { action = ACTION_TYPE.拾取奖励 }
        );
    }

    private void ScatterSupplies()
    {
        Scatter("血值", NPC_TYPE.血值, ACTION_TYPE.资源);
        if (_plan.Items.Count > 0 && (_stage.floor == 1 || Happens(ItemChance)))
            Scatter(OneOf(_plan.Items), NPC_TYPE.道具, ACTION_TYPE.拾取);
        if (_plan.Traps.Count > 0 && Happens(TrapChance))
            Scatter(OneOf(_plan.Traps), NPC_TYPE.机关, ACTION_TYPE.普通);
        if (!_plan.HasGold)
            return;
        // The upper bound is exclusive, so this gives two to four piles.
        for (var piles = _random.Next(2, 5); piles > 0; piles--)
            Scatter("金币", NPC_TYPE.金币, ACTION_TYPE.资源);
        if (Happens(RouletteChance))
            Scatter("轮盘", NPC_TYPE.轮盘, ACTION_TYPE.资源);
    }

    private void Scatter(string name, NPC_TYPE type, ACTION_TYPE action)
    {
        // On a full board the supply is left out, since FreeCell would have nothing to pick from.
        if (!_layout.IsFull)
            _layout.Put(_layout.FreeCell(), name, type, action);
    }

    private bool Happens(double chance) => _random.NextDouble() < chance;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private static NPC_TYPE TypeOf(BaseCharacter enemy) =>
        enemy.charType switch
        {
            BaseCharacter.CHAR_TYPE.护卫 => NPC_TYPE.护卫,
            BaseCharacter.CHAR_TYPE.设施 => NPC_TYPE.设施,
            _ => NPC_TYPE.怪物,
        };

    /// <summary>
    /// RunRules uses this for its reports too, so a spoil has the same type there as on the floor.
    /// </summary>
    public static NPC_TYPE TypeOf(BaseItem spoil) =>
        spoil.itemType switch
        {
            BaseItem.ITEM_TYPE.饰品 => NPC_TYPE.饰品,
            BaseItem.ITEM_TYPE.护符 => NPC_TYPE.护符,
            BaseItem.ITEM_TYPE.靴子 => NPC_TYPE.靴子,
            BaseItem.ITEM_TYPE.将魂 => NPC_TYPE.将魂,
            _ => NPC_TYPE.碎片,
        };
}

/*
 * Builds the tutorial's battle from floors drawn as text grids in tutorial.yaml. ReadDrawnFloor
 * walks a board cell by cell, and ReadDrawnCell decides from the word in a cell what stands there,
 * adding to the floor's drops when it is a spoil. Once all floors are read, ReadTutorialStage
 * gives them their shared name and style, and the rewards are added.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.LocalServer.Stages;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Data;

// The tutorial's battle.
public sealed partial class GameData
{
    private const string EmptyCell = "·";

    private static readonly NPC_TYPE[] Fixtures = [NPC_TYPE.入口, NPC_TYPE.出口, NPC_TYPE.障碍];
    private static readonly NPC_TYPE[] Supplies = [NPC_TYPE.金币, NPC_TYPE.血值];

    public TutorialStage TutorialStage => field ??= ReadTutorialStage(_reader.Open("tutorial.yaml"));

    private TutorialStage ReadTutorialStage(DataNode root)
    {
        var (name, style, reward) = (root["name"].Name(), root["style"].OneOf(StagePlan.Styles), root["reward"]);
        var floors = root["floors"].List(ReadDrawnFloor);
        // This waits until every floor is read, because each one carries the total count.
        foreach (var (index, floor) in floors.Index())
            (floor.name, floor.style, floor.floor, floor.FloorCount) = (
                name,
                style,
                (ushort)(index + 1),
                (byte)floors.Count
            );

        return new(
            name,
            floors,
            reward["gold"].Number<uint>(),
            reward["lordExp"].Number<ushort>(),
            reward["generalExp"].Number<ushort>()
        );
    }

    private BaseStage ReadDrawnFloor(DataNode node)
    {
        var floor = new BaseStage
        {
            battleType = BATTLE_TYPE.新手教程,
            lv = 1,
            quality = 1,
            wincondition = WIN_CONDITION.MAX,
            BeginStroy = ReadStory(node["lesson"]),
        };
        var rows = node["board"].List(row => row.List(cell => cell, Columns, Columns), Rows, Rows);
        // List reports a board of the wrong size but still returns all its entries; Take keeps the
        // surplus from getting an index off the board.
        foreach (var (fromTop, row) in rows.Take(Rows).Index())
        {
            // The board is drawn with its highest row on top: the first line becomes row Rows and
            // the last line row 1, with columns counted from 1 at the left.
            foreach (var (column, cell) in row.Take(Columns).Index().Where(cell => cell.Item.Text() != EmptyCell))
                floor.NpcInfos.Add(ReadDrawnCell(cell, GetIndex(Rows - fromTop, column + 1), floor));
        }

        // Looks through the cells read so far, so it must be called after the loop.
        byte[] CellsOf(NPC_TYPE type) => [.. floor.NpcInfos.Where(e => e.type == type).Select(e => e.index)];

        node.Require(
            CellsOf(NPC_TYPE.入口).Length == 1
                && CellsOf(NPC_TYPE.出口).Length == 1
                && CellsOf(NPC_TYPE.怪物).Length > 0,
            "a floor needs one 入口, one 出口 and a monster"
        );
        // With the flag set, all monsters of the floor form a single group; without it there is
        // none.
        if (node.Optional("formation")?.Flag() == true)
            floor.FormGroups.Add(new FormGroup { gridIndex = [.. CellsOf(NPC_TYPE.怪物)] });
        return floor;
    }

    /// <summary>
    /// The order of the tests decides what a name means: a usable item that is also a spoil lies
    /// open as an item. Whatever is left must be in Monsters, so a guard is reported as unknown
    /// here.
    /// </summary>
    private NpcInfo ReadDrawnCell(DataNode cell, byte index, BaseStage floor)
    {
        var name = cell.Text();
        if (Enum.TryParse<NPC_TYPE>(name, out var type) && Fixtures.Contains(type))
            return new(index, name, type);
        if (Supplies.Contains(type))
            return new(index, name, type) { action = ACTION_TYPE.资源 };
        if (UsableItems.ContainsKey(name))
            return new(index, name, NPC_TYPE.道具) { action = ACTION_TYPE.拾取 };
        if (!Spoils.TryGetValue(name, out var spoil))
            return new(index, cell.NameIn(Monsters, "monster, item or spoil"), NPC_TYPE.怪物);

        // The spoil has no cell of its own, since a chest stands in its place. It must be added
        // first, as the chest points to the last drop: the first chest gets 0, the second 1.
        floor.DropInfos.Add(new(NpcInfo.NoCell, name, FloorBuilder.TypeOf(spoil)) { action = ACTION_TYPE.拾取奖励 });
        return new(index, $"{NPC_TYPE.宝箱}", NPC_TYPE.宝箱) { dropIndex = (byte)(floor.DropInfos.Count - 1) };
    }
}

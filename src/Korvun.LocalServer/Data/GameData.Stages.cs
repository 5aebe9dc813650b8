using System.Text.RegularExpressions;
using Korvun.LocalServer.Data.Reading;
using Korvun.LocalServer.Stages;
using Korvun.Model;

namespace Korvun.LocalServer.Data;

// The parts of a stage plan, for every table that describes a battle on the board.
public sealed partial class GameData
{
    public const byte MaxEnemyLevel = 120;

    /// <summary>Everything that can fight on the board: monsters and guards.</summary>
    public IReadOnlyDictionary<string, BaseCharacter> Enemies =>
        field ??= ByName(Monsters.Values.Concat(Guards.Values), enemy => enemy.name);

    /// <summary>Everything that can be picked up as spoils. The client does not credit a mount found on the board.</summary>
    public IReadOnlyDictionary<string, BaseItem> Spoils =>
        field ??= ByName<BaseItem>([.. Gear.Values, .. Souls.Values, .. Recipes.Values], item => item.name);

    /// <summary>A list of floors, each a list of enemies in which an inner list is a formation.</summary>
    private List<FloorPlan> ReadFloors(DataNode list) => list.List(ReadFloor);

    private FloorPlan ReadFloor(DataNode list)
    {
        var floor = new FloorPlan(list.List(ReadSquad));
        list.Require(
            floor.Enemies.Count() <= FloorPlan.MaxEnemies,
            $"a floor holds at most {FloorPlan.MaxEnemies} enemies"
        );
        list.Require(
            floor.Squads.Count(squad => squad.Count > 1) <= FloorPlan.MaxFormations,
            $"a floor holds at most {FloorPlan.MaxFormations} formations"
        );
        return floor;
    }

    private IReadOnlyList<string> ReadSquad(DataNode node) =>
        node.IsList ? node.List(member => member.NameIn(Enemies, "enemy")) : [node.NameIn(Enemies, "enemy")];

    /// <summary>A map from "name" or "nameXrolls" to the chance of each roll in per cent.</summary>
    private List<Drop> ReadDrops(DataNode map)
    {
        var drops = new List<Drop>();
        foreach (var (key, chance) in map.Entries)
        {
            var (item, rolls) = NameAndCount(key.Text());
            key.Require(Spoils.ContainsKey(item) && rolls > 0, $"'{key.Text()}' is not gear, a soul or a fragment");
            drops.Add(new Drop(item, rolls, chance.Number<int>(1, 100)));
        }
        map.Require(
            drops.Sum(drop => (long)drop.Rolls) <= StagePlan.MaxDrops,
            $"a stage drops at most {StagePlan.MaxDrops} things"
        );
        return drops;
    }

    /// <summary>A list of lines such as "L-关平:text", where L or R is the speaker's side.</summary>
    private static List<string> ReadStory(DataNode list) =>
        list.List(line =>
        {
            var match = StoryLine().Match(line.Text());
            if (line.Require(match.Success, "expected L-speaker:text or R-speaker:text, with no other ':'"))
                line.Needs(ArtKind.Figure, match.Groups["speaker"].Value);
            return line.Text();
        });

    [GeneratedRegex("^[LR]-(?<speaker>[^:]+):[^:]+$")]
    private static partial Regex StoryLine();
}

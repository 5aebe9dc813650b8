/*
 * Generates stages from many plans and seeds and checks that every floor can be played. The main
 * test draws a plan and a seed, then passes the floors to the assertion helpers for walkability,
 * enemies, pick-ups and the opening step. Those helpers share a small model of the board: which
 * cells exist, which cells touch, and which can be reached from a start. Two further tests cover
 * repeatable output, and the placing of story and drops over a whole stage.
 */
using CsCheck;
using Korvun.LocalServer.Data;
using Korvun.LocalServer.Stages;
using Korvun.LocalServer.Tests.Data;
using Korvun.Model;
using Korvun.Net;
using static Korvun.Model.BaseStage;

namespace Korvun.LocalServer.Tests.Stages;

public class StageGeneratorTests
{
    /// <summary>
    /// Has to stay above the plans, because static fields are initialised in the order they are
    /// written and the plans read it.
    /// </summary>
    private static readonly GameData Data = ShippedData.Instance;

    private static readonly StagePlan Raid = new()
    {
        BattleType = BATTLE_TYPE.PVP,
        Name = "府邸",
        Floors = Data.Rivals.Values.Last().Defence,
        HasGold = false,
    };

    /// <summary>
    /// Puts twelve enemies and the highest number of drops on a single floor, to press the
    /// generator for space.
    /// </summary>
    private static readonly StagePlan Crowded = Data.Chapters[0].Levels[0].Normal.Stage with
    {
        Floors =
        [
            new([
                ["野狼", "野狼", "箭塔"],
                ["山贼", "山贼", "山贼"],
                ["天兵", "天兵", "天兵"],
                ["张角", "黄巾兵", "黄巾兵"],
            ]),
        ],
        Drops = [new Drop("关羽将魂", StagePlan.MaxDrops, 100)],
    };

    /// <summary>
    /// A level may lack a mode, and OfType leaves out the null.
    /// </summary>
    private static readonly StagePlan[] CampaignPlans =
    [
        .. Data
            .Chapters.SelectMany(chapter => chapter.Levels)
            .SelectMany(level => new[] { level.Normal, level.Elite }.OfType<LevelMode>())
            .Select(mode => mode.Stage),
    ];

    [Fact]
    public void Every_floor_can_be_played_to_its_exit()
    {
        // The crowded plan is repeated so that the random index picks it more often among the many
        // campaign plans.
        StagePlan[] plans = [.. CampaignPlans, Raid, .. Enumerable.Repeat(Crowded, 10)];
        Gen.Select(Gen.Int[0, plans.Length - 1].Select(index => plans[index]), Gen.Int)
            .Sample(
                (plan, seed) =>
                {
                    var floors = StageGenerator.Generate(Data, plan, new Random(seed));

                    Assert.Equal(Enumerable.Range(1, plan.Floors.Count), floors.Select(floor => (int)floor.floor));
                    Assert.All(
                        floors,
                        floor => Assert.Equal((plan.BattleType, floors.Count), (floor.battleType, floor.FloorCount))
                    );
                    Assert.All(floors, AssertWalkable);
                    // Floor numbers start at 1 while the plan's list starts at 0.
                    Assert.All(floors, floor => AssertEnemies(floor, plan.Floors[floor.floor - 1]));
                    Assert.All(floors, AssertPickUps);
                    AssertFirstStep(floors[0]);
                },
                iter: 2000,
                threads: 1
            );
    }

    [Fact]
    public void A_seed_gives_the_same_floors_again_and_another_seed_others()
    {
        Assert.Equal(Bytes(seed: 7), Bytes(seed: 7));
        Assert.NotEqual(Bytes(seed: 7), Bytes(seed: 8));

        // Writes all floors of one seed into a buffer, so that two runs can be compared byte by
        // byte. Read fills the packet from the floor here, despite its name.
        static byte[] Bytes(int seed)
        {
            var packet = new TqBuffer();
            foreach (var floor in StageGenerator.Generate(Data, CampaignPlans[^1], new Random(seed)))
                Read(floor, packet);
            return packet.Bytes.ToArray();
        }
    }

    [Fact]
    public void The_story_frames_the_stage_and_sure_drops_are_all_there()
    {
        // Keeps the crowded plan's story and drops but spreads them over the three floors of the
        // last campaign stage.
        var floors = StageGenerator.Generate(Data, Crowded with { Floors = CampaignPlans[^1].Floors }, new Random(1));

        Assert.Equal([true, false, false], floors.Select(floor => floor.BeginStroy is not null));
        Assert.Equal([false, false, true], floors.Select(floor => floor.WinnerStroy is not null));
        // The drops are counted over all floors together, so none may be lost or repeated on each
        // floor.
        Assert.Equal(StagePlan.MaxDrops, floors.Sum(floor => floor.DropInfos.Count));
    }

    /// <summary>
    /// Checks that no two entries share a cell, that the player can walk to every free cell, and
    /// that the exit can be reached from there.
    /// </summary>
    private static void AssertWalkable(BaseStage floor)
    {
        var cells = floor.NpcInfos.Select(entry => (int)entry.index).ToList();
        Assert.Distinct(cells);
        Assert.All(cells, cell => Assert.True(IsOnBoard(cell)));

        var entrance = CellsOf(floor, NPC_TYPE.入口).Single();
        var exit = CellsOf(floor, NPC_TYPE.出口).Single();
        var obstacles = CellsOf(floor, NPC_TYPE.障碍).ToList();
        Assert.DoesNotContain(exit, Sides(entrance));
        // The exit counts as blocked, so no path can lead through it. All cells but the exit and
        // the obstacles must then be reached, the entrance included.
        var reached = Reach(entrance, blocked: [exit, .. obstacles]);
        Assert.Equal(Rows * Columns - obstacles.Count - 1, reached.Count);

        var waysOut = Sides(exit).Intersect(reached).ToList();
        Assert.NotEmpty(waysOut);
        // With a single name to kill, exactly one reachable cell may touch the exit and the boss
        // must stand on it, so nobody can walk around him.
        if (floor.KillCondition is [var boss])
            Assert.Equal(boss.name, floor.NpcInfos.Single(entry => entry.index == waysOut.Single()).name);
    }

    private static void AssertEnemies(BaseStage floor, FloorPlan plan)
    {
        var fighters = floor
            .NpcInfos.Where(entry => entry.type is NPC_TYPE.怪物 or NPC_TYPE.设施 or NPC_TYPE.护卫)
            .ToList();
        // Both sides are sorted, so this compares who is present and how often, not where they
        // stand.
        Assert.Equal(plan.Enemies.Order(), fighters.Select(entry => entry.name).Order());
        Assert.All(fighters, entry => Assert.Equal(Data.Guards.ContainsKey(entry.name), entry.type == NPC_TYPE.护卫));

        Assert.Equal(Enumerable.Range(0, floor.FormGroups.Count), floor.FormGroups.Select(group => (int)group.groupId));
        // Only squads of two or more form a group, and groups run in the reverse order of the
        // plan. On the crowded floor group 0 is the squad of 张角 and group 3 the wolves.
        Assert.Equal(
            plan.Squads.Where(squad => squad.Count > 1).Reverse(),
            floor.FormGroups.Select(group =>
                group.gridIndex.Select(cell => fighters.Single(entry => entry.index == cell).name)
            )
        );
    }

    private static void AssertPickUps(BaseStage floor)
    {
        Assert.All(
            floor.NpcInfos.Concat(floor.DropInfos),
            entry => Assert.Equal(entry.type == NPC_TYPE.道具, entry.action == ACTION_TYPE.拾取)
        );
        // Chests are included even without a drop index, so an empty chest fails the check. With
        // three drops the holders' indices must be exactly 0, 1 and 2, which gives each drop one
        // holder.
        var holders = floor.NpcInfos.Where(entry => entry.dropIndex != NpcInfo.NoDrop || entry.type == NPC_TYPE.宝箱);
        Assert.Equal(Enumerable.Range(0, floor.DropInfos.Count), holders.Select(entry => (int)entry.dropIndex).Order());
        // The two types are different enums, so they are compared by name.
        Assert.All(
            floor.DropInfos,
            drop => Assert.Equal(Data.Spoils[drop.name].itemType.ToString(), drop.type.ToString())
        );
    }

    private static void AssertFirstStep(BaseStage floor)
    {
        // Cell 17 is the last of the second row, so the entrance has to be at 11, 16 or 23.
        const int pointedAt = 17;
        Assert.Contains(CellsOf(floor, NPC_TYPE.入口).Single(), Sides(pointedAt));
        Assert.Equal(ACTION_TYPE.资源, floor.NpcInfos.Single(entry => entry.index == pointedAt).action);
    }

    private static IEnumerable<int> CellsOf(BaseStage floor, NPC_TYPE type) =>
        floor.NpcInfos.Where(entry => entry.type == type).Select(entry => (int)entry.index);

    /// <summary>
    /// Rows of five cells start at 7, 13 and so on up to 37. The multiples of 6 between them are no
    /// cells, which stops a step sideways from running into the next row: 11 + 1 is 12, off the
    /// board.
    /// </summary>
    private static bool IsOnBoard(int cell) => cell is >= 7 and <= 41 && cell % 6 != 0;

    private static IEnumerable<int> Sides(int cell) =>
        new[] { cell - 6, cell - 1, cell + 1, cell + 6 }.Where(IsOnBoard);

    /// <summary>
    /// Collects every cell that can be walked to from the start, which is itself included.
    /// </summary>
    private static List<int> Reach(int start, int[] blocked)
    {
        List<int> reached = [start];
        // The list grows while the loop runs, so each new cell is visited in turn. The new cells
        // are gathered in a list of their own first, because the query reads the list that is
        // being extended.
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. Sides(reached[i]).Except(blocked).Except(reached)]);
        return reached;
    }
}

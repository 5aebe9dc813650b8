/*
 * Checks the small text grammars that describe a stage: fixed units, form groups, conditions,
 * random sets, formations and drops. A cell has the index row x 6 + column, and units are
 * scattered over rows 1 to 6 and columns 1 to 5. Random placement is tested by what must hold on
 * every board, or by totals over many boards, not by exact positions.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Model.Tests;

public class StageTextTests
{
    private const int Boards = 200;

    /// <summary>
    /// xUnit makes a new instance for each case, so each starts from the same seed and an empty
    /// stage.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly BaseStage _stage = new();

    [Fact]
    public void Fixed_entries_groups_and_conditions_are_read_from_their_texts()
    {
        _stage.SetNpcInfos("(2.3)A,(1.1),nothing");
        _stage.SetFormGroup("(1.1)(6.5)$(x.y)(2.3)");
        _stage.SetKillCondition("A,BX2");
        _stage.SetWinCondition("总回合X30");

        // (2.3) becomes 2 x 6 + 3 = 15. An entry without a name, (1.1), and one without a cell,
        // nothing, are left out.
        Assert.True(_stage.NpcInfos is [{ name: "A", index: 15, type: NPC_TYPE.未知, action: ACTION_TYPE.普通 }]);
        // A cell that is not made of numbers, (x.y), does not fail here but counts as index 0.
        Assert.True(_stage.FormGroups is [{ groupId: 0, gridIndex: [7, 41] }, { groupId: 1, gridIndex: [0, 15] }]);
        Assert.Equal([new("A", 1), new("B", 2)], _stage.KillCondition);
        Assert.Equal((WIN_CONDITION.总回合, 30), (_stage.wincondition, _stage.WC_value));
    }

    [Fact]
    public void A_random_set_draws_its_count_then_a_chance_and_a_name_for_each_unit()
    {
        var certain = Enumerable.Range(0, Boards).Select(_ => GenericNpcInfo("A,BX2-4$CX0", _random)).ToList();
        // The chance is in thousandths: 200 boards of 10 units at 300 give about 600. The standard
        // deviation is near 20, so the range below allows about four of them either way.
        var chanced = Enumerable.Range(0, Boards).Sum(_ => GenericNpcInfo("300%AX10", _random).Count);

        Assert.Equal([2, 3, 4], certain.Select(units => units.Count).Distinct().Order());
        Assert.Equal(["A", "B"], certain.SelectMany(units => units).Select(unit => unit.name).Distinct().Order());
        Assert.InRange(chanced, 520, 680);
    }

    [Theory]
    [InlineData("")]
    [InlineData("(3.3)入口")]
    public void Scattering_fills_only_free_cells_and_leaves_one_entrance(string layout)
    {
        _stage.SetNpcInfos(layout);
        _stage.SetRandNpcInfos("AX3", _random);
        _stage.SetPickup("B", _random);
        _stage.SetPickupReward("C", _random);
        _stage.SetResources("$金币X99", _random);

        // Leaves out column 0, which gives 30 cells. Three A, one B, one C and the entrance take
        // six, so only 24 of the 99 coins find room.
        var cells = Enumerable.Range(7, 35).Where(cell => cell % 6 != 0);
        Assert.Equal(cells, _stage.NpcInfos.Select(entry => (int)entry.index).Order());
        Assert.Equal(
            ["A 普通 3", "B 拾取 1", "C 拾取奖励 1", "入口 普通 1", "金币 资源 24"],
            _stage
                .NpcInfos.CountBy(entry => $"{entry.name} {entry.action}")
                .Select(kind => $"{kind.Key} {kind.Value}")
                .Order()
        );

        // The board is full, so the formation finds no cell and adds nobody. Shuffling afterwards
        // may move units but must keep the same set of cells.
        _stage.SetRandForm("F", "F:(0.0)A", _random);
        _stage.RandomCurNpcPos(_random);
        Assert.Equal(cells, _stage.NpcInfos.Select(entry => (int)entry.index).Order());
    }

    [Fact]
    public void Obstacles_never_share_or_touch_a_row_or_a_column()
    {
        HashSet<int> counts = [];
        for (var board = 0; board < Boards; board++)
        {
            var stage = new BaseStage();
            stage.SetResources("障碍X3", _random);
            var cells = stage.NpcInfos.ConvertAll(entry => (int)entry.index);
            counts.Add(cells.Count);

            var pairs = from a in cells from b in cells where a < b select (a, b);
            Assert.All(
                pairs,
                pair => Assert.True(pair.b / 6 - pair.a / 6 >= 2 && Math.Abs(pair.b % 6 - pair.a % 6) >= 2)
            );
        }
        // Three obstacles need columns 1, 3 and 5. One placed in column 2 leaves only 4 and 5,
        // which touch, so some boards hold fewer than were asked for.
        Assert.Equal([1, 2, 3], counts.Order());
    }

    [Fact]
    public void A_formation_keeps_its_shape_and_loses_the_members_that_do_not_fit()
    {
        for (var board = 0; board < Boards; board++)
        {
            var stage = new BaseStage();
            stage.SetRandForm("pair$unknown$far", "pair:(0.0)A,(1.-1)B\n\nfar:(9.9)C", _random);

            var anchor = stage.NpcInfos[0].index;
            // B lies one row down and one column left of A, hence anchor + 5. It fits only if A is
            // above row 6 and right of column 1.
            byte[] cells = anchor / 6 < 6 && anchor % 6 > 1 ? [anchor, (byte)(anchor + 5)] : [anchor];
            Assert.Equal(cells, stage.NpcInfos.Select(entry => entry.index));
            // The name without a definition makes no group, whereas far makes an empty one because
            // its only member falls off the board.
            Assert.Equal([cells, []], stage.FormGroups.Select(group => group.gridIndex));
        }
    }

    [Fact]
    public void Every_drop_gets_a_holder_of_its_own_and_the_surplus_is_left_out()
    {
        _stage.NpcInfos = [new(7, "boss", NPC_TYPE.将领), new(8, "wolf", NPC_TYPE.怪物), new(9, "door", NPC_TYPE.出口)];
        _stage.SetFixDrop("boss,boss,absent:keyX2$end$door:never", _random);
        _stage.SetRandomDrop("coinX5", _random);

        // The boss takes one key, and the second key finds no other holder. One coin goes to the
        // wolf, and the door is left with nothing.
        Assert.Equal(["key", "coin", null], _stage.NpcInfos.Select(entry => _stage.GetDropInfo(entry.dropIndex)?.name));
        Assert.Equal(2, _stage.DropInfos.Count);
    }

    [Fact]
    public void A_text_that_breaks_its_grammar_is_a_format_error()
    {
        // In order: a cell without a dot, a count beyond a byte, a range that runs backwards, a
        // chance that is no number, an unknown condition, a number in place of a condition's name,
        // and a formation defined twice.
        Action[] broken =
        [
            () => _stage.SetNpcInfos("(23)A"),
            () => _stage.SetPickup("AX256", _random),
            () => _stage.SetPickup("AX4-2", _random),
            () => _stage.SetPickup("often%A", _random),
            () => _stage.SetWinCondition("永远X1"),
            () => _stage.SetWinCondition("9X1"),
            () => GetFormDef("F:(0.0)A\nF:(0.0)B"),
        ];
        Assert.All(broken, text => Assert.Throws<FormatException>(text));
    }
}

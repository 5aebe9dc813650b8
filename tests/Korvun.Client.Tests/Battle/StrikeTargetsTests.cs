/*
 * Pins whom a plain strike hits, which neighbours it also reaches and which bonds serve a general.
 * Foes are given as two-digit strings that CellOf turns into vectors, so the searches run without
 * any scene.
 */
using System.Numerics;
using Korvun.Client.Battle;
using Korvun.Model;
using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Tests.Battle;

// A cell is written as its column followed by its row.
public sealed class StrikeTargetsTests
{
    /// <summary>
    /// Columns are tried from the striker's own to the right, then to the left: from column 2, "40"
    /// beats the nearer "10". Within a column, group 0 takes the highest row and group 1 the
    /// lowest. No foes gives null.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "20 22 21 30", "22")]
    [InlineData(2, 1, "21 20 22 30", "20")]
    [InlineData(2, 0, "10 40", "40")]
    [InlineData(2, 0, "40 30 10", "30")]
    [InlineData(2, 0, "00 10", "10")]
    [InlineData(0, 1, "40 32 31", "31")]
    [InlineData(4, 0, "00 10", "10")]
    [InlineData(2, 0, "", null)]
    public void TheSearchGoesColumnByColumn(int column, int group, string foes, string? chosen) =>
        Assert.Equal(
            chosen,
            StrikeTargets.Search(foes.Split(' ', StringSplitOptions.RemoveEmptyEntries), CellOf, column, group)
        );

    /// <summary>
    /// 中程 also reaches the next row, and in auto mode group 0 looks the other way, to "21". 群攻
    /// reaches both sides in the same row.
    /// </summary>
    [Theory]
    [InlineData(ATK_TYPE.近战, 0, false, "")]
    [InlineData(ATK_TYPE.远程, 0, false, "")]
    [InlineData(ATK_TYPE.中程, 0, false, "23")]
    [InlineData(ATK_TYPE.中程, 0, true, "21")]
    [InlineData(ATK_TYPE.中程, 1, true, "23")]
    [InlineData(ATK_TYPE.群攻, 0, false, "12 32")]
    public void AStrikeAtTheMiddleAlsoReaches(ATK_TYPE kind, int group, bool isAutoMode, string reached)
    {
        var around = "02 11 12 13 21 23 24 31 32 33".Split(' ');
        var hit = around.Where(cell => StrikeTargets.Splashes(kind, CellOf("22"), CellOf(cell), group, isAutoMode));
        Assert.Equal(reached, string.Join(' ', hit));
    }

    /// <summary>
    /// The second bond lacks 张飞, and the third is complete but does not include 刘备, so only the
    /// first remains.
    /// </summary>
    [Fact]
    public void ABondNeedsAllItsGeneralsAndServesOnlyThem()
    {
        BaseItem[] bonds = [Bond("刘备", "关羽"), Bond("刘备", "关羽", "张飞"), Bond("关羽", "赵云")];
        Assert.Equal([bonds[0]], Bonds.Of("刘备", ["刘备", "关羽", "赵云"], bonds));
    }

    private static BaseItem Bond(params List<string> generals) => new() { FetterHeroNames = generals };

    private static Vector2 CellOf(string cell) => new(cell[0] - '0', cell[1] - '0');
}

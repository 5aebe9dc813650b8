/*
 * Pins the rules that skills follow: which cells a shape covers, how an effect's value and an
 * attribute's total are computed, when a life threshold is passed, and whom a target type picks.
 * Most of it calls pure functions with tabled numbers. The targeting test instead builds a small
 * room of fighters on blocks, because TeamTargets works from fighters, their sides and their
 * positions.
 */
using System.Numerics;
using Korvun.Client.Battle;
using Korvun.Engine;
using Korvun.Model;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Client.Tests.Battle;

public sealed class SkillRuleTests
{
    [Theory]
    [InlineData(TARGETTYPE.单人, "..... ..... ..#.. ..... .....")]
    [InlineData(TARGETTYPE.横排格子, "..... ..... ##### ..... .....")]
    [InlineData(TARGETTYPE.竖排格子, "..#.. ..#.. ..#.. ..#.. ..#..")]
    [InlineData(TARGETTYPE.竖3排格子, ".###. .###. .###. .###. .###.")]
    [InlineData(TARGETTYPE.十字型格子, "..#.. ..#.. ##### ..#.. ..#..")]
    [InlineData(TARGETTYPE.九宫格, "..... .###. .###. .###. .....")]
    [InlineData(TARGETTYPE.小十字, "..... ..#.. .###. ..#.. .....")]
    [InlineData(TARGETTYPE.小交叉, "..... .#.#. ..#.. .#.#. .....")]
    [InlineData(TARGETTYPE.工字形, "..... .###. ..#.. .###. .....")]
    [InlineData(TARGETTYPE.H形, "..... .#.#. .###. .#.#. .....")]
    [InlineData(TARGETTYPE.目标六格, "..... .###. .###. ..... .....")]
    [InlineData(TARGETTYPE.全体, "..... ..... ..... ..... .....")]
    public void ShapesCoverTheirCells(TARGETTYPE shape, string rowsFromTheTop)
    {
        // Rows are listed from the top while y grows upwards, hence the negated offset: the first
        // printed row is y = 2 and the middle character of the third is the target's own cell. 全体
        // covers no cell here, as it is not decided by shape.
        var offsets = Enumerable.Range(-2, 5).ToList();
        var rows = offsets.Select(down =>
            string.Concat(offsets.Select(x => GridShape.Covers(shape, new Vector2(x, -down)) ? '#' : '.'))
        );
        Assert.Equal(rowsFromTheTop, string.Join(' ', rows));
    }

    /// <summary>
    /// With both weights at zero the preset CalcValue is used. Otherwise the caster's part is
    /// rounded, 1.5 × 101 = 151.5 to 152, and the level's part is cut towards zero, -12.5 × 3 =
    /// -37.5 to -37.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -77)]
    [InlineData(1.5f, 12, 152 + 36)]
    [InlineData(-1.5f, -12.5f, -152 - 37)]
    [InlineData(0, 20, 60)]
    public void AValueComesFromTheCasterAndTheLevel(float byCaster, float byLevel, int expected)
    {
        var effect = new Effect
        {
            CharacterWight = byCaster,
            SkillWight = byLevel,
            CalcValue = -77,
        };
        Assert.Equal(expected, EffectMath.Value(effect, casterValue: 101, skillLv: 3));
    }

    /// <summary>
    /// -25% of 90 is -22.5, cut to -22, which leaves 68. 1% is only 0.9, which may not count as
    /// nothing and ends in 89. Added -150 would go below zero, so the total stops at 1.
    /// </summary>
    [Theory]
    [InlineData(25, MODIFIER.Added, 115)]
    [InlineData(-25, MODIFIER.Percent, 68)]
    [InlineData(1, MODIFIER.Percent, 89)]
    [InlineData(-150, MODIFIER.Added, 1)]
    public void AChangeIsNeverNothingAndLeavesAtLeastOne(int value, MODIFIER modifier, int expected) =>
        Assert.Equal(expected, EffectMath.Total(90, [EffectMath.Entry(value, modifier, maximum: 90)]));

    /// <summary>
    /// Zero is kept only when the maximum is 0 and there are no entries. A negative maximum gives 1
    /// even with an entry of 50 that would bring the sum to 30.
    /// </summary>
    [Theory]
    [InlineData(90, "25 -10", 105)]
    [InlineData(90, "", 90)]
    [InlineData(0, "", 0)]
    [InlineData(0, "-1", 1)]
    [InlineData(-20, "50", 1)]
    [InlineData(-20, "", 1)]
    public void AnAttributeIsItsFullValueAndItsEntries(int maximum, string entries, int expected) =>
        Assert.Equal(
            expected,
            EffectMath.Total(maximum, [.. entries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)])
        );

    /// <summary>
    /// Landing exactly on 50 is not a crossing in either direction, but leaving it upwards is a
    /// rise. A blow that takes life to 0 does not count as a fall through the threshold, nor does a
    /// further loss from below it.
    /// </summary>
    [Theory]
    [InlineData(60, -20, true, false)]
    [InlineData(60, -10, false, false)]
    [InlineData(60, -60, false, false)]
    [InlineData(40, -10, false, false)]
    [InlineData(50, 1, false, true)]
    [InlineData(40, 10, false, false)]
    public void AThresholdIsCrossedOnlyByPassingIt(int life, int change, bool falls, bool rises)
    {
        var half = new LifeThreshold(50);
        Assert.Equal((falls, rises), (half.IsFallenThrough(life, 100, change), half.IsRisenThrough(life, 100, change)));
    }

    /// <summary>
    /// With 0.2 left, 0.8 is lost, which holds three whole shares of 25%. The 35 and 20 rows lose
    /// exactly one share, which must survive the rounding of floats. A share of 0% gives 0.
    /// </summary>
    [Theory]
    [InlineData(25, 0.76f, 0)]
    [InlineData(25, 0.2f, 3)]
    [InlineData(35, 0.65f, 1)]
    [InlineData(20, 0.8f, 1)]
    [InlineData(0, 0.1f, 0)]
    public void LostLifeIsCountedInWholeShares(int percent, float left, int shares) =>
        Assert.Equal(shares, new LifeThreshold(percent).StepsLostAt(left));

    // Side 0 is "s", who casts, and "t". Side 1 has "a" to "c" in its lower row and "d" to "f" above; "a" has fallen.
    [Theory]
    [InlineData(TARGETTYPE.单人, "e")]
    [InlineData(TARGETTYPE.全体, "abcdef")]
    [InlineData(TARGETTYPE.横排格子, "def")]
    [InlineData(TARGETTYPE.小交叉, "ace")]
    [InlineData(TARGETTYPE.小十字, "bdef")]
    [InlineData(TARGETTYPE.目标六格, "def")]
    [InlineData(TARGETTYPE.目标与上下格, "deft")]
    [InlineData(TARGETTYPE.目标与兵阵, "bcdef")]
    [InlineData(TARGETTYPE.随机目标, "bcdef")]
    [InlineData(TARGETTYPE.兵阵随机目标, "bcdef")]
    [InlineData(TARGETTYPE.总血量最少敌军, "b")]
    [InlineData(TARGETTYPE.攻击最高敌军, "b")]
    [InlineData(TARGETTYPE.己方全体, "st")]
    [InlineData(TARGETTYPE.随机友军, "t")]
    [InlineData(TARGETTYPE.主将, "s")]
    [InlineData(TARGETTYPE.前排将领, "")]
    public void TeamBattlesAimFromTheSelectedBlock(TARGETTYPE type, string expected)
    {
        // "e" is selected and "t" stands at the same coordinates on the other side, so sides must
        // be told apart. Shapes and 全体 still include the fallen "a", while random and lowest-life
        // picks skip it. The living are equal in life and attack, so the first in the list, "b",
        // wins.
        List<GuarderLogic> room =
        [
            OnBlock('s', side: 0, 0, 0),
            OnBlock('t', side: 0, 1, 1),
            .. "abcdef".Select((name, i) => OnBlock(name, side: 1, i % 3, i / 3)),
        ];
        (room[2].m_isLive, room[2].HP) = (false, 0);

        // A count above the number of fighters makes a random pick return every candidate, so the
        // sorted names do not depend on the seed.
        var found = new TeamTargets(room, sponsor: room[0], selected: room[6], new Random(1)).Of(
            type,
            room[0],
            count: 9
        );
        Assert.Equal(
            expected,
            string.Concat(found.Select(fighter => fighter?.Node.Name).Order(StringComparer.Ordinal))
        );
    }

    /// <summary>
    /// The position sits on the block, two levels above the fighter's node, with 128 units between
    /// neighbours. AddChild returns the child, so the logic ends up on the node that bears the
    /// name.
    /// </summary>
    private static GuarderLogic OnBlock(char name, int side, int column, int row)
    {
        var anchor = new Node("Block").At(column * 128, row * 128).AddChild(new Node("Anchor"));
        var entry = new AssignLiving { attribute = new InstCharacter() };
        return anchor
            .AddChild(new Node($"{name}"))
            .Add(
                new GuarderLogic
                {
                    attribute = entry,
                    Group = side,
                    FormGroupId = side,
                    HP = 10,
                }
            );
    }
}

/*
 * Pins the arithmetic of battle damage and of the affixes that alter it. Damage keeps a fractional
 * amount, and Points is that amount rounded up, so the tables look at where each step rounds as
 * well as at the result. Each test starts from a fresh value and applies a single step: defence,
 * critical, parry, reduction or shield. The affix tests then go from the text on an item to the
 * share of a hit that it yields.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Tests.Battle;

public sealed class DamageTests
{
    /// <summary>
    /// The rows fit amount × 50 / (50 + defence): 100 against 20 is 71.4, shown as 72. A tiny hit
    /// still shows 1, but a zero amount stays 0 and must not become NaN.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(100, 50, 50)]
    [InlineData(100, 20, 72)]
    [InlineData(1, 5000, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 30, 0)]
    public void DefenceSoftensStrikesAndSkillsAlike(int amount, int defence, int points)
    {
        Assert.Equal(points, Damage.OfStrike(amount, defence).Points);
        Assert.Equal(points, Damage.OfSkill(amount, defence).Points);
        Assert.False(float.IsNaN(Damage.OfSkill(amount, defence).Amount));
    }

    /// <summary>
    /// 10.4 becomes 11, doubles to 22 and loses 3, giving 19. Doubled alone keeps the fraction:
    /// 20.8 shows as 21.
    /// </summary>
    [Fact]
    public void ACriticalStrikeIsRoundedUpBeforeItIsDoubled()
    {
        Assert.Equal(new Damage(19, IsCritical: true), new Damage(10.4f).Critical(reduction: 3));
        Assert.Equal(21, new Damage(10.4f).Doubled().Points);
    }

    /// <summary>
    /// One part of 1 takes nothing off and does not count as blocked. Half of 1 would be 0.5, which
    /// atLeast lifts to 1.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 40)]
    [InlineData(40, 2, 20)]
    [InlineData(40, 4, 30)]
    [InlineData(1, 2, 1)]
    public void AParryTakesOnePartOff(float amount, int parts, float left) =>
        Assert.Equal(new Damage(left, IsBlocked: parts != 1), new Damage(amount).Parried(parts, atLeast: 1));

    /// <summary>
    /// The share is taken from raw, not from the 50 being reduced: 10% of 200 removes 20. Half a
    /// point, from raw 5, costs a whole one, and the result stops at 0.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 50)]
    [InlineData(200, 10, 30)]
    [InlineData(5, 10, 49)]
    [InlineData(900, 10, 0)]
    public void TheBoardsReductionIsAShareOfTheRawAmount(int raw, int percent, int points) =>
        Assert.Equal(points, new Damage(50).Reduced(raw, percent).Points);

    /// <summary>
    /// A shield pays in whole points: 30.2 costs 31 of 50 and leaves 19. Null points mean that no
    /// hit goes through, whereas 0 is a hit fully absorbed by a shield that is now used up. A
    /// negative amount must not add to the shield.
    /// </summary>
    [Theory]
    [InlineData(30.2f, 50, 19, null)]
    [InlineData(30.2f, 31, 0, 0)]
    [InlineData(30.2f, 30, 0, 1)]
    [InlineData(30.2f, 0, 0, 31)]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(-5, 8, 8, null)]
    public void AShieldAbsorbsAndNeverGrows(float amount, int shield, int shieldLeft, int? points)
    {
        var (left, through) = new Damage(amount).Against(shield);
        Assert.Equal((shieldLeft, points), (left, through?.Points));
        Assert.Equal(shield > 0 && points is not null, through is { IsBlocked: true });
    }

    /// <summary>
    /// Null means that the affix does not act on this hit. Shares are cut down, so 15% of 99.5
    /// gives 14. Text after the percentage still finds the affix but reads as 0.
    /// </summary>
    [Theory]
    [InlineData("普攻伤害,+15%", TYPE.普通攻击, false, 14)]
    [InlineData("普攻伤害,+15%", TYPE.物理, false, null)]
    [InlineData("暴击伤害,+50%", TYPE.普通攻击, false, null)]
    [InlineData("暴击伤害,+50%", TYPE.法术, true, 49)]
    [InlineData("技能伤害,+10%", TYPE.真实, false, 9)]
    [InlineData("技能伤害,+10%", TYPE.普通攻击, true, null)]
    [InlineData("吸血,+20%", TYPE.物理, false, 19)]
    [InlineData("吸血,+20%", TYPE.法术, false, null)]
    [InlineData("吸血,+20% 名驹", TYPE.物理, false, 0)]
    [InlineData("", TYPE.普通攻击, true, null)]
    public void AnAttackersAffixActsOnItsOwnKindsOfHit(string text, TYPE kind, bool isCritical, int? share) =>
        Assert.Equal(share, Affix.OfAttacker(text, kind, isCritical)?.ShareOf(99.5f, text));

    [Fact]
    public void OnlyAnAffixsOwnWordingGivesItsNumber()
    {
        Assert.Equal(25, Affix.LessDamage.NumberIn("伤害减免,-25%"));
        Assert.Equal(2, Affix.EnergySpeed.NumberIn("怒气速度X2"));
        Assert.Equal(0, Affix.Healing.NumberIn("25"));
    }
}

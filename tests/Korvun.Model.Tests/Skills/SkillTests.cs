/*
 * Checks how a skill is decoded from its packet form, copied, described and recalculated. Three
 * ways of changing a skill are covered: LvUp derives spend, cooldown and effect terms from their
 * initial and growth values, InitEffectValue derives an effect's value from the caster and the
 * skill level, and SetGrowthInfo sets the growth terms from a text. The tests that need a full
 * skill start from Thrust, and the others build a small one with just the fields their formula
 * uses.
 */
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Model.Tests;

public class SkillTests
{
    /// <summary>
    /// Despite its name, WriteEquip builds a skill from a packet; it is called directly on one
    /// further down.
    /// </summary>
    private static BaseEquip Thrust() => HexRecord.Check(SampleRecords.Thrust, WriteEquip, BaseEquip.Read);

    [Fact]
    public void Every_field_of_a_skill_and_its_effect_is_read_from_its_place()
    {
        // Value and CalcValue both come from the single FBFF in the sample, which is -5 in 16
        // bits. The other negative terms are read the same way: F1FF is -15 and EEFF is -18.
        var effect = new Effect
        {
            targetType = TARGETTYPE.前排将领,
            effectAttrube = EFFECTATTRIBUTE.攻击类型,
            effectAttrubeTarget = EFFECTATTRIBUTE_TARGET.敌人,
            effectAttrubeTargetCount = 3,
            Value = -5,
            CalcValue = -5,
            IsAddUp = true,
            modifier = MODIFIER.Percent,
            duration = 13,
            hurtEft = HURTEFFECT.束缚,
            fxName = "hit",
            CharacterWight = 0.5f,
            SkillWight = -2,
            ReferAttribute = EFFECTATTRIBUTE.攻击,
            durationGrowth = 14,
            valueGrowth = -15,
            initDuration = 16,
            initValue = -18,
            SummonObj = "傀儡",
            specifyTarget = "谋士",
            AtkTypeChange = BaseCharacter.ATK_TYPE.群攻,
        };
        var expected = new BaseEquip
        {
            key = "s1",
            name = "刺",
            description = "【效果1值】",
            useLv = 2,
            icon = "thrust",
            costMoney = 10,
            costGold = 11,
            skillType = TYPE.法术,
            SkillDuration = 4,
            PassiveSkillType = PASSIVESKILL_TYPE.同时,
            delayCast = 1.5f,
            unlockLv = 6,
            castTargetType = TARGETTYPE.九宫格,
            condition = EFFECTCONDITION.敌军死亡1人,
            conditionValue = 35,
            spend = 1,
            fx = "fx",
            Cooldown = 7,
            useCount = 8,
            cooldownGrowth = 9,
            spendGrowth = 10,
            initCooldown = 11,
            initSpend = 12,
            effects = [effect],
        };

        // A strict comparison covers the members that the expected skill does not set, so these
        // must still hold their defaults after decoding.
        Assert.Equivalent(expected, Thrust(), strict: true);
    }

    [Fact]
    public void A_skill_without_effects_ends_at_their_count() =>
        Assert.Empty(HexRecord.Check(SampleRecords.EmptySkill, WriteEquip, BaseEquip.Read).effects);

    /// <summary>
    /// The slice cuts off the closing 00, the effect count, and FF puts 255 in its place with no
    /// bytes behind it. Decoding must then give an empty list and not throw.
    /// </summary>
    [Fact]
    public void An_effect_count_that_nothing_follows_makes_no_effects() =>
        Assert.Empty(WriteEquip(HexRecord.ToPacket(SampleRecords.EmptySkill[..^2] + "FF")).effects);

    [Fact]
    public void Only_a_copy_between_skills_takes_the_skill_fields()
    {
        var skill = Thrust();
        var kept = new Effect();
        var full = new BaseEquip { effects = [kept] };
        var plain = new BaseEquip();

        // The first copy writes into the Effect that full already holds, so kept remains the same
        // object with new contents. The second goes through BaseItem and brings over the name but
        // neither the cooldown nor the effects.
        skill.CloneTo(full);
        ((BaseItem)skill).CloneTo(plain);

        Assert.Equivalent(skill, full, strict: true);
        Assert.Same(kept, full.effects[0]);
        Assert.Equal(("刺", 0, 0), (plain.name, plain.Cooldown, plain.effects.Count));
    }

    [Fact]
    public void The_description_shows_the_values_in_force()
    {
        var skill = Thrust();
        skill.description = "【触发值】【消耗】【冷却】【施法回合】【技能种类】【效果1值】【效果1回合】【效果2值】";

        // The effect's value of -5 is shown without its sign, and with a percent sign as its
        // modifier is Percent. The skill has one effect, so the placeholder for a second stays in
        // the text as it was.
        Assert.Equal(
            "[17692F]35%[-][B02A1E]1[-][B02A1E]7[-][B02A1E]4[-]法术[17692F]5%[-][17692F]13[-]【效果2值】",
            skill.GetFormateDescription()
        );
    }

    /// <summary>
    /// Level 1 gives the initial values. With positive growth the cooldown falls, from 3 to 2 at
    /// level 11, while spend, value and duration rise.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 3, 100, 3)]
    [InlineData(5, 102, 3, 111, 3)]
    [InlineData(11, 108, 2, 130, 4)]
    public void Fields_with_a_growth_term_follow_the_level(byte lv, int spend, int cooldown, int value, int duration)
    {
        var growing = new Effect
        {
            initValue = 100,
            valueGrowth = 2,
            initDuration = 3,
            durationGrowth = 1,
        };
        // Both growth terms are zero, so LvUp must leave the current 7 and 9 alone and not reset
        // them to the initial 100 and 0.
        var still = new Effect
        {
            CalcValue = 7,
            initValue = 100,
            duration = 9,
        };
        var skill = new BaseEquip
        {
            initSpend = 100,
            spendGrowth = 2,
            initCooldown = 3,
            cooldownGrowth = 1,
            effects = [growing, still],
        };

        skill.LvUp(lv);

        Assert.Equal(
            (spend, cooldown, value, duration),
            (skill.spend, skill.Cooldown, growing.CalcValue, growing.duration)
        );
        Assert.Equal((7, 9), (still.CalcValue, still.duration));
    }

    [Theory]
    [InlineData("value", 10, 20, 3, 31)]
    [InlineData("cooldown", 2, 3, 1, 3)]
    // Toward zero, not down: -101.88 gives -101, and a cooldown of -0.3 gives 0 rather than -1.
    [InlineData("value", 2, -100, 1, -101)]
    [InlineData("cooldown", 40, 3, 1, 0)]
    // In double precision 3 x 0.2 lies above 0.6, so 1 - 0.6 + 0.1 + 0.5 stays below 1.
    [InlineData("cooldown", 7, 1, 1, 0)]
    public void Growth_is_reckoned_in_double_precision_and_cut_toward_zero(
        string formula,
        int lv,
        int initial,
        int growth,
        int expected
    )
    {
        // Attribute arguments must be constants, so the cases name their formula by a string and
        // the delegate is picked here.
        Func<int, int, int, int> grow = formula == "value" ? SkillGrowth.Value : SkillGrowth.Cooldown;

        Assert.Equal(expected, grow(lv, initial, growth));
    }

    // 32000 grows to 32812 at level 2, which is past the largest 16-bit value.
    [Fact]
    public void A_grown_effect_value_keeps_only_16_bits()
    {
        var effect = new Effect { initValue = 32000, valueGrowth = 100 };

        new BaseEquip { effects = [effect] }.LvUp(2);

        // The value wraps to -32724 instead of stopping at 32767.
        Assert.Equal(32812 - 65536, effect.CalcValue);
    }

    /// <summary>
    /// With attack 215 the caster's part is 64.5, rounded away from zero to 65, and the level's
    /// part is -2 x 3 = -6. In the second case 1.5 x 3 = 4.5 adds only 4. With both weights at zero
    /// the effect keeps its 7.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -2f, 215, 65 - 6)]
    [InlineData(-0.3f, 1.5f, 215, -65 + 4)]
    [InlineData(0f, 0f, 215, 7)]
    // In single precision 0.01 x 50 is a whole half; in double it falls short and the sum stays below 1.
    [InlineData(0.01f, 0f, 50, 1)]
    public void Weights_give_an_effect_its_value_and_only_the_casters_part_is_rounded(
        float ofCaster,
        float ofLevel,
        int attack,
        int expected
    )
    {
        var caster = new InstCharacter();
        caster.SetCurValue(BaseCharacter.ATTI_TYPE.物理攻击, attack);
        var effect = new Effect
        {
            CalcValue = 7,
            CharacterWight = ofCaster,
            SkillWight = ofLevel,
            ReferAttribute = EFFECTATTRIBUTE.攻击,
        };

        new BaseEquip { effects = [effect] }.InitEffectValue(caster, skillLv: 3);

        Assert.Equal(expected, effect.CalcValue);
    }

    [Fact]
    public void A_growth_text_sets_the_terms_it_names()
    {
        var skill = Thrust();

        // The last term names a second effect that the skill lacks; it must be passed over without
        // an error.
        skill.SetGrowthInfo("消耗X1,冷却X2,效果1值X-3,效果1回合X4,效果2值X5");

        Assert.True(skill is { spendGrowth: 1, cooldownGrowth: 2, effects: [{ valueGrowth: -3, durationGrowth: 4 }] });
    }
}

/*
 * Checks the item side of the model: the record layouts of the different kinds of item, the prices
 * of a level, and the raising of a skill. Layout tests run through HexRecord.Check, which also
 * demands that writing gives the same bytes back. Records that must fail, or that do not hold the
 * derived values, go to the parser directly through ToPacket.
 */
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseItem;

namespace Korvun.Model.Tests;

public class ItemTests
{
    [Fact]
    public void A_weapon_carries_its_bonuses_and_shop_fields()
    {
        var item = HexRecord.Check(SampleRecords.Spear, BaseItem.Write, BaseItem.Read);

        Assert.Equal(("w1", "枪", "长枪", "spear"), (item.key, item.name, item.description, item.icon));
        Assert.Equal(
            (ITEM_TYPE.装备, PROFESSION_TYPE.战将, WEAPON_TYPE.长兵),
            (item.itemType, item.professionType, item.weaponType)
        );
        Assert.Equal((5, 1000u, 30u, 3), (item.useLv, item.costMoney, item.costGold, item.qualityGrade));
        // A bonus is its base plus its growth times evolution and quality together, here 20 + 3 x
        // 6 = 38. An attribute that the item does not list gives zero.
        Assert.Equal(20 + 3 * (4 + 2), item.GetFetterValue(ATTI_TYPE.物理攻击, depLv: 4, qualityGrade: 2));
        Assert.Equal(0, item.GetFetterValue(ATTI_TYPE.生命, depLv: 4, qualityGrade: 2));
    }

    [Theory]
    [InlineData("04000000")]
    [InlineData("05000000")]
    public void Treasures_and_oddments_end_after_their_bonuses(string kind)
    {
        var item = HexRecord.Check($"'k' 'n' 'd' {kind} 03000000 00", BaseItem.Write, BaseItem.Read);

        // The record ends with its count of bonuses, so neither the prices nor the weapon type are
        // spelt in it; these are the values an item has without them.
        Assert.Equal((100u, 20u, WEAPON_TYPE.未知), (item.costMoney, item.costGold, item.weaponType));
    }

    /// <summary>
    /// The count says two and the rest is zeros, so both entries name the same attribute. The error
    /// has to be InvalidDataException, the one refusal that HostileBodyTests lets a parser make.
    /// </summary>
    [Fact]
    public void An_attribute_listed_twice_stops_the_parse() =>
        Assert.Throws<InvalidDataException>(() => BaseItem.Write(HexRecord.ToPacket("'k' 'n' 'd' 00*8 02 00*20")));

    [Fact]
    public void A_soul_derives_its_later_counts_from_the_fourth()
    {
        static string Soul(string fifth) => $"'k' '关平将魂' 'd' 08000000 '草地' 0A00 1400 1E00 0300 {fifth} 32000000";
        // The first spelling holds 6 in the fifth count, which is the derived value, and therefore
        // survives the round trip.
        HexRecord.Check(Soul("0600"), HeroSoul.WriteSoul, HeroSoul.Read);

        var soul = HeroSoul.WriteSoul(HexRecord.ToPacket(Soul("6400")));

        // The fifth count of 100 is ignored: from grade 5 to 9 each count doubles the one before,
        // starting from the 3 of grade 4, and grade 10 has none.
        Assert.Equal([10, 20, 30, 3, 6, 12, 24, 48, 96, 0], Enumerable.Range(1, 10).Select(soul.SoulsForGrade));
        Assert.Equal(("草地", 50u), (soul.dropMap, soul.absorbExp));
    }

    [Fact]
    public void Formations_chests_and_recipes_have_layouts_of_their_own()
    {
        var form = HexRecord.Check("'k' 'n' 'd' 0B000000 'i' 01000000 02000000", RaceForm.WriteRaceForm, RaceForm.Read);
        var box = HexRecord.Check(
            "'k' 'n' 'd' 'i' 0E000000 '黄金X5' FEFFFFFF",
            RewardBox.WriteRewardBox,
            RewardBox.Read
        );
        var recipe = HexRecord.Check(
            "'k' 'n' 'd' 'i' 1400 '玉佩' 04 01 '草鞋' 0200",
            SynthesisData.Write,
            SynthesisData.Read
        );

        Assert.Equal(("i", WEAPON_TYPE.短兵, WEAPON_TYPE.法器), (form.icon, form.adapterWeapon1, form.adapterWeapon2));
        Assert.Equal(("i", "黄金X5", -2), (box.icon, box.rewardInfo, box.lvOffset));
        // The recipe's bytes name no item type, so 碎片 does not come from the record.
        Assert.Equal(
            (ITEM_TYPE.碎片, 20, "玉佩", 4),
            (recipe.itemType, recipe.useCount, recipe.targetItem, recipe.qualityGrade)
        );
        Assert.Equal([new("草鞋", 2)], recipe.materialItems);
    }

    /// <summary>
    /// Weapon prices follow 50 x lv x (lv - 1), so level 7 costs 2100, but level 1 is charged like
    /// level 2 instead of nothing. Skills cost half as much. The gear column fits 250 x lv x (lv +
    /// 1) + 500 for useLv 10, which makes 3500 at level 3.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 50, 1000)]
    [InlineData(2, 100, 50, 2000)]
    [InlineData(3, 300, 150, 3500)]
    [InlineData(7, 2100, 1050, 14500)]
    public void Level_prices(int lv, ulong weapon, ulong skill, ulong gear) =>
        Assert.Equal(
            (weapon, skill, gear),
            (GetWeaponLvUpMoney(lv), GetSkillLvUpMoney(lv), GetEquipLvUpMoney(lv, useLv: 10))
        );

    [Fact]
    public void Raising_a_skill_copies_the_template_and_then_marks_its_level()
    {
        var template = new BaseEquip { name = "震雷咒", Lv = 2 };
        var item = new InstItem();

        // The order inside LvUp matters: the template is copied while its level is still 2, and
        // only then marked with 4. The 300 equals the price of a skill at level 4, 25 x 4 x 3.
        item.LvUp(4, ITEM_TYPE.主公技, template);

        Assert.NotSame(template, item.Item);
        Assert.Equal(("震雷咒", 2, 4, 300ul), (item.Skill!.name, item.Skill.Lv, item.Lv, item.ExpMax));
        Assert.Equal(4, template.Lv);
    }
}

/*
 * Checks how character records are parsed and how characters grow from their templates. General
 * and Owned send hand-written records through HexRecord.Check, so a test that uses them also
 * proves that the record is read to its end and written back byte for byte. The expected numbers
 * are the template's attributes raised by level and quality, plus what the gear adds.
 */
using static Korvun.Model.BaseCharacter;

namespace Korvun.Model.Tests;

public class CharacterTests : SharedStateTest
{
    private static BaseCharacter General() =>
        HexRecord.Check(SampleRecords.General, BaseCharacter.Write, BaseCharacter.Read);

    /// <summary>
    /// The owner's name is not part of the record, so the parser is given it and the writer does
    /// not return it.
    /// </summary>
    private static InstCharacter Owned(string spelling) =>
        HexRecord.Check(spelling, packet => InstCharacter.Write(packet, "主公"), InstCharacter.Read);

    [Fact]
    public void A_template_brings_its_weapon_and_the_skills_of_its_named_slots()
    {
        var general = General();

        Assert.Equal(
            (3, ROLE_TYPE.BOSS, PROFESSION_TYPE.豪杰, ATK_TYPE.远程),
            (general.starNum, general.roleType, general.professionType, general.atkType)
        );
        Assert.Equal([100, 200, 0, 0, 0, 0, 0, 0, 0, 9], general.Attributes);
        Assert.Equal(("枪", 5000, true), (general.weapon?.name, general.Life, general.canBeCapture));
        Assert.Equal([null, "刺", null], general.skills.Select(skill => skill?.name));
        Assert.Equal(
            ("a", "b", "c", ANIM_TYPE.长兵),
            (general.atkFx, general.atkFxCasted, general.atkFxShow, general.animType)
        );
    }

    [Fact]
    public void An_owned_general_arrives_grown_equipped_and_at_full_health()
    {
        var hero = Owned(SampleRecords.OwnedGeneral);

        Assert.Equal(("主公", "host", "alias"), (hero.charName, hero.hostName, hero.byName));
        Assert.Equal((5ul, 7u, 8u, 9u), (hero.Exp, hero.strength, hero.depExp, hero.depExpMax));
        // 100 x 10^0.15 and 200 x 10^0.05, rounded up, with the boots and the spear.
        Assert.Equal([142 + 18, 225 + 26], hero.attributes[..2]);
        var skill = hero.instItems[1]!.Skill!;
        Assert.Equal((3, 126 - 6), (skill.Lv, skill.effects[0].CalcValue));
    }

    [Fact]
    public void Gear_that_the_catalogue_lacks_adds_nothing()
    {
        // The catalogue is shared by the whole process, and emptying it leaves the boots and the
        // spear without a definition.
        BaseItem.ItemList.Clear();

        var hero = InstCharacter.Write(HexRecord.ToPacket(SampleRecords.OwnedGeneral), "主公");

        // The level comes from the record and survives, but the 18 life of the boots is missing
        // from the 142.
        Assert.Equal(4, hero.instEquips[InstCharacter.BootsSlot]!.Lv);
        Assert.Equal(142, hero.GetCurValue(ATTI_TYPE.生命));
    }

    [Fact]
    public void Girls_and_the_life_of_facilities_do_not_grow()
    {
        var tower = General();
        tower.charType = CHAR_TYPE.设施;

        Assert.Equal(50, Owned(SampleRecords.OwnedGirl).GetCurValue(ATTI_TYPE.生命));
        // The same 100 life that grows to 142 for the owned general stays at 100 for a facility,
        // while its attack still grows from 200 to 225.
        Assert.Equal(100, InstCharacter.GetAttributeGrowth(ATTI_TYPE.生命, 10, 1, tower));
        Assert.Equal(225, InstCharacter.GetAttributeGrowth(ATTI_TYPE.物理攻击, 10, 1, tower));
    }

    [Fact]
    public void A_created_character_grows_without_touching_its_template()
    {
        // This static setting has to be in place before Create, which hands it to the second skill
        // slot as its unlock level.
        BaseEquip.Skill2Unlock = 12;
        var template = General();
        var hero = new InstCharacter();

        hero.Create(template);

        Assert.Equal(("关平", 11ul, 1000), (hero.name, hero.ExpMax, hero.Life));
        Assert.Equal([100, 200 + 23], hero.attributes[..2]);
        Assert.Equal(
            (12, 50ul, 100ul),
            (hero.instItems[1]!.Skill!.unlockLv, hero.instItems[1]!.ExpMax, hero.instWeapon!.ExpMax)
        );

        // Setting a negative value stores zero, so the life checked below must come from the
        // growth steps and not from an earlier value.
        hero.SetCurValue(ATTI_TYPE.生命, -1);
        Assert.Equal(0, hero.GetCurValue(ATTI_TYPE.生命));
        hero.LvUp(100, template);
        hero.QualityUp(8, template);

        // 100 x 100^0.5, but the single-precision 0.4 lies just above 0.4.
        Assert.Equal((1001, 0ul), (hero.GetCurValue(ATTI_TYPE.生命), hero.ExpMax));
        // A freshly parsed general serves as the reference, so a write to the template by Create,
        // LvUp or QualityUp would show here.
        Assert.Equivalent(General(), template);
        // The hero's base data shares the template's skill list instead of copying it, so a change
        // to that list through the hero would reach the template.
        Assert.Same(template.skills, hero.bsc.skills);
    }
}

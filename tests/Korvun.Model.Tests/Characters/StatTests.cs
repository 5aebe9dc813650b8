/*
 * Pins down the arithmetic behind a character's life: faction flag, gear sets, mount, refining,
 * bonds and boss growth. Hero and Piece build a character and an item with nothing but the values
 * under test, so each expected number can be worked out by hand. Several inputs are static tables
 * of Mansion, which stay set until something resets them.
 */
using static Korvun.Model.BaseCharacter;

namespace Korvun.Model.Tests;

public class StatTests : SharedStateTest
{
    private const ATTI_TYPE Life = ATTI_TYPE.生命;

    /// <summary>
    /// The two names are the keys under which Mansion.RandomAttList is searched for refining
    /// bonuses.
    /// </summary>
    private static InstCharacter Hero(int life, string description = "")
    {
        var hero = new InstCharacter
        {
            charName = "主公",
            name = "关平",
            bsc = { description = description },
        };
        hero.bsc.Attributes[(int)Life] = life;
        return hero;
    }

    private static InstItem Piece(string description, int life = 0, ushort growth = 0) =>
        new()
        {
            Item = new BaseItem { description = description, attributeParams = { [Life] = new(Life, life, growth) } },
        };

    /// <summary>
    /// A matching flag adds 5 % and an opposing one takes 3 %, while no flag or a general of no
    /// faction leaves life alone. In single precision 3000 x 1.05 falls just short of 3150 and is
    /// cut to 3149.
    /// </summary>
    [Theory]
    [InlineData("", "蜀将", 1000, 1000)]
    [InlineData("蜀", "群雄", 1000, 1000)]
    [InlineData("魏", "蜀将", 1000, 970)]
    [InlineData("蜀", "蜀将", 1000, 1050)]
    [InlineData("蜀", "蜀将", 3000, 3149)]
    public void The_flag_favours_one_faction(string flag, string description, int life, int expected)
    {
        Mansion.FlagString = flag;

        Assert.Equal(expected, Hero(life, description).GetMaxValue(Life));
    }

    /// <summary>
    /// The set is the word before the space, so two different sets with the same second word gain
    /// nothing. Two pieces add 4 % (208), three add 10 % (330), and a fourth ends the bonus.
    /// </summary>
    [Theory]
    [InlineData(100, "青龙")]
    [InlineData(200, "", "")]
    [InlineData(200, "青龙 甲", "白虎 甲")]
    [InlineData(208, "青龙 甲", "青龙 靴")]
    [InlineData(330, "青龙 甲", "青龙 靴", "青龙")]
    [InlineData(400, "青龙", "青龙", "青龙", "青龙")]
    public void Two_or_three_pieces_of_a_set_count_for_more(int expected, params string[] descriptions)
    {
        var hero = Hero(0);
        foreach (var (slot, description) in descriptions.Index())
            hero.instEquips[slot] = Piece(description, life: 100);

        Assert.Equal(expected, hero.GetAddonValue(Life));
    }

    /// <summary>
    /// Ten percent of 8000 would be 800 but is capped at 500. An affix without its cap is not
    /// recognised and adds nothing.
    /// </summary>
    [Theory]
    [InlineData("增加血上限+10%,最高500", 3000, 3300)]
    [InlineData("增加血上限+10%,最高500", 8000, 8500)]
    [InlineData("增加血上限+10%", 3000, 3000)]
    public void A_mount_adds_a_capped_share_of_life(string affix, int life, int expected)
    {
        var hero = Hero(life);
        hero.instEquips[InstCharacter.MountSlot] = Piece(affix);

        Assert.Equal(expected, hero.GetMaxValue(Life));
    }

    // At evolution 2: 1000 + 100, + 25 % x 2 = 1650, + weapon and gear = 1800, + mount = 1980, + bond = 2010.
    [Theory]
    [InlineData(2, 1949)]
    [InlineData(0, 1236)]
    public void Bonuses_apply_in_order_and_refining_needs_evolution(byte depLv, int expected)
    {
        Mansion.FlagString = "魏";
        // Both life entries add up to 25 %, and the attack entry between them must not count.
        Mansion.RandomAttList["主公"] = new() { ["关平"] = [("生命", 20), ("物理攻击", 50), ("生命", 5)] };
        var hero = Hero(1000, "蜀将");
        hero.depLv = depLv;
        hero.instWeapon = Piece("", life: 100);
        hero.instEquips[InstCharacter.MountSlot] = Piece("增加血上限+10%,最高500", life: 50);
        hero.FetterItem = [Piece("", growth: 10).Item!];

        // The opposing flag comes last: 2010 x 0.97 is 1949.7, cut to 1949. At evolution 0 there
        // is no refining, so 1000 + 150 = 1150, + 10 % = 1265, + 10 for the bond = 1275, and x
        // 0.97 gives 1236.
        Assert.Equal(expected, hero.GetMaxValue(Life));
    }

    // 808 + 202 for evolution 5 = 1010; 2 % of that five times is 101, but 100 in single precision.
    [Fact]
    public void Refining_is_reckoned_in_single_precision()
    {
        Mansion.RandomAttList["主公"] = new() { ["关平"] = [("生命", 2)] };
        var hero = Hero(808);
        hero.depLv = 5;

        Assert.Equal(1010 + 100, hero.GetMaxValue(Life));
    }

    [Fact]
    public void The_bonds_of_the_last_battle_do_not_raise_the_power_rating()
    {
        var hero = Hero(1000);
        var alone = hero.RateStrength([]);

        // These bonds do raise GetMaxValue, so the rating has to leave them out on its own
        // account.
        hero.FetterItem = [Piece("", life: 500).Item!];

        Assert.Equal(alone, hero.RateStrength([]));
    }

    /// <summary>
    /// 100 x 10^0.15 is 141.25, rounded up to 142. The tenfold comes after the rounding, since
    /// otherwise it would give 1413.
    /// </summary>
    [Theory]
    [InlineData(CHAR_TYPE.将领, 1420)]
    [InlineData(CHAR_TYPE.怪物, 142)]
    public void Only_a_general_grows_tenfold_as_a_boss(CHAR_TYPE kind, int life)
    {
        var boss = new InstCharacter { bsc = { charType = kind } };
        (boss.bsc.baseAttributes[(int)Life], boss.bsc.attributesGrowth[(int)Life]) = (100, 10);

        boss.LvUpBoss(10, boss.bsc);

        Assert.Equal(life, boss.GetCurValue(Life));
    }
}

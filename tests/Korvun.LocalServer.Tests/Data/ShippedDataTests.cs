/*
 * Checks the data that ships with the game as a whole: its art, its use of the skill vocabulary,
 * links between entries, and one general sent through the wire format. The tests only read the
 * shared ShippedData instance, so a failure points at the data or at the code that loads it.
 */
using Korvun.LocalServer.Data;
using Korvun.Model;
using Korvun.Net;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.LocalServer.Tests.Data;

public class ShippedDataTests
{
    private static readonly GameData Data = ShippedData.Instance;

    private static IEnumerable<BaseCharacter> Fighters => [.. Data.Generals.Values, .. Data.Enemies.Values];

    [Fact]
    public void Every_name_has_its_art()
    {
        var missing = Data.CheckArt();

        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    [Fact]
    public void Skills_in_play_use_every_trigger_target_effect_and_status_that_does_something()
    {
        // OfType also drops empty skill slots, which are null.
        BaseEquip[] skills =
        [
            .. Fighters.SelectMany(fighter => fighter.skills.OfType<BaseEquip>()),
            .. Data.LordSkills.Values,
            .. Data.UsableItems.Values,
        ];
        var effects = skills.SelectMany(skill => skill.effects).ToList();
        var targets = skills.Select(skill => skill.castTargetType).Concat(effects.Select(effect => effect.targetType));

        // Equality works both ways: the test fails when a listed member comes into use and when an
        // unlisted one loses its last use. Names follow the order of the enum values, so the rule
        // lists and the literals below must keep that order.
        Assert.Equal(Names(SkillRules.SilentTriggers), Unused(skills.Select(skill => skill.condition)));
        Assert.Equal(Names(SkillRules.EmptyTargets), Unused(targets));
        Assert.Equal(
            "格挡 原攻击 原暴击 原格挡 原闪避 原命中 原速度 负面状态 技能使用次数 伤害 技能 禁止行动",
            Unused(effects.Select(effect => effect.effectAttrube))
        );
        Assert.Equal(
            "虚弱 恢复 盲目 黑洞 混乱 格挡 连击 金翻 鼓舞 中箭",
            Unused(effects.Select(effect => effect.hurtEft))
        );

        static string Names<T>(IEnumerable<T> members) => string.Join(' ', members);
        static string Unused<T>(IEnumerable<T> used)
            where T : struct, Enum => Names(Enum.GetValues<T>().Except(used));
    }

    [Fact]
    public void Every_skill_has_an_owner_and_every_soul_and_fragment_drops_somewhere()
    {
        // Ownership goes by skill name over generals and enemies together. A level without an
        // elite version adds no drops.
        var owned = Fighters.SelectMany(fighter => fighter.skillNames);
        var dropped = Data
            .Chapters.SelectMany(chapter => chapter.Levels)
            .SelectMany(level => level.Normal.Stage.Drops.Concat(level.Elite?.Stage.Drops ?? []))
            .Select(drop => drop.Item);

        // Except leaves the skills nobody owns, and on the next line the souls and recipes no
        // stage drops; a failure lists their names.
        Assert.Empty(Data.Skills.Keys.Concat(Data.EnemySkills.Keys).Except(owned));
        Assert.Empty(Data.Souls.Keys.Concat(Data.Recipes.Keys).Except(dropped));
    }

    [Fact]
    public void A_general_arrives_at_the_client_with_his_weapon_and_readable_skills()
    {
        var packet = new TqBuffer();
        // The names run against intuition: Read puts the general into the packet, and Write builds
        // a new one from it.
        BaseCharacter.Read(Data.Generals["关平"], packet);

        var general = BaseCharacter.Write(packet);

        Assert.Equal("环首刀", general.weapon?.name);
        // The first skill is open from the start; the other two must carry the unlock levels set
        // in the rates.
        Assert.Equal(
            [0, Data.Rates.SecondSkillLevel, Data.Rates.ThirdSkillLevel],
            general.skills.Select(skill => skill!.unlockLv)
        );
        Assert.Contains("[17692F]192[-]点物理伤害", general.skills[0]!.GetFormateDescription());
        Assert.Equal("精英1-3 荒村犬吠", Data.Souls["关平将魂"].dropMap);
    }
}

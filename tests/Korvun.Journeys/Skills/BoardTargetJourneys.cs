/*
 * Checks which fighters each kind of targeting finds on one fixed board, once with the assistant 赵
 * as caster and once with the enemy 山. Found first points the selection at 山, then Resolve
 * confirms the targets of a throwaway skill and spells them as first characters, sorted by
 * character code. The expected strings in Cases must keep that same order, as in 天山野黄.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.TARGETTYPE;

namespace Korvun.Journeys.Skills;

public sealed class BoardTargetJourneys
{
    private const string Floor = """
        出 . 天兵   .      .
        .  . .      .      .
        .  . 黄巾兵 .      .
        .  . 山贼@0 野狼@0 .
        .  . 入     .      .
        """;

    // Fighters go by their first character. 天 is under the fog, 野 and 诸 have the least life, 赵 has aimed at 山.
    private static readonly (TARGETTYPE Type, string ByAssistant, string? ByEnemy)[] Cases =
    [
        (单人, "山", null),
        (全体, "天山野黄", "天山野黄"),
        (可见全体, "山野黄", "山野黄"),
        (主将, "关", "关"),
        (前排将领, "关", "关"),
        (全体副将, "诸赵", "诸赵"),
        (自己, "赵", "山"),
        (己方全体, "关诸赵", "关诸赵"),
        (全体敌军, "天山野黄", "关诸赵"),
        (全体可见敌军, "山野黄", "关诸赵"),
        (全体友军, "关诸", "天野黄"),
        (全体可见友军, "关诸赵", "野黄"),
        (当前目标, "山", ""),
        (主将目标, "黄", "黄"),
        (总血量最少敌军, "野", "诸"),
        (攻击最高敌军, "黄", "赵"),
        (目标与上下格, "山黄", ""),
        (目标与兵阵, "山野", null),
        (目标六格, "黄", null),
        (指定目标, "天", "天"),
        (全体不可见敌军, "", ""),
    ];

    [Fact]
    public void EffectsFindTheirTargetsFromEitherSide() =>
        Journey.Run(game =>
        {
            game.StartBattle(Floor);
            game.UncoverUpTo(2);
            // ToDictionary throws on a repeated key, so fighters on this floor need different
            // first characters.
            var fighters = SkillWatch.Fighters.ToDictionary(Initial);
            (fighters['野'].HP, fighters['诸'].HP) = (1, 1);
            fighters['黄'].AddtionNormalDamage = fighters['赵'].AddtionNormalDamage = 9999;
            (fighters['赵'].CurrentTarget, fighters['关'].CurrentTarget) = (fighters['山'], fighters['黄']);

            Assert.All(Cases, row => Assert.Equal(row.ByAssistant, Found(row.Type, fighters['赵'])));
            // A null row has no expectation for the enemy's side and is skipped, whereas an empty
            // string demands that nobody is found.
            Assert.All(
                Cases.Where(row => row.ByEnemy is not null),
                row => Assert.Equal(row.ByEnemy, Found(row.Type, fighters['山']))
            );

            // Enemies are drawn without repeats; members of the aimed formation with them.
            var zhao = fighters['赵'];
            var drawn = Resolve(随机目标, zhao, count: 5);
            Assert.Equal(string.Concat(drawn.Distinct()), drawn);
            Assert.All(drawn, hit => Assert.Contains(hit, "山野黄"));
            Assert.Equal("", Resolve(随机目标, zhao, count: 0));
            // Three hits out of a formation of two mean that at least one member is drawn twice.
            var volley = Found(兵阵随机目标, zhao, count: 3);
            Assert.Equal(3, volley.Length);
            Assert.All(volley, hit => Assert.Contains(hit, "山野"));

            // Calls Resolve directly, because Found would select 山 again and undo the clearing.
            SelectMaskLg.AreaSelectEnemy.Clear();
            Assert.Equal("", Resolve(目标与兵阵, zhao));

            string Found(TARGETTYPE type, GuarderLogic caster, int count = 1)
            {
                // Selects afresh for each row, so that no row depends on the selection that an
                // earlier one left.
                SelectMaskLg.lg?.SelectTarget(单人, fighters['山'], showFrame: false);
                return Resolve(type, caster, count);
            }
        });

    private static char Initial(GuarderLogic fighter) => fighter.Character!.bsc.name[0];

    private static string Resolve(TARGETTYPE type, GuarderLogic caster, int count = 1)
    {
        // The caster is confirmed first and the kind under test after it; specifyName matters for
        // 指定目标, which has to find 天.
        var skill = Skill.Make(new BaseEquip { useCount = 1, castTargetType = 自己 }, caster, caster.Node, $"{type}");
        skill.TargetConfirm(caster);
        skill.TargetConfirm(type, caster, rdTargetCount: count, specifyName: "天兵");
        return string.Concat(skill.Targets[0].OfType<GuarderLogic>().Select(Initial).Order());
    }
}

/*
 * Tests a finished skill against what the battle can carry out, stating each rule as a requirement
 * on the data entry, with a message. Check holds the general rules: trigger, target types, effect
 * lengths, value range and description. The CheckFor methods add only what one kind of user
 * forbids and do not call Check, so they do not stand in for it. Nothing is kept between calls;
 * the shared knowledge lies in the lists and in IsAimed.
 */
using System.Text.RegularExpressions;
using Korvun.LocalServer.Data.Reading;
using Korvun.Model;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;
using static Korvun.Model.BaseEquip.EFFECTCONDITION;
using static Korvun.Model.BaseEquip.TARGETTYPE;

namespace Korvun.LocalServer.Data;

/// <summary>What a skill must respect to work in the client's battles.</summary>
internal static partial class SkillRules
{
    /// <summary>A skill without turns is undone a second after its cast, so its effects must land before.</summary>
    public const float MaxDelay = 0.9f;

    /// <summary>The caster's values that an effect can be scaled by.</summary>
    public static readonly EFFECTATTRIBUTE[] CasterAttributes =
    [
        EFFECTATTRIBUTE.攻击,
        EFFECTATTRIBUTE.法术强度,
        EFFECTATTRIBUTE.法术抗性,
        EFFECTATTRIBUTE.血量,
        EFFECTATTRIBUTE.原血量,
        EFFECTATTRIBUTE.暴击,
        EFFECTATTRIBUTE.闪避,
        EFFECTATTRIBUTE.命中,
        EFFECTATTRIBUTE.速度,
    ];

    /// <summary>Triggers that the battle never raises.</summary>
    public static readonly EFFECTCONDITION[] SilentTriggers =
    [
        副将死亡,
        目标死亡,
        获得金币,
        格挡,
        敌军被攻击,
        被远程攻击,
        傀儡死亡,
        傀儡攻击,
        被技能影响,
        被所有技能影响,
    ];

    /// <summary>Target types that select nobody.</summary>
    public static readonly TARGETTYPE[] EmptyTargets =
    [
        全体远程,
        全体近战,
        单个副将,
        姿态,
        所有格子,
        钥匙,
        全体不可见敌军,
        全体不可见友军,
    ];

    /// <summary>
    /// CheckTrigger demands a conditionValue above zero for these. A trigger left out passes with
    /// zero, so a new one that depends on its value belongs here.
    /// </summary>
    private static readonly EFFECTCONDITION[] TriggersWithValue =
    [
        血量减少,
        血量增加,
        每N个回合,
        每N步数,
        几率,
        攻击后,
        被攻击,
        所有伤害,
        被近战攻击,
        主将攻击,
        主将被伤害,
        友军被攻击,
        普通攻击,
        血值以下,
        血量减少到,
    ];

    /// <summary>Whether the player picks the target on the board.</summary>
    public static bool IsAimed(TARGETTYPE target) =>
        target
            is 单人
                or 横排格子
                or 竖排格子
                or 竖3排格子
                or 十字型格子
                or 九宫格
                or 小十字
                or 小交叉
                or 工字形
                or H形;

    /// <summary>
    /// The skill must be filled in first, since its effects, fx and formatted description are all
    /// read here.
    /// </summary>
    public static void Check(DataNode entry, BaseEquip skill)
    {
        CheckTrigger(entry, skill);
        ForbidTargets(entry, skill, EmptyTargets.Contains, "selects nobody");
        // The comma-separated parts are counted: "a,b" passes, while "a" or an empty fx counts as
        // one part and fails.
        entry.Require(skill.castTargetType != 十字型格子 || skill.fx.Split(',').Length == 2, "十字型格子 needs two fx");
        // An effect may last exactly as long as the skill; a skill with no effects passes.
        entry.Require(
            skill.effects.All(effect => effect.duration <= skill.SkillDuration),
            "ticks must not exceed turns"
        );
        entry.Require(skill.effects.All(StaysInRange), "a value outgrows 16 bits");
        // Formatting should have replaced each 【…】, so one that survives has no value behind it.
        // Only the first is named, and the fault is placed on the entry's text field.
        var token = Token().Match(skill.GetFormateDescription());
        entry["text"].Require(!token.Success, $"nothing fills {token.Value}");
    }

    public static void CheckForGenerals(DataNode entry, BaseEquip skill)
    {
        ForbidTargets(entry, skill, target => target is 指定目标 or 指定职业 or 前排将领, "selects nobody in a race");
        // Only the cast's own target is tested here, so an effect may still use these four types.
        entry.Require(
            skill.castTargetType is not (全体可见友军 or 随机友军 or 主将目标 or 召唤目标),
            $"a general cannot aim at {skill.castTargetType}; use it as an effect's target"
        );
        // The skill dialog shows the cast's range as a picture.
        var range = skill.castTargetType.ToString();
        // The cases run in order and the first match wins: a name containing 全体 needs 全屏, 单人 needs
        // 单体, and 九宫格 matches neither and needs a sprite of its own name.
        entry.Needs(
            ArtKind.Sprite,
            range.Contains("全体") ? "全屏"
                : range.Contains('单') ? "单体"
                : range
        );
    }

    /// <summary>
    /// IsAimed serves as the forbidden set, so a target type added there is closed to enemies as
    /// well.
    /// </summary>
    public static void CheckForEnemies(DataNode entry, BaseEquip skill) =>
        ForbidTargets(entry, skill, IsAimed, "would make an enemy hit its own side");

    /// <summary>
    /// A useCount of 0 means passive and leaves the trigger free. For the two start triggers
    /// CheckTrigger also demands 玩家 as the target.
    /// </summary>
    public static void CheckForLords(DataNode entry, BaseEquip skill) =>
        entry.Require(
            skill.useCount == 0 || skill.condition is 每层开始 or 战斗开始,
            "a lord skill has no button: it must be passive or start with the battle or the floor"
        );

    public static void CheckForTraps(DataNode entry, BaseEquip skill) =>
        entry.Require(skill.effects.All(effect => effect.CharacterWight == 0), "a trap has no attributes to scale by");

    /// <summary>
    /// For example, 血量减少到 with a conditionValue of 30 passes when useCount is 0 and fails the
    /// passive rule when it is 1.
    /// </summary>
    private static void CheckTrigger(DataNode entry, BaseEquip skill)
    {
        var (when, isActive) = (skill.condition, skill.useCount > 0);
        entry.Require(!SilentTriggers.Contains(when), $"{when} never fires");
        entry.Require(!TriggersWithValue.Contains(when) || skill.conditionValue > 0, $"{when} needs 'at'");
        entry.Require(!isActive || when is not (血量减少到 or 使用主动技), $"{when} must be passive");
        entry.Require(
            when is not (每层开始 or 战斗开始) || (isActive && skill.castTargetType == 玩家),
            $"{when} must be active and aim at 玩家"
        );
    }

    /// <summary>
    /// Tests the cast's target first and then that of each effect, so a harmless cast cannot hide a
    /// forbidden effect. The message joins the type and the reason, as in "钥匙 selects nobody".
    /// </summary>
    private static void ForbidTargets(DataNode entry, BaseEquip skill, Func<TARGETTYPE, bool> isForbidden, string why)
    {
        foreach (var target in skill.effects.Select(effect => effect.targetType).Prepend(skill.castTargetType))
            entry.Require(!isForbidden(target), $"{target} {why}");
    }

    /// <summary>
    /// Without growth there is nothing to work out. Otherwise the value at MaxEnemyLevel decides:
    /// 32767 and -32767 pass, 32768 and -32768 do not.
    /// </summary>
    private static bool StaysInRange(Effect effect) =>
        effect.valueGrowth == 0
        || Math.Abs(SkillGrowth.Value(GameData.MaxEnemyLevel, effect.initValue, effect.valueGrowth)) <= short.MaxValue;

    /// <summary>
    /// The lazy match stops at the first closing bracket, so "【a】x【b】" yields "【a】" and not the
    /// whole text.
    /// </summary>
    [GeneratedRegex("【.*?】")]
    private static partial Regex Token();
}

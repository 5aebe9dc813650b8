/*
 * Turns the state of a fighter and the promises of an effect into the same short words, so that
 * the two can be compared as text. Lasting and Others read the words off a fighter and off the
 * shared Room, while Promised derives them from an Effect through OfChange and OfStatus. Changes
 * of a stat pass through Change on both sides, which is what makes the texts match, amount
 * included. IsHostile tells for which side an effect is meant.
 */
using Korvun.Client.Battle;
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;
using static Korvun.Model.BaseEquip.Effect.EFFECTATTRIBUTE;

namespace Korvun.Journeys.Skills;

/// <summary>Puts into words how a fighter differs from an untouched one, and which of those words an effect promises.</summary>
internal static class Signs
{
    /// <summary>
    /// Of these words only Attacked is also tested for on a fighter, in Others. The rest come out
    /// of Promised, so whoever compares has to observe wounds, healing, moves and the like for
    /// himself.
    /// </summary>
    public const string Wounded = "伤害";
    public const string Healed = "回复";
    public const string Roused = "怒气";
    public const string Moved = "吹到";
    public const string Revived = "重新站起";
    public const string Attacked = "出手";
    public const string Summoned = "唤出一";
    public const string Cured = "解除";

    /// <summary>Signs whose word in a description is a promise by itself.</summary>
    public static readonly string[] Keywords =
    [
        Healed,
        Moved,
        Revived,
        Summoned,
        Cured,
        "护盾",
        "并眩晕",
        "并沉默",
        "并减速",
        "无法攻击",
    ];

    /// <summary>
    /// Serves both directions: Lasting walks through it to find changed stats, and OfChange looks
    /// up the stat of an effect in it. An attribute missing here falls to a later arm of OfChange
    /// and is promised without an amount.
    /// </summary>
    private static readonly Dictionary<EFFECTATTRIBUTE, ATTI_TYPE> Stats = new()
    {
        [攻击] = ATTI_TYPE.物理攻击,
        [暴击] = ATTI_TYPE.物理暴击,
        [闪避] = ATTI_TYPE.物理闪避,
        [命中] = ATTI_TYPE.物理命中,
        [速度] = ATTI_TYPE.出手速度,
        [法术强度] = ATTI_TYPE.法术强度,
        [韧性] = ATTI_TYPE.物理韧性,
        [物理防御] = ATTI_TYPE.物理防御,
        [法术抗性] = ATTI_TYPE.法术抗性,
    };

    /// <summary>
    /// The name of the key is the sign itself, and it matches the bare name that the last arm of
    /// OfChange promises. 金钱, 经验 and 减伤 ignore the fighter and read the Room, so they hold for all
    /// fighters at once. 阵营 compares two truths: Group 0 without a HeroLogic counts as changed, and
    /// so does another Group with one.
    /// </summary>
    private static readonly Dictionary<EFFECTATTRIBUTE, Func<GuarderLogic, bool>> States = new()
    {
        [原血量] = fighter => fighter.ADDTIONHP != 0,
        [目标] = fighter => fighter.TargetChange is not null,
        [血量获取] = fighter => fighter.AddtionHpGain != 0,
        [金钱] = _ => Room.Instance().additonGoldGain_percent != 0,
        [经验] = _ => Room.Instance().mFightresult.expAddRate != 0,
        [减伤] = _ => Room.Instance().AddtionHurtPercent != 0,
        [姿态增长] = fighter => fighter.BattleStateAddtionGrow != 0,
        [姿态消耗] = fighter => fighter.BattleStateSave != 0,
        [法术免疫] = fighter => fighter.IsMagicResistance,
        [物理免疫] = fighter => fighter.IsPhysicResistance,
        [技能免疫] = fighter => fighter.IsSkillResistance,
        [位移免疫] = fighter => fighter.IsPositonChangeResisitance,
        [承担远程伤害] = fighter => fighter.BearPeople is not null,
        [技能伤害] = fighter => fighter.AddtionSkillDamage != 0,
        [变换形态] = fighter => fighter.TempAvator.Exists(),
        [阵营] = fighter => fighter.Group == 0 != fighter.Node.Get<HeroLogic>().Exists(),
        [攻击类型] = fighter => fighter.AttackType != fighter.Character?.bsc.atkType,
    };

    /// <summary>What has to be gone again once the skill has ended.</summary>
    public static IEnumerable<string> Lasting(GuarderLogic fighter) =>
        [
            .. from stat in Stats
            let change = fighter.Value(stat.Value) - fighter.MaxValue(stat.Value)
            where change != 0
            select Change(stat.Key, change),
            .. States.Where(state => state.Value(fighter)).Select(state => $"{state.Key}"),
            .. fighter.BuffList.Select(icon => icon.name),
            .. If(fighter.ShieldValue > 0, "护盾"),
            .. If(fighter.isStun, "并眩晕"),
            .. If(fighter.IsSilence, "并沉默"),
            .. If(fighter.IsSlow != GuarderLogic.NotSlowed, "并减速"),
            .. If(!fighter.IsCanAttack, "无法攻击"),
            .. If(fighter.IsPoisoned(), "中毒"),
        ];

    /// <summary>What the next blow uses up, or what stays for good.</summary>
    public static IEnumerable<string> Others(GuarderLogic fighter) =>
        [
            .. If(fighter.CriticalReduce > 0, nameof(减免暴击)),
            .. If(fighter.TempAddtionNormalDamage > 0, nameof(下次普攻伤害)),
            .. If(fighter.PhysicReduceRateTemp > 1, nameof(招架)),
            .. If(fighter.State == GuarderLogic.ACTION_STATE.ATTACK, Attacked),
            .. If(Room.Instance().WallAt(fighter.Cell.X, fighter.Cell.Y + 1) is { cross.Active: false }, nameof(视野)),
        ];

    /// <summary>The signs that the effect must leave on its target, with the amount that the description gives.</summary>
    public static IEnumerable<string> Promised(Effect effect, GuarderLogic target) =>
        [.. OfChange(effect, target), .. OfStatus(effect.hurtEft)];

    /// <summary>Whether the effect does harm, or null when it may be meant for either side.</summary>
    public static bool? IsHostile(Effect effect) =>
        effect.effectAttrube switch
        {
            _ when effect.targetType == TARGETTYPE.全体 || effect.hurtEft == HURTEFFECT.自爆 => null,
            NONE or 位置 or 目标 or 视野 or 转移伤害 or 阵营 => true,
            _ => effect.CalcValue < 0,
        };

    /// <summary>
    /// Gives one element or none, so that a condition can be spread into a collection.
    /// </summary>
    public static IEnumerable<string> If(bool holds, string sign) => holds ? [sign] : [];

    /// <summary>
    /// Writes the plus sign too: 15 gives 攻击+15 and -3 gives 攻击-3. Zero would give +0, a text that
    /// Lasting does not produce because it leaves unchanged stats out.
    /// </summary>
    private static string Change(EFFECTATTRIBUTE stat, int by) => $"{stat}{by:+0;-0}";

    /// <summary>
    /// The first matching arm wins, so stats are settled before the named attributes. A percentage
    /// is taken from MaxValue in whole numbers: 10 percent of 155 is 1550 / 100 = 15. For 血量 and 中毒
    /// an amount of zero counts as a wound, and 能量 promises nothing to a target whose first skill
    /// is passive or missing.
    /// </summary>
    private static IEnumerable<string> OfChange(Effect effect, GuarderLogic target) =>
        effect.effectAttrube switch
        {
            var stat when Stats.TryGetValue(stat, out var type) =>
            [
                Change(
                    stat,
                    effect.modifier == MODIFIER.Percent
                        ? target.MaxValue(type) * effect.CalcValue / 100
                        : effect.CalcValue
                ),
            ],
            NONE => [],
            血量 => [effect.CalcValue > 0 ? Healed : Wounded],
            中毒 => [effect.CalcValue > 0 ? Cured : Wounded],
            转移伤害 => [Wounded],
            能量 => If(target.skill is [{ IsPassive: false }, ..], Roused),
            位置 => [Moved],
            重生 => [Revived],
            攻击次数 or 强制行动 => [Attacked],
            召唤 or 召唤友军 or 召唤战 or 召唤血 => [Summoned],
            锁定 or 无法使用所有技能 or 控制免疫 => [nameof(减免暴击)],
            减免伤害 => ["护盾"],
            var other => [$"{other}"],
        };

    /// <summary>
    /// 灼烧, 易伤 and 毒 can match only through the name of an icon in BuffList; the other words are
    /// those that Lasting writes for its flags. A status not listed promises nothing.
    /// </summary>
    private static IEnumerable<string> OfStatus(HURTEFFECT status) =>
        status switch
        {
            HURTEFFECT.烧焦 => ["灼烧"],
            HURTEFFECT.冰冻 => ["并减速"],
            HURTEFFECT.雷 => ["并沉默"],
            HURTEFFECT.眩晕 => ["并眩晕"],
            HURTEFFECT.流血 => ["易伤"],
            HURTEFFECT.毒伤 => ["毒"],
            HURTEFFECT.束缚 or HURTEFFECT.虚无化 => ["无法攻击"],
            _ => [],
        };
}

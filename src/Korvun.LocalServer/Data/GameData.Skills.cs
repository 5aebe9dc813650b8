/*
 * Loads everything that is cast into BaseEquip templates, with one table for each group of users.
 * SkillTable opens a file and runs a reader on each entry, and the readers all build on ReadSkill.
 * That fills in the skill's own fields, then its trigger, then its effects, and at last runs the
 * shared checks and those for the user. Effects take defaults from the skill, so this order must
 * stay. Names of monsters are the exception: they are checked later, because monsters are
 * themselves made of skills.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.Model;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;
using static Korvun.Model.BaseItem;

namespace Korvun.LocalServer.Data;

// Everything that is cast: skills, lord skills, usable items and traps.
public sealed partial class GameData
{
    /// <summary>
    /// Marks a duration without end. Counted durations stop at 254 so that they cannot be mistaken
    /// for it.
    /// </summary>
    private const byte Permanent = byte.MaxValue;

    /// <summary>The skills of generals and girls. A character's template holds its own copies.</summary>
    public IReadOnlyDictionary<string, BaseEquip> Skills =>
        field ??= SkillTable("skills.yaml", entry => ReadSkill(entry, ITEM_TYPE.技能, SkillRules.CheckForGenerals));

    /// <summary>The skills of monsters and guards.</summary>
    public IReadOnlyDictionary<string, BaseEquip> EnemySkills =>
        field ??= SkillTable(
            "enemy-skills.yaml",
            entry => ReadSkill(entry, ITEM_TYPE.技能, SkillRules.CheckForEnemies)
        );

    /// <summary>The lord's skills; <c>useLv</c> is the lord level that opens each.</summary>
    public IReadOnlyDictionary<string, BaseEquip> LordSkills => field ??= SkillTable("lord-skills.yaml", ReadLordSkill);

    /// <summary>The items used from the battle's bar; <c>costGold</c> is the price in gems.</summary>
    public IReadOnlyDictionary<string, BaseEquip> UsableItems =>
        field ??= SkillTable("items.yaml", ReadUsableItem, "震雷咒");

    public IReadOnlyDictionary<string, BaseEquip> Traps =>
        field ??= SkillTable("traps.yaml", entry => ReadSkill(entry, ITEM_TYPE.机关, SkillRules.CheckForTraps));

    /// <summary>
    /// Builds the table first and then checks that it holds the needed names; without such names
    /// the check passes.
    /// </summary>
    private OrderedDictionary<string, BaseEquip> SkillTable(
        string file,
        Func<DataNode, BaseEquip> read,
        params string[] needed
    )
    {
        var list = _reader.Open(file);
        var table = Table(list, read, skill => skill.name);
        RequireNames(list, table.Keys, needed);
        return table;
    }

    private BaseEquip ReadLordSkill(DataNode entry)
    {
        var skill = ReadSkill(entry, ITEM_TYPE.主公技, SkillRules.CheckForLords);
        // A lord skill without a level is open from level 1.
        skill.useLv = entry.Optional("level")?.Number<byte>(1, MaxLevel) ?? 1;
        return skill;
    }

    private BaseEquip ReadUsableItem(DataNode entry)
    {
        // No check for a particular user is passed, so only SkillRules.Check applies.
        var item = ReadSkill(entry, ITEM_TYPE.道具);
        item.costGold = entry["gems"].Number<uint>(1);
        return item;
    }

    /// <summary>
    /// Reads the parts common to everything that is cast. Most fields are optional: without
    /// "damage" the type is 真实, and without "aim" the target is 自己.
    /// </summary>
    private BaseEquip ReadSkill(DataNode entry, ITEM_TYPE type, Action<DataNode, BaseEquip>? checkForUser = null)
    {
        var skill = NewItem<BaseEquip>(entry, type);
        skill.description = entry["text"].Text();
        skill.skillType = entry.Optional("damage")?.Choice(TYPE.物理, TYPE.法术, TYPE.真实) ?? TYPE.真实;
        skill.castTargetType = entry.Optional("aim")?.Choice<TARGETTYPE>() ?? TARGETTYPE.自己;
        ReadTrigger(entry, skill);
        // The permanent flag wins over "turns"; with neither, the duration is 0.
        skill.SkillDuration =
            entry.Optional("permanent")?.Flag() == true
                ? Permanent
                : entry.Optional("turns")?.Number<byte>(1, Permanent - 1) ?? 0;
        skill.delayCast = entry.Optional("delay")?.Number<float>(0, SkillRules.MaxDelay) ?? 0;
        // Several effects may be listed with commas, and each name is checked as art of its own
        // before they are joined again.
        if (entry.Optional("fx") is { } fx)
            skill.fx = string.Join(',', fx.Text().Split(',').Select(name => fx.Needs(ArtKind.Effect, name)));
        // ReadEffect uses the aim, damage type and duration set above, so the effects come after
        // them.
        skill.effects = entry["effects"].List(effect => ReadEffect(effect, skill));

        // The checks run last because they are given the finished skill, effects included.
        SkillRules.Check(entry, skill);
        checkForUser?.Invoke(entry, skill);
        return skill;
    }

    /// <summary>
    /// Decides whether a skill is active or passive and what sets it off. Having an energy cost,
    /// being an item or a trap, or the "active" flag makes it active.
    /// </summary>
    private static void ReadTrigger(DataNode entry, BaseEquip skill)
    {
        skill.Cooldown = skill.initCooldown = entry.Optional("energy")?.Number<byte>(1) ?? 0;
        var isActive =
            skill.Cooldown > 0
            || skill.itemType is ITEM_TYPE.道具 or ITEM_TYPE.机关
            || entry.Optional("active")?.Flag() == true;
        // A threshold from 1 to 100, or 0 when the entry has none.
        skill.conditionValue = entry.Optional("at")?.Number<ushort>(1, 100) ?? 0;
        if (isActive)
        {
            // An active skill may leave out "when": an aimed one then waits for the player's
            // choice, and any other fires at once.
            var byAim = SkillRules.IsAimed(skill.castTargetType) ? EFFECTCONDITION.玩家选择 : EFFECTCONDITION.立即触发;
            skill.useCount = 1;
            skill.condition = entry.Optional("when")?.Choice<EFFECTCONDITION>() ?? byAim;
            return;
        }
        // A passive has no such default, so its entry must name the condition.
        skill.condition = entry["when"].Choice<EFFECTCONDITION>();
        // A passive that plays its own animation would cancel the strike it fires in.
        skill.PassiveSkillType = entry.Optional("order")?.Choice<PASSIVESKILL_TYPE>() ?? PASSIVESKILL_TYPE.同时;
    }

    /// <summary>
    /// Builds one effect. What the node leaves out comes from the skill, as the target does, or
    /// from a fixed default, such as a count of 1 and the side 敌人.
    /// </summary>
    private Effect ReadEffect(DataNode node, BaseEquip skill)
    {
        var effect = new Effect
        {
            targetType = node.Optional("target")?.Choice<TARGETTYPE>() ?? skill.castTargetType,
            effectAttrubeTargetCount = node.Optional("count")?.Number<short>(1) ?? 1,
            effectAttrube = node["change"].Choice<EFFECTATTRIBUTE>(),
            effectAttrubeTarget =
                node.Optional("side")?.Choice<EFFECTATTRIBUTE_TARGET>() ?? EFFECTATTRIBUTE_TARGET.敌人,
            IsAddUp = node.Optional("stacks")?.Flag() ?? false,
            hurtEft = node.Optional("status")?.Choice<HURTEFFECT>() ?? HURTEFFECT.无,
            fxName = node.Optional("fx")?.Needs(ArtKind.Effect) ?? "",
        };
        // A permanent skill makes its effects permanent whatever their "ticks" say; otherwise a
        // missing "ticks" means 0.
        effect.duration = effect.initDuration =
            skill.SkillDuration == Permanent ? Permanent : node.Optional("ticks")?.Number<byte>(1, Permanent - 1) ?? 0;
        ReadAmount(node, effect, skill.skillType);
        ReadSubject(node, effect);
        return effect;
    }

    /// <summary>
    /// An amount has one of three forms, tried in this order: a percentage, a fixed value with
    /// optional growth, or a share of one of the caster's attributes. The fields of a later form
    /// are not read once an earlier one is present.
    /// </summary>
    private static void ReadAmount(DataNode node, Effect effect, TYPE damage)
    {
        if (node.Optional("percent") is { } percent)
        {
            effect.modifier = MODIFIER.Percent;
            // The lowest percentage is -100, which takes away the whole.
            effect.Value = percent.Number<short>(-100);
        }
        else if (node.Optional("value") is { } value)
        {
            effect.Value = value.Number<short>();
            effect.valueGrowth = node.Optional("growth")?.Number<short>() ?? 0;
        }
        else
        {
            // Without "of", 法术 damage scales with 法术强度, and the other types with 攻击.
            var byDamage = damage == TYPE.法术 ? EFFECTATTRIBUTE.法术强度 : EFFECTATTRIBUTE.攻击;
            effect.CharacterWight = node.Optional("scale")?.Number<float>(-10, 10) ?? 0;
            effect.ReferAttribute = node.Optional("of")?.Choice(SkillRules.CasterAttributes) ?? byDamage;
            effect.SkillWight = node.Optional("perLevel")?.Number<float>(-100, 100) ?? 0;
            // The cast drops the fraction, so 2.7 per level gives a Value of 2 and 0.5 gives 0,
            // while SkillWight keeps the exact number. The range of -100 to 100 fits easily in a
            // short.
            effect.Value = (short)effect.SkillWight;
        }
        // Runs after all three forms, so that the working and initial values start out equal to
        // Value.
        effect.CalcValue = effect.initValue = effect.Value;
    }

    // The fields that only some kinds of effect or target have.
    private void ReadSubject(DataNode node, Effect effect)
    {
        if (effect.effectAttrube is EFFECTATTRIBUTE.召唤 or EFFECTATTRIBUTE.召唤友军 or EFFECTATTRIBUTE.变换形态)
            effect.SummonObj = MonsterNamedBy(node["summon"]);
        if (effect.effectAttrube == EFFECTATTRIBUTE.攻击类型)
            effect.AtkTypeChange = node["attack"].Choice<BaseCharacter.ATK_TYPE>();
        // Both this target and 指定职业 below read "named", here as a monster and there as a
        // profession, stored as its enum name.
        if (effect.targetType == TARGETTYPE.指定目标)
            effect.specifyTarget = MonsterNamedBy(node["named"]);
        if (effect.targetType == TARGETTYPE.指定职业)
            effect.specifyTarget = node["named"].Choice<BaseCharacter.PROFESSION_TYPE>().ToString();
    }

    // Monsters are made of skills, so a skill's monster can be looked up only afterwards.
    private string MonsterNamedBy(DataNode node)
    {
        // The lambda puts off touching Monsters until the later check, so the name returned below
        // is still unchecked.
        node.RequireLater(() => Monsters.ContainsKey(node.Text()), $"unknown monster '{node.Text()}'");
        return node.Text();
    }
}

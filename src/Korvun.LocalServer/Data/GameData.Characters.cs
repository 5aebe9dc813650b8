/*
 * Builds the tables of girls, monsters and guards, and holds the reading steps that generals use
 * too. The readers stack: ReadCharacter sets name, text and attributes, ReadFighter adds attack
 * and effects, and ReadEnemy adds optional skills. CharacterTable runs one of them over a file's
 * list, handing each the file's "common" node. Guards of higher levels are not listed in the data
 * but derived from GuardKinds by percentages.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.Model;
using static Korvun.Model.BaseCharacter;

namespace Korvun.LocalServer.Data;

// Girls, monsters and guards, and what all characters share.
public sealed partial class GameData
{
    private const byte MaxStars = 5;

    /// <summary>
    /// Only these scale with the guard level; hit, toughness and the other attributes stay as they
    /// are at level 1.
    /// </summary>
    private static readonly ATTI_TYPE[] GuardLevelAttributes =
    [
        ATTI_TYPE.生命,
        ATTI_TYPE.物理攻击,
        ATTI_TYPE.物理防御,
        ATTI_TYPE.法术强度,
        ATTI_TYPE.法术抗性,
    ];

    public IReadOnlyDictionary<string, BaseCharacter> Girls => field ??= CharacterTable("girls.yaml", ReadGirl);

    /// <summary>Monsters, bosses, summons and facilities.</summary>
    public IReadOnlyDictionary<string, BaseCharacter> Monsters =>
        field ??= CharacterTable("monsters.yaml", ReadMonster, "战傀儡", "血傀儡");

    /// <summary>The guards of level 1, whose names are the kinds of guard.</summary>
    public IReadOnlyDictionary<string, BaseCharacter> GuardKinds =>
        field ??= CharacterTable(
            "guards.yaml",
            ReadGuard,
            "短斧护卫",
            "狂战护卫",
            "巨盾护卫",
            "毒爪护卫",
            "弓箭护卫",
            "魔法护卫"
        );

    /// <summary>Every kind of guard at every guard level; <c>starNum</c> is the level.</summary>
    public IReadOnlyDictionary<string, BaseCharacter> Guards => field ??= ReadGuardLevels();

    /// <summary>
    /// Level 1 keeps the plain name, so the keys of GuardKinds are also keys of Guards; level 2 of
    /// 短斧护卫 is 2级短斧护卫. The art check builds figure names with this too, so a change here changes
    /// which figures it finds.
    /// </summary>
    public static string GuardName(string kind, int level) => level == 1 ? kind : $"{level}级{kind}";

    /// <summary>
    /// Each entry is read together with the file's "common" node, which supplies the attributes it
    /// does not set itself. The names in needed must occur in the list.
    /// </summary>
    private OrderedDictionary<string, BaseCharacter> CharacterTable(
        string file,
        Func<DataNode, DataNode, BaseCharacter> read,
        params string[] needed
    )
    {
        var root = _reader.Open(file);
        var table = Table(root["list"], entry => read(entry, root["common"]), character => character.name);
        RequireNames(root["list"], table.Keys, needed);
        return table;
    }

    private BaseCharacter ReadGirl(DataNode entry, DataNode common)
    {
        // A girl is read as a plain character, not as a fighter, so she needs no attack effects
        // and her attributes may be 0.
        var girl = ReadCharacter(entry, common, CHAR_TYPE.妹子);
        girl.professionType = PROFESSION_TYPE.通用;
        ReadSkillSlots(entry["skills"], girl, Skills, min: 2);
        return girl;
    }

    private BaseCharacter ReadMonster(DataNode entry, DataNode common)
    {
        var kind = entry.Optional("kind")?.Choice(CHAR_TYPE.怪物, CHAR_TYPE.设施) ?? CHAR_TYPE.怪物;
        var monster = ReadEnemy(entry, common, kind);
        monster.roleType = entry.Optional("role")?.Choice<ROLE_TYPE>() ?? ROLE_TYPE.普通;
        return monster;
    }

    private BaseCharacter ReadGuard(DataNode entry, DataNode common) => ReadEnemy(entry, common, CHAR_TYPE.护卫);

    private OrderedDictionary<string, BaseCharacter> ReadGuardLevels()
    {
        var levels = _reader.Open("guards.yaml")["levels"];
        // A percentage's position gives the guard level, the first being level 1. There can be no
        // more than MaxStars of them, since the level is stored as the guard's stars.
        var percents = levels.List(level => level.Number<int>(100, 1000), max: MaxStars);
        // Each guard level above the first fights under a template of its own, "2级" + kind and so on.
        foreach (var (index, level) in levels.Items.Index().Skip(1))
        {
            // The index counts from 0, so index 1 asks for the figure of level 2. Level 1 is
            // skipped because ReadCharacter has already asked for its figure.
            foreach (var kind in GuardKinds.Keys)
                level.Needs(ArtKind.Figure, GuardName(kind, index + 1));
        }
        var guards = GuardKinds.Values.SelectMany(kind =>
            percents.Select((percent, i) => AtGuardLevel(kind, i + 1, percent))
        );
        return ByName(guards, guard => guard.name);
    }

    private static BaseCharacter AtGuardLevel(BaseCharacter kind, int level, int percent)
    {
        // A clone, so that scaling leaves the kind in GuardKinds at its level 1 values.
        var guard = kind.Clone();
        guard.key = guard.name = GuardName(kind.name, level);
        guard.starNum = (byte)level;
        // Each level scales the kind's own values, not those of the level below. The product is
        // divided last and rounded down: 155 at 150 per cent gives 23250 / 100 = 232. Results
        // above 65535 are held there instead of wrapping round.
        foreach (var type in GuardLevelAttributes)
            SetAttribute(
                guard,
                type,
                (ushort)Math.Min(ushort.MaxValue, kind.baseAttributes[(int)type] * percent / 100)
            );
        return guard;
    }

    /// <summary>
    /// Enemies may use any attack type and may lack skills, whereas ReadGeneral passes a shorter
    /// list of attacks and needs every skill slot filled.
    /// </summary>
    private BaseCharacter ReadEnemy(DataNode entry, DataNode common, CHAR_TYPE kind)
    {
        var enemy = ReadFighter(entry, common, kind, Enum.GetValues<ATK_TYPE>());
        if (entry.Optional("skills") is { } skills)
            ReadSkillSlots(skills, enemy, EnemySkills, min: 1);
        return enemy;
    }

    private BaseCharacter ReadFighter(DataNode entry, DataNode common, CHAR_TYPE kind, ATK_TYPE[] attacks)
    {
        var fighter = ReadCharacter(entry, common, kind);
        fighter.atkType = entry.Optional("attack")?.Choice(attacks) ?? ATK_TYPE.近战;
        fighter.animType = entry.Optional("moves")?.Choice<ANIM_TYPE>() ?? ANIM_TYPE.无;
        // Without a "strike" of its own the fighter uses fx_hit, and that effect is then required
        // as art.
        fighter.atkFxCasted = entry.Optional("strike")?.Needs(ArtKind.Effect) ?? entry.Needs(ArtKind.Effect, "fx_hit");
        if (entry.Optional("missile") is { } missile)
        {
            fighter.atkFxShow = missile.Needs(ArtKind.Effect, missile.Name());
            missile.Require(fighter.atkFxShow.Contains("_fly"), "a missile's name must contain _fly");
        }
        // Without attack a fighter never strikes, without hit it always misses, without toughness it always takes crits.
        foreach (var type in (ATTI_TYPE[])[ATTI_TYPE.生命, ATTI_TYPE.物理攻击, ATTI_TYPE.物理命中, ATTI_TYPE.物理韧性])
            entry.Require(fighter.baseAttributes[(int)type] > 0, $"{type} must be above 0");
        return fighter;
    }

    private BaseCharacter ReadCharacter(DataNode entry, DataNode common, CHAR_TYPE kind)
    {
        var name = entry["name"].Needs(ArtKind.Figure, TemplateName(entry["name"]));
        var character = new BaseCharacter
        {
            key = name,
            name = name,
            description = entry["text"].Text(),
            charType = kind,
            starNum = entry.Optional("stars")?.Number<byte>(1, MaxStars) ?? 1,
        };
        // This tests the text as written in the data. ReadGeneral puts the faction in front only
        // afterwards, so its own prefix does not trip the check.
        entry["text"]
            .Require(!Factions.Any(character.description.Contains), "the client reads 魏, 蜀 and 吴 here as a faction");
        // The common values must come first, since the entry's overwrite them: with 100 in common
        // and 150 in the entry, the character has 150. An attribute missing from the entry keeps
        // the common value.
        ReadAttributes(common, character);
        ReadAttributes(entry, character);
        return character;
    }

    private static void ReadAttributes(DataNode node, BaseCharacter character)
    {
        foreach (var (type, value) in node["attributes"].Entries)
            SetAttribute(character, type.Choice(AttributeTypes), value.Number<ushort>());
        foreach (var (type, value) in node.Optional("growth")?.Entries ?? [])
            character.attributesGrowth[(int)type.Choice(AttributeTypes)] = value.Number<byte>(0, 100);
    }

    /// <summary>
    /// Sets the base and the current value together, so a template's two arrays agree for each
    /// attribute set here.
    /// </summary>
    private static void SetAttribute(BaseCharacter character, ATTI_TYPE type, ushort value) =>
        character.Attributes[(int)type] = character.baseAttributes[(int)type] = value;

    /// <summary>
    /// Call this after the owner's attributes are read, because OwnCopy computes effect values from
    /// them. A name that is not in the table yields null: its slot stays empty and later skills
    /// keep their positions.
    /// </summary>
    private static void ReadSkillSlots(
        DataNode list,
        BaseCharacter owner,
        IReadOnlyDictionary<string, BaseEquip> table,
        int min
    )
    {
        var skills = list.List(name => name.Find(table, "skill"), min, SkillSlotCount);
        foreach (var (slot, skill) in skills.Take(SkillSlotCount).Index())
        {
            if (skill is null)
                continue;
            // Energy stops at the first skill's cost, and only that skill spends it.
            if (slot == 0)
                list.Require(skill.Cooldown > 0, $"the first skill needs energy, and {skill.name} has none");
            else
                list.Require(skill.useCount == 0, $"only the first skill can be active, and {skill.name} is");
            owner.skillNames[slot] = skill.name;
            // The owner gets a copy, since the values depend on his attributes and the skill in
            // the table is shared by all who have it.
            owner.skills[slot] = OwnCopy(skill, owner);
        }
    }

    // The copy carries the owner's values at level 1, which the cards of a general not yet recruited show.
    private static BaseEquip OwnCopy(BaseEquip skill, BaseCharacter owner)
    {
        // Effect values are worked out for a character instance, so a temporary one is given the
        // template and its attributes.
        var caster = new InstCharacter { bsc = owner };
        owner.Attributes.CopyTo(caster.attributes, 0);
        var copy = new BaseEquip();
        skill.CloneTo(copy);
        copy.InitEffectValue(caster, skillLv: 1);
        // Fixes the computed value as both current and initial value. One beyond 16 signed bits is
        // held at the limit, so 40000 becomes 32767 and not a negative number.
        foreach (var effect in copy.effects)
            effect.Value = effect.initValue = short.CreateSaturating(effect.CalcValue);
        return copy;
    }
}

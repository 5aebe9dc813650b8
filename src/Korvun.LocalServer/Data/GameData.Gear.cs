/*
 * Reads gear, mounts, recipes and formations into tables by name, each on first use. Gear and
 * mounts both pass through ReadWearable, and Wearables joins them in one table. Recipes look up
 * their target and materials there, so reading them reads gear and mounts as well.
 */
using System.Text.RegularExpressions;
using Korvun.LocalServer.Data.Reading;
using Korvun.Model;
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseItem;

namespace Korvun.LocalServer.Data;

// What generals wear and ride, the recipes for it, and the corps' formations.
public sealed partial class GameData
{
    public const byte MaxGrade = 9;

    private const int MaxMaterials = 4;

    /// <summary>Ornaments, amulets and boots; <c>itemType</c> tells which.</summary>
    public IReadOnlyDictionary<string, BaseItem> Gear =>
        field ??= ByName(_reader.Open("gear.yaml").List(ReadGearSet).SelectMany(set => set), piece => piece.name);

    public IReadOnlyDictionary<string, BaseItem> Mounts =>
        field ??= Table(_reader.Open("mounts.yaml"), ReadMount, mount => mount.name);

    /// <summary>Recipes, by the name of their fragment.</summary>
    public IReadOnlyDictionary<string, SynthesisData> Recipes =>
        field ??= Table(_reader.Open("recipes.yaml"), ReadRecipe, recipe => recipe.name);

    public IReadOnlyDictionary<string, RaceForm> Formations =>
        field ??= Table(_reader.Open("formations.yaml"), ReadFormation, formation => formation.name);

    /// <summary>Gear and mounts: all that a general can be given and the lord's stock can hold.</summary>
    public IReadOnlyDictionary<string, BaseItem> Wearables =>
        field ??= ByName(Gear.Values.Concat(Mounts.Values), item => item.name);

    /// <summary>
    /// The pieces of a set share its grade, level and text; each entry brings its own name, slot
    /// and bonus.
    /// </summary>
    private List<BaseItem> ReadGearSet(DataNode set) =>
        set["pieces"]
            .List(entry =>
            {
                var piece = ReadWearable(
                    entry,
                    set,
                    entry["slot"].Choice(ITEM_TYPE.饰品, ITEM_TYPE.护符, ITEM_TYPE.靴子)
                );
                // The client takes the description's first word for the set.
                piece.description = $"{set["set"].Name()}套装 {set["text"].Text()}";
                return piece;
            });

    private BaseItem ReadMount(DataNode entry)
    {
        // A mount belongs to no set, so its own entry also serves as the node that holds grade and
        // level.
        var mount = ReadWearable(entry, entry, ITEM_TYPE.坐骑);
        mount.description = entry["affix"].Text();
        entry["affix"].Require(Affix().IsMatch(mount.description), $"the battle knows no affix '{mount.description}'");
        return mount;
    }

    /// <summary>
    /// The entry gives name and bonus, and rank gives grade and level. For gear, rank is the set
    /// around the piece.
    /// </summary>
    private BaseItem ReadWearable(DataNode entry, DataNode rank, ITEM_TYPE type)
    {
        var item = NewItem<BaseItem>(entry, type);
        item.qualityGrade = rank["grade"].Number<byte>(1, MaxGrade);
        item.useLv = rank["level"].Number<byte>(1, MaxLevel);
        item.attributeParams = ReadBonus(entry["bonus"]);
        return item;
    }

    private static Dictionary<ATTI_TYPE, AttributeParam> ReadBonus(DataNode map)
    {
        var bonus = new Dictionary<ATTI_TYPE, AttributeParam>();
        foreach (var (key, pair) in map.Entries)
        {
            var type = key.Choice(AttributeTypes);
            // A bonus is a pair: the value, then its growth. The pattern takes exactly two
            // numbers, so a list of any other length adds no attribute and does not break the
            // indexing.
            if (pair.List(number => number.Number<ushort>(), 2, 2) is [var value, var growth])
                bonus[type] = new AttributeParam(type, value, growth);
        }
        return bonus;
    }

    private SynthesisData ReadRecipe(DataNode entry)
    {
        var target = entry["target"].Text();
        // The recipe goes by its fragment's name, the target plus FragmentSuffix, and is found in
        // Recipes under that and not under the target. It takes its grade from the target; a
        // target that is not found leaves grade 1, so that reading can go on.
        var recipe = new SynthesisData
        {
            key = target + FragmentSuffix,
            name = target + FragmentSuffix,
            description = $"集齐碎片和材料可以合成{target}。",
            icon = target,
            targetItem = target,
            qualityGrade = entry["target"].Find(Wearables, "gear or mount")?.qualityGrade ?? 1,
            useCount = entry["fragments"].Number<ushort>(1),
        };
        foreach (var (item, count) in entry["materials"].Entries)
            recipe.materialItems.Add(new(item.NameIn(Wearables, "gear or mount"), count.Number<ushort>(1)));
        entry.Require(recipe.materialItems.Count <= MaxMaterials, $"a recipe has at most {MaxMaterials} materials");
        return recipe;
    }

    private RaceForm ReadFormation(DataNode entry)
    {
        var formation = NewItem<RaceForm>(entry, ITEM_TYPE.阵型);
        formation.description = entry["text"].Text();
        // The two weapon kinds are set together or not at all: the pattern matches only a list of
        // exactly two.
        if (entry["favours"].List(kind => kind.Choice(WeaponKinds), 2, 2) is [var first, var second])
            (formation.adapterWeapon1, formation.adapterWeapon2) = (first, second);
        return formation;
    }

    /// <summary>
    /// The pattern must cover the whole text, and the spaces and line breaks in it are layout that
    /// matches nothing. The sign belongs to the group: 普攻伤害,+15% passes, while 普攻伤害,-15% fails,
    /// since only the second line's effects take a minus. The commas are the plain ASCII ones.
    /// </summary>
    [GeneratedRegex(
        """
            ^( 增加血上限\+\d+%,最高\d+
             | (减少敌方闪避|减少敌方防御|伤害减免|反弹物理伤害),-\d+%
             | (普攻伤害|暴击伤害|技能伤害|吸血|增加治疗量),\+\d+%
             | 怒气速度X\d+ )$
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Affix();
}

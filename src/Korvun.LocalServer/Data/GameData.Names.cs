using Korvun.LocalServer.Data.Reading;
using Korvun.Model;

namespace Korvun.LocalServer.Data;

// The names of templates, and the reward strings made of them.
public sealed partial class GameData
{
    public const string SoulSuffix = "将魂";
    public const string FragmentSuffix = "碎片";

    private static readonly string[] Currencies = ["黄金", "仙石", "宝石", "点券", "体力"];

    // The client decides what a reward is by looking for these words inside its name.
    private static readonly string[] ReservedWords = ["宝石", "点券", "体力", SoulSuffix, FragmentSuffix];

    /// <summary>What no lord's name may contain: the list with which the client masks words, if there is one.</summary>
    public IReadOnlyList<string> BannedWords =>
        field ??= ReadWords(Path.Combine(_contentFolder, "text", "WordsFilter.txt"));

    private static string[] ReadWords(string path) =>
        File.Exists(path) ? File.ReadAllText(path).Split(['|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries) : [];

    /// <summary>Checks a new template's name and claims it.</summary>
    private string TemplateName(DataNode node)
    {
        var name = node.Name();
        var word = ReservedWords.FirstOrDefault(name.Contains);
        node.Require(word is null, $"'{name}' must not contain '{word}'");
        node.Require(_templateNames.Add(name), $"the name '{name}' is taken");
        return name;
    }

    /// <summary>An item template whose key, name and icon are the entry's name.</summary>
    private T NewItem<T>(DataNode entry, BaseItem.ITEM_TYPE type)
        where T : BaseItem, new()
    {
        var name = TemplateName(entry["name"]);
        return new T
        {
            key = name,
            name = name,
            icon = entry["name"].Needs(ArtKind.Sprite),
            itemType = type,
        };
    }

    /// <summary>A reward string such as "黄金X500,关羽将魂X5" that is safe to give to any lord.</summary>
    private string RewardString(DataNode node)
    {
        foreach (var reward in node.Text().Split(','))
        {
            var (name, count) = NameAndCount(reward);
            node.Require(reward.Contains('X') && count > 0, $"'{reward}' must be a name, X and a count");
            node.Require(
                Currencies.Contains(name)
                    || Souls.ContainsKey(name)
                    || Gear.ContainsKey(name)
                    || Mounts.ContainsKey(name),
                $"'{name}' is not a currency, a soul, gear or a mount"
            );
        }
        return node.Text();
    }

    /// <summary>Splits "nameX3"; the count is 1 when left out and 0 when it is no number.</summary>
    private static (string Name, int Count) NameAndCount(string text) =>
        text.Split('X', 2) is [var name, var count] ? (name, int.TryParse(count, out var n) ? n : 0) : (text, 1);

    /// <summary>Checks that a table has the entries that the client's code names.</summary>
    private static void RequireNames(DataNode table, IEnumerable<string> present, params string[] needed)
    {
        var missing = needed.Except(present).ToList();
        table.Require(missing.Count == 0, $"the client needs {string.Join(' ', missing)}");
    }
}

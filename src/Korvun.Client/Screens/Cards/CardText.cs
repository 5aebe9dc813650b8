namespace Korvun.Client.Screens.Cards;

/// <summary>The names and words that cards derive from templates.</summary>
public static class CardText
{
    public const string Soul = "将魂";
    public const string Fragment = "碎片";

    public static string QualityWord(int grade) =>
        grade switch
        {
            2 => "优秀",
            3 => "精良",
            4 => "史诗",
            >= 5 => "传说",
            _ => "普通",
        };

    public static string GeneralOfSoul(string soulName) => soulName.Replace(Soul, "");

    /// <summary>A general's refined attributes, one to a line.</summary>
    public static string RollsText(IEnumerable<(string Attribute, int Percent)>? rolls) =>
        string.Concat((rolls ?? []).Select(roll => $"{roll.Attribute}+{roll.Percent}%\n"));

    public static string NameOf(BaseItem item) =>
        item.itemType == BaseItem.ITEM_TYPE.碎片 ? item.name.Replace(Fragment, "") : item.name;

    /// <summary>A soul shows its general's portrait, and the ranks of an item ("2级…") share one picture.</summary>
    public static string IconOf(BaseItem item) =>
        item.itemType == BaseItem.ITEM_TYPE.将魂
            ? GeneralOfSoul(item.name)
            : item.icon[(item.icon.IndexOf('级') + 1)..];

    /// <summary>Gives a label a quality's colour, deepened on paper without an outline or inside a pale rim.</summary>
    public static Label InQuality(this Label label, int grade)
    {
        var isDeep =
            label.Style.Outline == 0
                ? label.Node.GetInParents<Surface>() is { IsPaper: true }
                : label.Style.OutlineColour == Palette.Cream;
        return label.Tinted(isDeep ? Palette.QualityOnPaper(grade) : Palette.Quality(grade));
    }

    /// <summary>An enumeration member's name, without allocating.</summary>
    internal static string Word<T>(T member)
        where T : struct, Enum => Enum.GetName(member) ?? "";
}

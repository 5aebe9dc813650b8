namespace Korvun.Client.Screens.Heroes;

/// <summary>The names by which grids order their cards. They compare as text, so an unpadded 100 comes before 99.</summary>
public static class SortKeys
{
    // Until this level the souls that the first chapters hand out are pinned to the top.
    private const int PinnedBelowLevel = 30;
    private const uint MostSouls = 99999;

    public static string Numbered(int index, string name) => $"{index:D2}{name}";

    /// <summary>The highest level first, then the highest grade.</summary>
    public static string Gear(int index, BaseItem item) =>
        $"{99 - item.useLv}{9 - item.qualityGrade}{Numbered(index, item.name)}";

    /// <summary>The highest level first, then the highest grade.</summary>
    public static string General(InstCharacter general, string key) =>
        $"{255 - general.Lv:D3}{10 - general.qualityGrade}{general.bsc.key}{key}";

    /// <summary>The souls of owned generals first, in the generals' order; then the largest stock.</summary>
    public static string Soul(int index, string soul, InstCharacter? general, uint count, int lordLevel) =>
        (CardText.GeneralOfSoul(soul), lordLevel, general) switch
        {
            ("关平", < PinnedBelowLevel, _) => "00000000关平",
            ("刘备", < PinnedBelowLevel, _) => "00000001刘备",
            (_, _, null) => $"125409{ByStock(count)}{Numbered(index, soul)}",
            _ => $"0{255 - general.Lv:D3}{10 - general.qualityGrade:D2}{ByStock(count)}{Numbered(index, soul)}",
        };

    public static string SoulAmongStars(int index, string soul, int stars, uint count) =>
        $"0{ByStock(count)}{9 - stars}{Numbered(index, soul)}";

    private static string ByStock(uint count) => $"{unchecked(MostSouls - count):D5}";
}

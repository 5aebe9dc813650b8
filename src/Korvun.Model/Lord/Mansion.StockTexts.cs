namespace Korvun.Model;

// Refills the counted tables from their text forms. An empty entry ends a text, and a broken one is a FormatException.
public partial class Mansion
{
    /// <summary>Reads "nameXunplaced/owned,...". A name that ends in "[Locked]" is a locked guard.</summary>
    public void ParseGuardInfo(string info) => Refill(GuardNpces, info, ParseGuard);

    /// <summary>Reads "nameXunplaced/owned,...".</summary>
    public void ParseGearInfo(string info) => Refill(GearInfos, info, ParsePlaceable);

    /// <summary>Reads "nameXowned,...".</summary>
    public void ParseHeroSoulInfo(string info) => Refill(HeroSoulInfos, info, ParseOwned);

    /// <inheritdoc cref="ParseHeroSoulInfo"/>
    public void ParseSynthesisItemInfo(string info) => Refill(SynthesisItemInfos, info, ParseOwned);

    private static void Refill(Dictionary<string, GuardInfo> table, string info, Func<string, string, GuardInfo> parse)
    {
        table.Clear();
        foreach (var text in info.Split(',').TakeWhile(text => text != ""))
        {
            if (text.Split('X') is not [var name, var counts, ..])
                throw new FormatException($"The entry \"{text}\" has no count.");

            var entry = parse(name, counts);
            table[entry.name] = entry;
        }
    }

    private static GuardInfo ParseGuard(string name, string counts)
    {
        var locked = name.EndsWith("[Locked]", StringComparison.Ordinal);
        var guard = ParsePlaceable(locked ? name.Split('[')[0] : name, counts);
        guard.unlock = !locked;
        return guard;
    }

    private static GuardInfo ParsePlaceable(string name, string counts)
    {
        if (counts.Split('/') is not [var unplaced, var owned, ..])
            throw new FormatException($"The entry of \"{name}\" needs two counts.");

        var entry = ParseOwned(name, owned);
        entry.unuseCount = LevelText.Number<uint>(unplaced);
        entry.unlock = true;
        return entry;
    }

    private static GuardInfo ParseOwned(string name, string count) =>
        new() { name = name, count = LevelText.Number<uint>(count) };
}

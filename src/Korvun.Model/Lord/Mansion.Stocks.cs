namespace Korvun.Model;

// What the lord owns by the piece, each table keyed by display name.
public partial class Mansion
{
    /// <summary>The gear that nobody wears. The counts are decimal text, as they travel.</summary>
    public Dictionary<string, string> EquipList { get; } = [];
    public Dictionary<string, GuardInfo> GuardNpces { get; } = [];

    /// <summary>The traps (机关).</summary>
    public Dictionary<string, GuardInfo> GearInfos { get; } = [];
    public Dictionary<string, GuardInfo> HeroSoulInfos { get; } = [];

    /// <summary>The fragments (碎片).</summary>
    public Dictionary<string, GuardInfo> SynthesisItemInfos { get; } = [];

    /// <summary>How many of that piece of gear are in stock.</summary>
    public int GetEquipCount(string name) => int.TryParse(EquipList.GetValueOrDefault(name), out var count) ? count : 0;

    /// <summary>Adds gear to the stock, or takes it with a negative count, and gives the count left.</summary>
    public int AddEquip(string name, int count)
    {
        var left = Math.Max(0, GetEquipCount(name) + count);
        if (left > 0)
            EquipList[name] = left.ToString();
        else
            EquipList.Remove(name);
        return left;
    }

    /// <summary>Adds guards; <paramref name="unlock"/> counts only for the first of their kind.</summary>
    public void AddGuard(string name, uint count, bool unlock) => Add(GuardNpces, name, count, unlock);

    public void UnlockGuard(string name) => Add(GuardNpces, name, 0).unlock = true;

    public void AddGear(string name, uint count) => Add(GearInfos, name, count);

    public void AddHeroSoul(string name, uint count) => Add(HeroSoulInfos, name, count);

    public void AddSynthesisItem(string name, uint count) => Add(SynthesisItemInfos, name, count);

    public void RemoveGuard(string name, int count) => Remove(GuardNpces, name, count);

    public void RemoveGear(string name, int count) => Remove(GearInfos, name, count);

    public void RemoveHeroSoul(string name, int count) => Remove(HeroSoulInfos, name, count);

    public void RemoveSynthesisItem(string name, int count) => Remove(SynthesisItemInfos, name, count);

    public GuardInfo? GetGuard(string name) => GuardNpces.GetValueOrDefault(name);

    public GuardInfo? GetGear(string name) => GearInfos.GetValueOrDefault(name);

    public GuardInfo? GetHeroSoul(string name) => HeroSoulInfos.GetValueOrDefault(name);

    public GuardInfo? GetSynthesisItem(string name) => SynthesisItemInfos.GetValueOrDefault(name);

    private static GuardInfo Add(Dictionary<string, GuardInfo> table, string name, uint count, bool unlock = true)
    {
        if (!table.TryGetValue(name, out var entry))
            table[name] = entry = new GuardInfo { name = name, unlock = unlock };
        entry.count += count;
        entry.unuseCount += count;
        return entry;
    }

    private static void Remove(Dictionary<string, GuardInfo> table, string name, int count)
    {
        if (!table.TryGetValue(name, out var entry))
            return;

        entry.count = (uint)Math.Max(0, entry.count - count);
        if (entry.count == 0)
            table.Remove(name);
    }
}

namespace Korvun.Model;

// The lord's generals and girls, and which of them go into battle.
public partial class Mansion
{
    /// <summary>The generals, by their template's name.</summary>
    public Dictionary<string, InstCharacter> HeroNpces { get; } = [];

    /// <summary>The girls, by their instance name.</summary>
    public Dictionary<string, InstCharacter> ServantNpces { get; } = [];

    /// <summary>The party: a general's name per seat, or "". Seat 0 leads.</summary>
    public string[] Formation { get; } = [.. Enumerable.Repeat("", FormationSize)];

    /// <summary>The girls who come along; the battle shows the first.</summary>
    public List<InstCharacter> MMFormation { get; } = [];

    /// <summary>Adds a general, in place of any with the same template.</summary>
    public void AddHero(InstCharacter? hero)
    {
        if (hero is not null)
            HeroNpces[hero.bsc.name] = hero;
    }

    public void RemoveHero(string name) => HeroNpces.Remove(name);

    public InstCharacter? GetHero(string? name) =>
        string.IsNullOrEmpty(name) ? null : HeroNpces.GetValueOrDefault(name);

    public uint GetTotalStrength() => (uint)HeroNpces.Values.Sum(hero => (long)hero.strength);

    /// <summary>Adds a girl. One who still bears her template's name gets a number, so that a lord can have several.</summary>
    public void AddServant(InstCharacter? girl)
    {
        if (girl is null)
            return;

        if (girl.name == girl.bsc.name)
        {
            var number = ServantNpces.Count;
            while (ServantNpces.ContainsKey(girl.name + number))
                number++;
            girl.name += number;
        }
        ServantNpces[girl.name] = girl;
    }

    public void RemoveServant(string name) => ServantNpces.Remove(name);

    public InstCharacter? GetServant(string name) => ServantNpces.GetValueOrDefault(name);

    /// <summary>Stores a girl under another instance name, unless that is empty or taken.</summary>
    public bool RenameServant(string name, string newName)
    {
        if (newName == "" || ServantNpces.ContainsKey(newName) || !ServantNpces.Remove(name, out var girl))
            return false;

        girl.name = newName;
        AddServant(girl);
        return true;
    }

    /// <summary>Fills the seats from the first on; seats beyond the given names stay as they are.</summary>
    public void SetFormation(IReadOnlyList<string> names)
    {
        for (var seat = 0; seat < Math.Min(names.Count, FormationSize); seat++)
            Formation[seat] = names[seat];
    }

    /// <summary>Replaces the girls who come along, passing over names that the lord has no girl for.</summary>
    public void SetMMFormation(IEnumerable<string> names)
    {
        var girls = names.Where(name => name != "").Select(GetServant).OfType<InstCharacter>().ToList();
        MMFormation.Clear();
        MMFormation.AddRange(girls);
    }
}

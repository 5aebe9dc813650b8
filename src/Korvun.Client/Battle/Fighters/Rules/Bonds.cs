namespace Korvun.Client.Battle;

/// <summary>Bonds (羁绊) hold between generals who all stand in the party.</summary>
public static class Bonds
{
    /// <summary>The bonds that a general enjoys among these companions, in catalogue order.</summary>
    public static List<BaseItem> Of(string general, IReadOnlyCollection<string> party, IEnumerable<BaseItem> bonds) =>
        [.. bonds.Where(bond => bond.FetterHeroNames.Contains(general) && bond.FetterHeroNames.All(party.Contains))];
}

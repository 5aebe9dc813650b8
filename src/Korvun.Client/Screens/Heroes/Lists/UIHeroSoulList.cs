namespace Korvun.Client.Screens.Heroes;

/// <summary>Spreads the souls that the lord holds over five grids, by their generals' stars. It builds once.</summary>
public sealed class UIHeroSoulList : Component
{
    /// <summary>Entry i takes the generals of i + 1 stars; the souls of a missing entry are left out.</summary>
    public required IReadOnlyList<Grid?> Grids { get; init; }

    public required Template PrefabSoul { get; init; }

    protected override void OnCreate()
    {
        var made = 0;
        foreach (var (name, stock) in Mansion.Lord.HeroSoulInfos)
        {
            if (
                stock.count > 0
                && BaseCharacter.CharacterList.TryGetValue(CardText.GeneralOfSoul(name), out var general)
                && Grids.ElementAtOrDefault(general.starNum - 1) is { } grid
                && BaseItem.SoulItemList.TryGetValue(name, out var soul)
            )
                grid.AddSoul(PrefabSoul, SortKeys.SoulAmongStars(++made, name, general.starNum, stock.count), soul);
        }
    }
}

namespace Korvun.Client.Screens.Heroes;

/// <summary>The lord's generals along the foot of the hall, in the order that its arrows walk them.</summary>
public sealed class RosterStrip(ScrollList strip) : Component
{
    public List<InstCharacter> Generals { get; private set; } = [];

    /// <summary>By level, grade, souls held and then the order in which they joined.</summary>
    public static List<InstCharacter> Sort(Mansion lord) =>
        [
            .. lord
                .HeroNpces.Values.Index()
                .OrderBy(entry => KeyOf(entry.Item, entry.Index + 1, lord), StringComparer.Ordinal)
                .Select(entry => entry.Item),
        ];

    public static RosterStrip Build()
    {
        var strip = Kit.Scroll(Kit.Row().Spaced(0).Padded(new Insets(8, 6, 8, 0)), axis: Axis.Horizontal)
            .Sized(Canvas.Width - 8, 134);
        return Kit.Band(144, strip).Named("Roster").With(new Collider()).Add(new RosterStrip(strip));
    }

    /// <summary>Sorts anew only when a general has joined, so that nobody changes place while he is trained.</summary>
    public void Refresh()
    {
        if (Generals.Count == Mansion.Lord.HeroNpces.Count)
            return;

        Generals = Sort(Mansion.Lord);
        strip.Fill(Generals.Select(Cell));
    }

    private static string KeyOf(InstCharacter general, int number, Mansion lord)
    {
        var name = general.bsc.name;
        var souls = lord.GetHeroSoul(name + CardText.Soul)?.count ?? 0;
        return SortKeys.Soul(number, name, general, souls, lord.lv);
    }

    private static UICorpsGrid Cell(InstCharacter general)
    {
        var cell = CharacterCards
            .Tile(general, notice: true)
            .AsCell(picked => UINpcHouse.Instance?.OnSelectGrid(picked));
        cell.OnCenter = true;
        return cell.Named(general.bsc.name);
    }
}

namespace Korvun.Client.Battle;

/// <summary>One row of a list of scores: a place, a name and a figure. Its list writes into it.</summary>
public sealed class RankItem : Component
{
    private const float Width = 604;

    private static readonly Colour[] Medals = [Palette.Vermilion, Palette.Faction(""), Palette.Jade];

    public required Label Rank { get; init; }
    public Label Name { get; } = Kit.Heading().Verbatim().FlushLeft();
    public Label Point { get; } = Kit.Text("", TextSize.Heading).Bold();

    /// <summary>A row with a fixed place, counted from 1; the first three wear a coloured medal.</summary>
    public static RankItem Numbered(int place, string icon)
    {
        var row = new RankItem { Rank = Kit.Number($"{place}", TextSize.Heading) };
        var medal = Kit.Medallion(row.Rank, place <= Medals.Length ? Medals[place - 1] : Palette.Night, 52);
        return Kit.ListRow(Width, row.Cells(medal, icon)).Add(row);
    }

    /// <summary>The lord's own row, whose place is written in.</summary>
    public static RankItem Own(string icon)
    {
        var row = new RankItem { Rank = Kit.Title("", TextSize.Heading).Sized(92) };
        return Kit.DarkRow(Width, row.Cells(row.Rank, icon)).Named("OwnRank").Add(row);
    }

    private IElement[] Cells(IElement place, string icon) =>
        [Kit.Box(92, 52, place), Name.Growing(), Point, Kit.Icon(icon, 36)];
}

namespace Korvun.Client.Screens.Cards;

/// <summary>Turns the entries of a reward string into the rows of a grid.</summary>
public abstract class RewardView : Component
{
    /// <summary>The grid or row that holds the entries.</summary>
    public required Node Grid { get; init; }

    public required RewardRows Rows { get; init; }

    /// <summary>The row of an entry that is no currency and no soul, if it has one.</summary>
    protected abstract IElement? RowOfOther(RewardEntry entry);

    protected void Fill(IEnumerable<RewardEntry> entries, Func<RewardEntry, IElement?> rowOf)
    {
        Grid.DestroyChildren();
        foreach (var entry in entries)
        {
            if (rowOf(entry) is { } row)
                Grid.AddChild(row.Named(entry.Name));
        }
    }

    // The order of the tests decides a name that passes two of them.
    protected IElement? RowOf(RewardEntry entry) =>
        entry.Name switch
        {
            "主公经验" or "黄金" or "仙石" => Rows.Amount(entry.Name, entry.Count),
            var name when name.Contains(CardText.Soul) => SoulRow(entry),
            var name when name.Contains("宝石") => Rows.Amount("宝石", entry.Count),
            var name when name.Contains("点券") => Rows.Amount("点券", entry.Count),
            var name when name.Contains("体力") => Rows.Amount("体力", entry.Count),
            _ => RowOfOther(entry),
        };

    private UIHeroSoul? SoulRow(RewardEntry entry) =>
        BaseItem.SoulItemList.TryGetValue(entry.Name, out var soul)
            ? Rows.Soul(soul, $"{entry.Name}X{entry.Count}")
            : null;
}

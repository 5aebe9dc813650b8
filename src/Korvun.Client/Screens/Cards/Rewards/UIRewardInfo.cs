/*
 * Keeps a row or grid of entries in step with a reward string. A screen sets InstRewardInfo, and
 * the next update notices the change, parses the string and rebuilds the rows through RowOf.
 */
namespace Korvun.Client.Screens.Cards;

/// <summary>Shows, inside another screen, what a reward string would give.</summary>
public sealed class UIRewardInfo : RewardView
{
    private string curRewardInfo = "";

    public string InstRewardInfo { get; set; } = "";

    /// <param name="columns">0 keeps all entries on one line.</param>
    public static UIRewardInfo Build(string reward = "", float size = 64, int columns = 0)
    {
        var grid = (columns > 0 ? Kit.Wrap(columns).Node : Kit.Row()).Named("Reward");
        return grid.Add(
            new UIRewardInfo
            {
                Grid = grid,
                Rows = new RewardRows(size, namesCurrencies: false),
                InstRewardInfo = reward,
            }
        );
    }

    public void UpdateUI()
    {
        // This runs on every update, so without the comparison the rows would be destroyed and
        // rebuilt each time.
        if (curRewardInfo == InstRewardInfo)
            return;

        // Noted before the parsing, so a string that fails to parse is not tried again on the next
        // update.
        curRewardInfo = InstRewardInfo;
        Fill(RewardEntry.Parse(curRewardInfo), RowOf);
    }

    // A general's count is his grade.
    protected override IElement? RowOfOther(RewardEntry entry) =>
        BaseCharacter.CharacterList.TryGetValue(entry.Name, out var general)
            ? Rows.General(UICharacter.Preview(general, level: (byte)entry.Count, grade: (byte)entry.Count))
        : BaseItem.ItemList.TryGetValue(entry.Name, out var item) ? Rows.Item(item)
        : null;

    protected override void OnUpdate() => UpdateUI();
}

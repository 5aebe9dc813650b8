namespace Korvun.Client.Screens.Cards;

/// <summary>The popup that shows what the lord has just been given, in any scene.</summary>
public sealed class UIReward : RewardView
{
    private const int MostColumns = 3;
    private const float TallestList = 520;
    private const float NumberScale = 0.6f;

    public static UIReward? Instance { get; private set; }

    public required Dialog RewardObject { get; init; }

    public required ScrollList List { get; init; }

    /// <summary>Lets a text float up in green.</summary>
    public static void PlayRewardFx(string rewardInfo)
    {
        var effect = GameDate.Instance.InitGameObjWithZ("fx_dropNumber", GameDate.ResType.特效)?.Scaled(NumberScale);
        effect?.Child("number")?.Get<Label>()?.Text = $"[{Palette.GoodOnPaper.ToHex()}]{rewardInfo}[-]";
    }

    /// <summary>Shows a reward string that has already been credited.</summary>
    public void ShowReward(string rewardInfo) => Show("获得奖励", RewardEntry.Parse(rewardInfo), RowOf, MostColumns);

    /// <summary>Shows rolled attributes such as "物理攻击X5,生命X12".</summary>
    public void ShowReward2(string rewardInfo)
    {
        var rolls = rewardInfo.Split(',').SelectMany(roll => roll.Length > 0 ? RewardEntry.Parse(roll) : [new("", 0)]);
        Show("获得属性", rolls, roll => RewardRows.Common($"{roll.Name}+{roll.Count}%"), mostColumns: 2);
    }

    protected override IElement? RowOfOther(RewardEntry entry)
    {
        if (BaseItem.ItemList.TryGetValue(entry.Name, out var item))
            return Rows.Item(item);
        if (BaseCharacter.CharacterList.ContainsKey(entry.Name))
            return Mansion.Main?.GetHero(entry.Name) is { } general ? Rows.General(general) : null;
        return RewardRows.Common($"{entry.Name}+  {entry.Count} %");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Show(
        string title,
        IEnumerable<RewardEntry> entries,
        Func<RewardEntry, IElement?> rowOf,
        int mostColumns
    )
    {
        // Opening it anew puts it in front of any dialog opened since.
        RewardObject.Close();
        RewardObject.Title.Text = title;
        RewardObject.Open();
        Fill(entries, rowOf);
        var layout = Grid.Require<Grid>();
        layout.Columns = Math.Clamp(Grid.Children.Count, 1, mostColumns);
        layout.Reposition();
        List.Node.Height = Math.Clamp(Grid.Height, 1, TallestList);
        List.View.ScrollToStart();
        Sounds.Reward.Play();
    }
}

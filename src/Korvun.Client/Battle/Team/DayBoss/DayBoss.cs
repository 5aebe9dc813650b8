/*
 * Shows the static boss data, starts the race against him and sends an edited corps to be saved.
 * OnUpdate compares that data with what was last drawn and redraws on a difference, so whoever
 * receives new data just sets the static properties. The ranking is apart from this and is filled
 * when its page opens. A trip to the formation editor passes through UICorpsOption.NewCorpsData:
 * Buzhen puts the corps there, and OnStart picks up the result when the screen is built again.
 */
namespace Korvun.Client.Battle;

/// <summary>The screen of the day's boss: the lord's best damage, the gifts for reaching four marks, and the ranking.</summary>
public sealed partial class DayBoss : Component
{
    private const byte BossLevel = 255;
    private const byte BossSeat = 7;

    /// <summary>
    /// What the screen last showed. The rewards are compared by reference, so a new dictionary
    /// causes a redraw while a change inside the old one does not. The empty start differs from the
    /// real data, which makes the first update draw everything.
    /// </summary>
    private (object? Rewards, string Boss, ulong Best, ulong Top) drawn;

    public required Label BossNameText { get; init; }
    public required Label BossNameRankText { get; init; }
    public required Label MaxDamage { get; init; }

    /// <summary>Where the boss's figure stands.</summary>
    public required Node BossAnchor { get; init; }

    /// <summary>One for each threshold, from the lowest.</summary>
    public required IReadOnlyList<GiftSlot> Gifts { get; init; }
    public required Slider slider { get; init; }
    public required Node RankObj { get; init; }
    public required Node BossObj { get; init; }
    public required IReadOnlyList<RankItem> bossRankItems { get; init; }
    public required RankItem MyRankItems { get; init; }

    public static DayBoss? Instance { get; private set; }

    public static void Close() => UILoading.LoadScene(SceneNames.Expeditions);

    /// <summary>Opens the formation editor (布阵) on the corps that faces the boss.</summary>
    public static void Buzhen()
    {
        // Has to be set before the scene loads, as the editor picks it up from there. The editor
        // works on a clone, so the lord's own corps stays as it is until the result is saved.
        UICorpsOption.NewCorpsData = Mansion.Lord.corpsDataDayBoss ?? new CorpsData();
        UILoading.LoadScene(SceneNames.CorpsEditor);
    }

    public static void StartBattle() => StartBossRace(BossName);

    public static void StartBossRace(string name)
    {
        // Without a usable corps, or with a name that the catalogue lacks, no race starts. The
        // lord's side must come first: the race screen takes side 1 for the boss, and running out
        // of turns makes side 0 the loser.
        var corps = Mansion.Lord.corpsDataDayBoss;
        if (UICorpsRank.RequireCorps(corps) && BaseCharacter.CharacterList.TryGetValue(name, out var template))
            BossCorpsRaceMgr.Instance().Init([UICorpsRank.SideOf(corps), BossSide(name, template)]);
    }

    public void OpenRank()
    {
        SetRankUI();
        (RankObj.Active, BossObj.Active) = (true, false);
    }

    public void CloseRank() => (RankObj.Active, BossObj.Active) = (false, true);

    public void SetRankUI()
    {
        // Rows beyond the end of the ranking get the placeholder, and entries beyond the last row
        // are not shown.
        foreach (var (place, row) in bossRankItems.Index())
        {
            var data = RankItemDatas.ElementAtOrDefault(place);
            (row.Name.Text, row.Point.Text) = data is null ? ("虚位以待", "") : (data.Name, GetUlongToStr(data.Score));
        }

        MyRankItems.Name.Text = Mansion.Lord.name;
        // Ranks count from zero, so 0 is written as 1; a negative rank means none.
        MyRankItems.Rank.Text = MyRank < 0 ? "未上榜" : $"{MyRank + 1}";
        MyRankItems.Point.Text = GetUlongToStr(MyScore);
    }

    protected override void OnCreate()
    {
        Instance = this;
        CloseRank();
    }

    protected override void OnDestroy()
    {
        // A newer screen may have taken the place already, and must not be cleared by the old one.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        // Taking the corps also empties the handover, so one edit is submitted once. After a
        // cancelled edit there is nothing to take.
        if (UICorpsOption.TakeEdited() is { } edited)
            FightMsg.Instance().SubmitSaveCorpsDayBoss(edited);

        // The boss is made from the catalogue before the race's own screen can ask for it.
        if (BaseCharacter.CharacterList.Count == 0)
            CharacterMsg.Instance().SubmitGetNpcHero();
    }

    protected override void OnUpdate()
    {
        if (drawn == (BossRewards, BossName, LastBossHP, MaxBossHp))
            return;

        // Must come before drawn is overwritten, or a change of boss would go unnoticed.
        if (drawn.Boss != BossName)
            ShowBoss();

        drawn = (BossRewards, BossName, LastBossHP, MaxBossHp);
        MaxDamage.Text = $"最高伤害{GetUlongToStr(LastBossHP)}/{GetUlongToStr(MaxBossHp)}";
        // With thresholds 100, 200, 300 and 400, damage of 150 lies halfway between the marks 0.16
        // and 0.4, and sets the bar to 0.28.
        slider.Value = Progress(LastBossHP, [.. BossRewards.Keys]) ?? slider.Value;
        // The rewards are sorted by threshold, which matches the slots' order from the lowest.
        // With fewer rewards than slots, the slots left over keep what they showed.
        foreach (var (slot, (threshold, reward)) in Gifts.Zip(BossRewards))
        {
            slot.Threshold.Text = GetUlongToStr2(threshold);
            slot.Gems.Set($"{reward.GetValueOrDefault("宝石")}");
            slot.Gift.Active = LastBossHP < threshold;
        }
    }

    private static CorpsRank BossSide(string name, BaseCharacter template)
    {
        var boss = new InstCharacter { IsBoss = true };
        boss.Create(template);
        boss.LvUp(BossLevel, template);
        var side = new CorpsRank
        {
            Name = $"{name}的考验",
            Lv = BossLevel,
            IsBoss = true,
        };
        side.Corps.AddMember(BossSeat, boss);
        return side;
    }

    private void ShowBoss()
    {
        (BossNameText.Text, BossNameRankText.Text) = ($"{BossName}的考验", $"{BossName}伤害榜");
        BossAnchor.DestroyChildren();
        // A boss without a registered figure leaves the anchor empty.
        Templates.Find($"Anim/{BossName}")?.Make(BossAnchor);
    }

    /// <summary>A mark on the bar: the damage needed, the gems given, and the gift that shows until it is won.</summary>
    public sealed record GiftSlot(Label Threshold, Label Gems, Node Gift);
}

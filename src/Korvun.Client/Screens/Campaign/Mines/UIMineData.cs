/*
 * Draws the mine that UIMineMgr puts into InstData, once per late update. Show writes the figures
 * and returns the node for the mine's state; OnLateUpdate then activates that node and switches
 * the other state nodes off. The same code serves the lord's own mines and a victim's, with
 * UIMineMgr.sIsPlunderMode choosing between them. Labels and nodes are optional, so a scene sets
 * just the ones it shows. The button handlers send requests or prepare the formation editor and
 * leave the drawing to the next update.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>Shows one mine slot in whichever state it is.</summary>
public sealed class UIMineData : Component
{
    /// <summary>
    /// Made once, so that the plundered check on every frame builds no new string. Indexed by slot
    /// number, which must lie within 0 to 255.
    /// </summary>
    private static readonly string[] SlotTexts = [.. Enumerable.Range(0, byte.MaxValue + 1).Select(slot => $"{slot}")];

    private CorpsRank? mCorpsRank;
    /// <summary>
    /// The list last drawn, compared by reference: a new list object triggers a rebuild of the
    /// corps, changes inside the same list do not.
    /// </summary>
    private List<MineData.FormationInfo>? defendFormation;
    private (MineData Mine, long Minute)? timesDrawn;

    /// <summary>Null for the closed slot.</summary>
    public MineData? InstData { get; set; }

    public Label? LbMineIndex { get; set; }
    public Label? LbMineCount { get; set; }
    public Label? LbMineName { get; set; }
    public Label? LbMineOutput { get; set; }
    public Label? LbMineTime { get; set; }
    public Label? LbRemainMineOutput { get; set; }
    public Label? LbProductOutput { get; set; }
    public Label? LbProductTime { get; set; }
    public Label? LbRemainOutput { get; set; }
    public Label? LbRemainTime { get; set; }
    public Label? LbPlunderOutput { get; set; }
    public Label? LbAutoProductTime { get; set; }
    public Sprite? SptMineIcon { get; set; }
    public List<Sprite> SptResIcons { get; } = [];
    public UICorpsRankGird? DefendFormation { get; set; }

    public Node? ObjEmptyMine { get; set; }
    public Node? ObjUnproduct { get; set; }
    public Node? ObjProducting { get; set; }
    public Node? ObjProductOver { get; set; }
    public Node? ObjPlunderOver { get; set; }
    public Node? ObjLockMine { get; set; }

    /// <summary>What every found mine shows, whatever its state.</summary>
    public Node? ObjFound { get; set; }

    /// <summary>What every started mine shows, whatever its state.</summary>
    public Node? ObjStarted { get; set; }

    public List<(Node Row, Label Name, Label Time, Label Count)> PlunderRows { get; } = [];

    /// <summary>The reply hands the formation editor an empty corps.</summary>
    public void MineStart()
    {
        if (InstData is not { } mine)
            return;

        // Has to come before the request, since the reply opens the way to the editor, where
        // generals guarding a mine must already count as busy.
        MarkGuardsBusy();
        CharacterMsg.Instance().SubmitMiningStart(mine.mineIndex);
    }

    public void Recieve()
    {
        if (InstData is { } mine)
            CharacterMsg.Instance().SubmitGetMineReward(mine.mineIndex);
    }

    /// <summary>
    /// Gives the editor the guards now on show. When the mine screen starts again, UIMineMgr takes
    /// the edited corps back and sends it for the current mine.
    /// </summary>
    public void ChangeForm()
    {
        if (InstData is null)
            return;

        MarkGuardsBusy();
        if (mCorpsRank is not null)
            UICorpsOption.NewCorpsData = mCorpsRank.Corps;
    }

    // After the controller's update, so that a list and its current mine always show together.
    protected override void OnLateUpdate()
    {
        if (UIMineMgr.sCurMineList is not { Count: var count })
            return;

        LbMineCount?.Set($"{count}");
        // Slots count from 1 and the closed slot is the last entry, so its number equals the
        // count: with three mines and a closed slot it reads 4 of 4.
        LbMineIndex?.Set($"{InstData?.mineIndex ?? count}");
        SptMineIcon?.SpriteName = InstData?.mineIcon ?? "";
        var state = InstData is { } mine ? Show(mine) : ObjLockMine;
        foreach (
            var view in (ReadOnlySpan<Node?>)
                [ObjEmptyMine, ObjUnproduct, ObjProducting, ObjProductOver, ObjPlunderOver, ObjLockMine]
        )
            view.SetActive(view == state);
        ObjFound.SetActive(state != ObjEmptyMine && state != ObjLockMine);
        // Reads the Active value set just above, so the order matters. Without an ObjFound node,
        // ObjStarted stays off.
        ObjStarted.SetActive(ObjFound is { Active: true } && state != ObjUnproduct);
    }

    /// <summary>
    /// Collects the guards of all the lord's own mines, not of the list on show. A closed slot or a
    /// missing list adds no names.
    /// </summary>
    private static void MarkGuardsBusy() =>
        MineGuards.MarkBusy(
            Mansion.Lord.mineList?.SelectMany(mine => mine?.defendFormation ?? []).Select(guard => guard.heroName) ?? []
        );

    // A time in the future counts as very long ago.
    private static uint MinutesSince(DateTime time) => (uint)(int)(WallClock.Now - time).TotalMinutes;

    /// <summary>
    /// Takes the largest unit of which more than one has passed and drops the fraction: 90 minutes
    /// give 1 hour, but exactly 24 hours stay 24 hours, not 1 day.
    /// </summary>
    private static (long Amount, string Unit) Age(TimeSpan span) =>
        span.TotalDays > 1 ? ((long)span.TotalDays, "天")
        : span.TotalHours > 1 ? ((long)span.TotalHours, "小时")
        : span.TotalMinutes > 1 ? ((long)span.TotalMinutes, "分钟")
        : ((long)span.TotalSeconds, "秒");

    /// <summary>Fills in the figures, and gives the view of the mine's state.</summary>
    private Node? Show(MineData mine)
    {
        // Comes before the empty check, so that ChangeForm does not keep the previous mine's corps
        // after paging to an empty one.
        ShowGuards(mine);
        if (mine.mineType == Mansion.RES_TYPE.MAX)
            return ObjEmptyMine;

        LbMineName?.Set(mine.mineName);
        foreach (var icon in SptResIcons)
            icon.SpriteName = Enum.GetName(mine.mineType) ?? "";
        LbMineOutput?.Set($"{mine.mineOutput * mine.productTime}");
        LbMineTime?.Set($"{mine.productTime / 60}");
        ShowPlunderers(mine.plunderList);
        // Year 1 is the default DateTime and means that mining has not started.
        return mine.startTime.Year == 1 ? ShowWaiting(mine) : ShowStarted(mine);
    }

    /// <summary>
    /// Counts down to the self-start. Once the wait is over, it writes the start time into the
    /// shared MineData itself, dated from the search and not from now, so that production missed in
    /// between is counted. This frame still shows the waiting view; the next goes to ShowStarted.
    /// </summary>
    private Node? ShowWaiting(MineData mine)
    {
        var waited = MinutesSince(mine.searchTime);
        if (waited < MineData.MinutesToSelfStart)
            LbAutoProductTime?.Set($"{MineData.MinutesToSelfStart - waited}");
        else
            mine.startTime = mine.searchTime.AddMinutes(MineData.MinutesToSelfStart);
        return ObjUnproduct;
    }

    private Node? ShowStarted(MineData mine)
    {
        // With 10 a minute for 60 minutes, 25 minutes in and 40 plundered, 250 is produced, 210 in
        // stock and 350 still to come. Capping the time stops production at the end, and capping
        // the plunder keeps the stock from falling below zero.
        var produced = Math.Min(MinutesSince(mine.startTime), mine.productTime) * mine.mineOutput;
        var (stock, isPlunder) = (produced - Math.Min(produced, mine.plunder), UIMineMgr.sIsPlunderMode);
        LbRemainMineOutput?.Set($"{(mine.mineOutput * mine.productTime) - produced}");
        LbProductOutput?.Set($"{produced}");
        LbRemainOutput?.Set($"{stock}");
        // A raider sees what he would gain, the owner what he has lost. A rate of 0.25 on a stock
        // of 210 gives 52, the fraction dropped.
        LbPlunderOutput?.Set($"{(isPlunder ? (uint)(mine.plunderRate * stock) : mine.plunder)}");
        if (!isPlunder && WallClock.Now >= mine.startTime.AddMinutes(mine.productTime))
            return ObjProductOver;
        if (isPlunder && UIPlunderMgr.sPlunderMines.Contains(SlotTexts[mine.mineIndex]))
            return ObjPlunderOver;

        ShowTimes(mine);
        return ObjProducting;
    }

    private void ShowTimes(MineData mine)
    {
        var spent = WallClock.Now - mine.startTime;
        // Both texts are redrawn once per whole minute or when the mine changes. With 60 minutes
        // to produce, the time left has 35 whole minutes from 25:00 spent up to the last tick
        // before 26:00, so a text drawn at any point in that minute stays right.
        var shown = (mine, (long)spent.TotalMinutes);
        if (timesDrawn == shown)
            return;

        timesDrawn = shown;
        LbProductTime?.Set(Mansion.GetTimeString(spent, withMs: false));

        // A tick less, or the very first moment of a minute would be kept as one minute more.
        var left = TimeSpan.FromMinutes(mine.productTime + 1L) - spent - TimeSpan.FromTicks(1);
        LbRemainTime?.Set(Mansion.GetTimeString(left, withMs: false));
    }

    private void ShowGuards(MineData mine)
    {
        if (defendFormation == mine.defendFormation)
            return;

        defendFormation = mine.defendFormation;
        // Guard names are looked up among the lord's own generals on the mines screen, and
        // elsewhere among the victim's.
        IReadOnlyDictionary<string, InstCharacter> generals =
            Scenes.Current == SceneNames.Mines ? Mansion.Lord.HeroNpces : UIMineMgr.InstCharacters;
        mCorpsRank = new CorpsRank { Corps = MineGuards.CorpsOf(mine, generals) };
        DefendFormation?.InstCorpsRank = mCorpsRank;
    }

    /// <summary>
    /// Fills the rows from the start of the list. Surplus rows are hidden, and plunders beyond the
    /// last row are not shown.
    /// </summary>
    private void ShowPlunderers(List<MineData.PlunderInfo> plunders)
    {
        for (var i = 0; i < PlunderRows.Count; i++)
        {
            var (row, name, time, count) = PlunderRows[i];
            row.Active = i < plunders.Count;
            if (!row.Active)
                continue;

            var (age, unit) = Age(WallClock.Now - plunders[i].time);
            name.Text = plunders[i].charName;
            time.Set($"{age}{unit}");
            count.Set($"{plunders[i].count}");
        }
    }
}

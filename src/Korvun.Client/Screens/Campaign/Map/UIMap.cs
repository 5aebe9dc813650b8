/*
 * Polls static state each frame and copies it to the widgets: the mode first, then the chapter,
 * then the picked level, stopping early if either of the last two is missing. Other components
 * write that state too: UIMapLevel.Select sets IsHeroFight, and UIMapListTitle clears CurLevel
 * when another chapter opens. UpdateLevel stores a level and raises a flag, which FillDetail
 * answers by refilling the panel of the current mode. The panels are UIMapLevel components, which
 * fight or sweep with the values copied to them here.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The open chapter: its mode, its picture and the details of the picked level.</summary>
public sealed class UIMap : Component
{
    public const int DropSlots = 5;

    // A level suits a lord from its own level to so many above.
    private const int LevelSpan = 3;

    private static bool sNeedRefreshLevel;

    /// <summary>The picked level.</summary>
    public static LevelData? CurLevel { get; set; }

    /// <summary>Whether the elite ("hero") levels are showing, or being fought.</summary>
    public static bool IsHeroFight { get; set; }

    /// <summary>Raised when a star reward has been taken.</summary>
    public static bool sNeedRefreshReward { get; set; }

    public required TabBar ModeTabs { get; init; }
    public required IReadOnlyList<Node> ObjNormalShow { get; init; }
    public required IReadOnlyList<Node> ObjHeroShow { get; init; }
    public required Label LbName { get; init; }
    public required Sprite SptIcon { get; init; }

    /// <summary>Shown while a level of this mode is picked, as <see cref="NoLevelObject"/> is otherwise.</summary>
    public required Node LevelObject { get; init; }
    public required Node NoLevelObject { get; init; }
    public required UIMapLevel CurShowLevel { get; init; }
    public required UIMapLevel CurShowLevelHero { get; init; }
    public required Label LbDescription { get; init; }
    public required Label LbLv { get; init; }
    public required Label LbHeroSweepNum { get; init; }
    public required IReadOnlyList<(Node Root, Label Name, Label Count)> BootyRows { get; init; }

    /// <summary>
    /// The flag matters when the same level arrives again with new data: its name and chapter alone
    /// would not make FillDetail refill the panel.
    /// </summary>
    public static void UpdateLevel(LevelData level) => (CurLevel, sNeedRefreshLevel) = (level, true);

    public static void ShowNormalMap() => IsHeroFight = false;

    public static void ShowHeroMap() => IsHeroFight = true;

    public static void GetStarReward()
    {
        if (UIMapListTitle.CurMap is { } chapter)
            FightMsg.Instance().SubmitPVEGetMapReward(chapter.TitleName, chapter.TitleIndex, IsHeroFight);
    }

    /// <summary>The first names in a drop text such as "300%a,bX1$cX2-3".</summary>
    public static string[] PossibleDrops(string dropText) =>
        [
            .. dropText
                .Split('$')
                .Where(part => part.Contains('X'))
                .Select(part => part.Split('X')[0])
                .SelectMany(choice => (choice.Split('%') is [_, var names, ..] ? names : choice).Split(','))
                .Take(DropSlots),
        ];

    /// <summary>
    /// The mode is static and outlives the component, so a new map must be put back to normal.
    /// </summary>
    protected override void OnCreate() => IsHeroFight = false;

    protected override void OnUpdate()
    {
        // Comes before the chapter test, so that the tabs follow the mode even when no chapter is
        // open.
        ShowMode();
        if (UIMapListTitle.CurMap is not { } chapter)
            return;

        LbName.Text = chapter.TitleName;
        if (SptIcon.SpriteName != chapter.TitleName)
            SptIcon.SpriteName = Art.Has(chapter.TitleName) ? chapter.TitleName : "";

        // In hero mode only levels 3, 6, 9 and so on count as picked. Level 4 gives null here, as
        // does no level at all, since null % 3 is null and differs from 0. CurLevel itself is
        // kept, so level 4 shows again on return to normal mode.
        var level = IsHeroFight && CurLevel?.Index % UIMapLevel.EliteEvery != 0 ? null : CurLevel;
        LevelObject.Active = level is not null;
        NoLevelObject.Active = level is null;
        if (level is null)
            return;

        FillDetail(IsHeroFight ? CurShowLevelHero : CurShowLevel, chapter, level);
        ShowLevelText(level);
    }

    private static void FillDetail(UIMapLevel panel, UIMapListTitle chapter, LevelData level)
    {
        // Spares parsing the drop text each frame. The mode needs no test, because each mode has a
        // panel of its own.
        if (!sNeedRefreshLevel && panel.Name == level.Name && panel.MapIndex == chapter.TitleIndex)
            return;

        sNeedRefreshLevel = false;
        (panel.MapName, panel.MapIndex) = (chapter.TitleName, (byte)chapter.TitleIndex);
        (panel.Name, panel.Index, panel.IsHero) = (level.Name, level.Index, IsHeroFight);
        // For "300%a,bX1$cX2-3" the parts are cut at X to "300%a,b" and "c", then the text before
        // % is dropped, which leaves a, b and c. Parts without an X are skipped.
        panel.mayPickupItems = PossibleDrops(IsHeroFight ? level.HeroSweepDropInfo : level.SweepDropInfo);
    }

    private void ShowMode()
    {
        ModeTabs.Selected = IsHeroFight ? 1 : 0;
        Show(ObjNormalShow, !IsHeroFight);
        Show(ObjHeroShow, IsHeroFight);

        static void Show(IReadOnlyList<Node> nodes, bool isShown)
        {
            for (var i = 0; i < nodes.Count; i++)
                nodes[i].Active = isShown;
        }
    }

    private void ShowLevelText(LevelData level)
    {
        LbDescription.Text = level.Description;
        LbLv.Set($"(Lv {level.Lv}-{level.Lv + LevelSpan})");
        LbHeroSweepNum.Set($"{CurShowLevelHero.heroNum}");
        for (var i = 0; i < BootyRows.Count; i++)
        {
            var (row, name, count) = BootyRows[i];
            // Rows beyond the booty list are hidden and skipped, so the index below stays in
            // range.
            row.Active = i < level.SweepBooty.Count;
            if (!row.Active)
                continue;

            name.Text = level.SweepBooty[i].name;
            count.Set($"{level.SweepBooty[i].count}");
        }
    }
}

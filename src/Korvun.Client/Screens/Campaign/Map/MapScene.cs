/*
 * Assembles the campaign map's page and hands its changing parts to the components that drive it:
 * UIMap gets the panels, labels and mode tabs, UIMapList the chapter tabs, UIMapLevelList the
 * markers of one mode, and MapScroll the painting. Both modes are built side by side, with
 * separate marker lists and detail panels, and share the description, the booty rows and the
 * no-level panel. The code here only lays out and wires; many nodes start hidden or with empty
 * text, to be filled later.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The campaign map: chapter titles, a hanging scroll with the levels, the star goals and the picked level.</summary>
internal static partial class MapScene
{
    /// <summary>
    /// Upper limits of what the map can show: the tabs and markers are built once, hidden, and a
    /// chapter or level beyond them has no place.
    /// </summary>
    private const int ChapterSlots = 10;
    private const int LevelSlots = 15;
    private const float ScrollHeight = 576;
    private const float RollerY = (ScrollHeight / 2) + 9;
    private const float TabWidth = 146;
    private const float TabGap = 4;
    private const int TabsInView = 3;

    public static Node Build()
    {
        // The dialogs come first, since both panels take the stamina tip and the plus button takes
        // reset.Open.
        var (noStamina, reset) = (NoStaminaTip(), EliteReset());
        var (normalList, eliteList) = (LevelList(isElite: false), LevelList(isElite: true));
        var (normal, elite) = (Detail(isElite: false, noStamina), Detail(isElite: true, noStamina));
        var attempts = Kit.Row(Kit.Note("今日剩余"), CardParts.Value().As(out var attemptsLeft)).Spaced(4);
        attempts.Holding(Kit.PlusButton(reset.Open, 32).Named("ResetAttempts"));
        // ToList is needed because the rows are read twice, for the layout and for UIMap. A lazy
        // query would build new labels the second time, and UIMap would write to ones that are not
        // on the page.
        var booty = Enumerable.Range(0, 3).Select(_ => BootyRow()).ToList();

        var level = Kit.Box(
            DetailWidth,
            DetailHeight,
            normal,
            elite,
            Kit.Note().FlushLeft().Anchored(Align.TopLeft, 236, -8).As(out var levelRange),
            Kit.Paragraph("", TextWidth, 21).Anchored(Align.TopLeft, 0, -46).As(out var description),
            Kit.Row([Kit.Note("扫荡另得"), .. booty.Select(row => row.Root), Kit.Spacer(), attempts])
                .Sized(TextWidth, 32)
                .Anchored(Align.BottomLeft, 0, 78)
        );
        var noLevel = Kit.Row(
            Kit.Picture("").Sized(344, 194).As(out var chapterPicture),
            Kit.Paragraph("在地图上\n点选一处据点", 200, 24).Centred()
        );

        // Arguments are evaluated left to right, so Header has set title by the time Scroll takes
        // it; keep the two in this order.
        var page = Kit.Page(
            Backdrops.Night,
            Header(out var title, out var modes).Anchored(Align.Top),
            Chapters().Anchored(Align.Top, 0, -90),
            Scroll(title, normalList, eliteList, out var chapterName).Anchored(Align.Top, 0, -164),
            ChapterStars.Build().Anchored(Align.Bottom, 0, 272),
            Kit.Paper(level.Hidden(), noLevel).Padded(0).Sized(Kit.BodyWidth, 270).Anchored(Align.Bottom, 0, 2),
            SweepReport.Build(),
            noStamina,
            reset
        );
        return page.With(
            new UIMap
            {
                ModeTabs = modes,
                ObjNormalShow = [normalList, normal.Node],
                ObjHeroShow = [eliteList, elite.Node, attempts],
                LbName = chapterName,
                SptIcon = chapterPicture,
                LevelObject = level,
                NoLevelObject = noLevel,
                CurShowLevel = normal,
                CurShowLevelHero = elite,
                LbDescription = description,
                LbLv = levelRange,
                LbHeroSweepNum = attemptsLeft,
                BootyRows = booty,
            }
        );
    }

    private static Node Header(out Caption title, out TabBar modes)
    {
        title = Kit.TitlePlaque("出征", 48);
        // Indexed by tab, so the order has to match the labels: 0 is 普通, 1 is 精英.
        Action[] showMode = [UIMap.ShowNormalMap, UIMap.ShowHeroMap];
        modes = Kit.Tabs(186, tab => showMode[tab](), "普通", "精英");
        return Kit.Band(86)
            .Holding(
                Kit.BackButton(() => UILoading.LoadScene(SceneNames.Lobby)).Anchored(Align.Left, 8),
                title.Anchored(Align.Centre, -126),
                StaminaPanel.Counter(152).Anchored(Align.Centre, 60),
                modes.Anchored(Align.BottomRight)
            );
    }

    private static Node Chapters()
    {
        UIMapListTitle[] titles = [.. Enumerable.Range(1, ChapterSlots).Select(ChapterTitle)];
        // The window is a whole number of tabs wide, so centring on a tab never slices its neighbours.
        var width = (TabsInView * TabWidth) + ((TabsInView - 1) * TabGap);
        // Three tabs give 3 × 146 + 2 × 4 = 446; with the gap of 12 and the 108 button the whole
        // row is 566 wide.
        var row = Kit.Scroll(Kit.Row(titles).Spaced(TabGap), axis: Axis.Horizontal).Sized(width, 54);
        row.View.Bar?.Hidden();
        row.View.CentresOnChild = true;
        return Kit.Row(row, FormationScreen.Button().Sized(108, 50))
            .Spaced(12)
            .With(new UIMapList { MapTitles = titles });
    }

    private static UIMapListTitle ChapterTitle(int number)
    {
        var open = Kit.Picture("kit-tab-on").Stretched().Hidden();
        // The three marks lie on the same spot, so no more than one should show at a time.
        var (locked, current, passed) = (StateMark("锁定"), StateMark("战旗"), StateMark("kit-tick"));
        var name = Kit.Number().Tinted(Palette.Cream).Stretched(new Insets(38, 10, 10, 0));
        return Kit.Picture("kit-tab-off")
            .Sized(TabWidth, 54)
            .Named($"Chapter{number}")
            .Holding(open, locked, current, passed, name)
            .Tappable()
            .Hidden()
            .Node.Add(
                new UIMapListTitle
                {
                    LbName = name,
                    LockedObject = locked,
                    UnockedObject = current,
                    PassedObject = passed,
                    OpenObject = open.Node,
                }
            );

        static Node StateMark(string icon) => Kit.Icon(icon, 26).Anchored(Align.Left, 14, -5).Node;
    }

    private static Node Scroll(Caption title, Node normalList, Node eliteList, out Label chapterName)
    {
        chapterName = Kit.Heading().Tinted(Palette.Ink).Upright();
        var painting = Kit.Picture("").Sized(MapPainting.Size.X, MapPainting.Size.Y);
        var inscription = Kit.Picture("map-inscription").Holding(chapterName).At(0, 182).Node;
        painting.With(new Sprite { SpriteName = "kit-fibre", Fit = SpriteFit.Tile }, new Collider());
        // The painting is 620 high in a window of 576, so it has 44 to scroll.
        var window = Kit.Scroll(painting.Holding(inscription, normalList, eliteList.Hidden()));
        window.View.Bar?.Hidden();
        return Kit.Block(592, ScrollHeight, Colour.Hex(0x3c6a70))
            .Holding(
                Kit.Block(MapPainting.Size.X + 4, ScrollHeight, Palette.DeepGold),
                window.Sized(MapPainting.Size.X, ScrollHeight),
                Kit.Picture("map-roller").At(0, RollerY).AtDepth(-2),
                Kit.Picture("map-roller").At(0, -RollerY).AtDepth(-2)
            )
            .With(new MapScroll(painting, inscription, title, window.View))
            .Node;
    }

    private static Node LevelList(bool isElite)
    {
        // Elite markers exist only for multiples of EliteEvery; the others stay null to keep level
        // n at index n - 1. If EliteEvery were 3, indexes 0 and 1 would be null and index 2 would
        // hold level 3.
        LevelMarker?[] markers =
        [
            .. Enumerable
                .Range(1, LevelSlots)
                .Select(number =>
                    isElite && number % UIMapLevel.EliteEvery != 0 ? null : LevelMarker.Build(number, isElite)
                ),
        ];
        // OfType drops the nulls, and the markers become children from the last level to the
        // first, while MapLevels keeps the ascending order.
        return new Node("Levels", markers.OfType<LevelMarker>().Reverse()).With(
            new UIMapLevelList { MapLevels = markers, IsHeroLevel = isElite }
        );
    }
}

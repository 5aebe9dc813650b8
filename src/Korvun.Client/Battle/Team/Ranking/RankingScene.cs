/*
 * Builds the screen from which races are entered. The lord's corps stands on a stage at the top,
 * and below it lie the tabbed rankings and, hidden at first, the panel for a friend's corps; the
 * corps editor is held hidden over both. Staged corps and list rows are the same component,
 * UICorpsRankGird, laid out in two ways. The UICorpsRank component receives the same rows and
 * panels that are placed in the tree, so it can fill and switch them later.
 */
namespace Korvun.Client.Battle;

/// <summary>The race ground's gate: the lord's corps on its stage, above the rankings or a friend's corps.</summary>
internal static class RankingScene
{
    private const int OpponentRows = 7;
    /// <summary>
    /// Also the most lords the points table can show, since RankList fills only the rows it was
    /// given.
    /// </summary>
    private const int PointRows = 20;
    /// <summary>
    /// The same width as a RankItem row, so that rows line up from one tab to the next.
    /// </summary>
    private const float RowWidth = 604;
    private const float SeatSize = 52;
    private const float StageHeight = 214;
    /// <summary>
    /// The position of the top ten among both the pages and the tab titles in Rankings. Change it
    /// if their order changes.
    /// </summary>
    private const int TopTenPage = 1;

    /// <summary>Where each member slot stands on a stage, the first in the middle.</summary>
    private static readonly Vector2[] StageSpots =
    [
        new(0, -88),
        new(-116, -80),
        new(116, -80),
        new(-228, -70),
        new(228, -70),
    ];

    public static Node Build()
    {
        UICorpsRankGird[] opponents = [.. Enumerable.Range(0, OpponentRows).Select(_ => Row(canRace: true))];
        UICorpsRankGird[] topTen = [.. Enumerable.Range(0, CorpsData.TopCount).Select(_ => Row(canRace: false))];
        var (own, friend) = (Staged("尚未布阵，请先派将领上场"), Staged("这位好友尚未布阵"));
        // The initialisers run from top to bottom, and that order matters: OnStage puts the
        // friend's row on its node before FriendPanel lays it out.
        var screen = new UICorpsRank
        {
            RankGrids = opponents,
            Rank10Grids = topTen,
            SelfCorps = OnStage(own, Kit.Secondary("布阵").As(out var edit)).Named("OwnCorps"),
            FriendCorps = OnStage(friend, RaceButtons(friend)).Named("FriendCorps"),
            CorpsOption = CorpsEditorScene.Build(UICorpsRank.Reload).AtDepth(Layer.Effects).Hidden(),
            CorpsRanking = Rankings(opponents, topTen),
            CorpsFriend = FriendPanel(friend),
        };
        // Bound only now, because the button is made inside the initialiser of the very screen
        // whose method it calls.
        edit.OnTap(screen.ShowOption);
        // The rankings and the friend panel share the space under the stage, so showing one calls
        // for hiding the other.
        var content = Kit.Column(own, screen.CorpsRanking.Growing(), screen.CorpsFriend.Growing().Hidden());
        return Kit.Screen("斗将", UICorpsRank.Close, content.Spaced(6), "race-gate", topBar: false)
            .Holding(screen.CorpsOption)
            .With(screen);
    }

    private static Node Rankings(UICorpsRankGird[] opponents, UICorpsRankGird[] topTen)
    {
        // In the order of the tab titles below, because Open matches a page to a tab by its index
        // alone.
        Node[] pages = [List(opponents, "暂无对手"), List(topTen, "虚位以待").Hidden(), PointsPage().Hidden()];
        var tabs = Kit.Tabs(Kit.BodyWidth, Open, "对手", "十强", "积分榜");
        return Kit.Column([tabs, .. pages.Select(page => page.Growing())]).Spaced(2);

        void Open(int chosen)
        {
            foreach (var (index, page) in pages.Index())
                page.Active = index == chosen;
            // Asked for each time this tab is opened, so the list can change between visits. The
            // points page instead sends its request from RankList.
            if (chosen == TopTenPage)
                FightMsg.Instance().SubmitPVPRaceRank10();
        }
    }

    private static Node List(IEnumerable<IElement> rows, string empty)
    {
        var list = Kit.List(Kit.BodyWidth, 0, empty);
        // Rows exist before their data, so each starts hidden until something has filled it;
        // RankList does this for its own rows.
        list.Fill(rows.Select(row => row.Hidden()));
        list.Content.Spaced(2);
        return list.Node;
    }

    private static Node PointsPage()
    {
        var list = new RankList
        {
            rankItems = [.. Enumerable.Range(1, PointRows).Select(place => RankItem.Numbered(place, "积分"))],
            MyRank = RankItem.Own("积分"),
        };
        // The lord's own row stands outside the list, so it remains in view however far the list
        // is scrolled.
        return Kit.Column(List(list.rankItems, "虚位以待").Growing(), list.MyRank).Spaced(4).With(list);
    }

    /// <summary>
    /// The button calls UICorpsRank.StartRaceFriend and not the row's RaceStart. The note beneath
    /// it agrees with CorpsRaceMgr, which sends no report for a FRIEND race.
    /// </summary>
    private static Node FriendPanel(UICorpsRankGird friend) =>
        Kit.Column(
                Kit.Box(
                        Kit.BodyWidth,
                        190,
                        Fx.Rays(Palette.Amber.Faded(0.5f), 260),
                        Kit.Picture("race-clash").Scaled(0.8f)
                    )
                    .Holding(Kit.Title("好友", 46)),
                Kit.Box(Kit.BodyWidth, 0, Kit.Picture("race-dais").At(0, -30), friend).Sized(Kit.BodyWidth, 310),
                Kit.Button("切磋", UICorpsRank.StartRaceFriend, ButtonKind.Gold).Large(),
                Kit.Note("切磋不计次数，也不改变排名")
            )
            .Spaced(18)
            .Padded(new Insets(0, 24));

    /// <summary>A row whose members stand at full height.</summary>
    private static UICorpsRankGird Staged(string vacancy) =>
        new()
        {
            LbRank = Kit.Title("", 40).Sized(92),
            CorpsMembers = [.. StageSpots.Select(Figure)],
            Vacancy = Kit.Chip(vacancy).At(0, -50).Hidden().Node,
        };

    private static UICharacter Figure(Vector2 spot)
    {
        var card = new UICharacter();
        return new Node("Member", card.Doll(1.2f)).At(spot.X, spot.Y).Add(card);
    }

    private static UICorpsRankGird OnStage(UICorpsRankGird row, IElement action)
    {
        var lines = Kit.Column(row.LbName, Standing(row)).Spaced(4).Aligned(Align.Left);
        // Added in reverse slot order, so the first member, who stands in the middle and lowest,
        // comes last and in front of his neighbours. The row's own list keeps its slot order.
        var stage = Kit.Box(Kit.BodyWidth, StageHeight, row.CorpsMembers.Reverse());
        if (row.Vacancy != null)
            stage.AddChild(row.Vacancy);
        var place = Kit.Column(Kit.Note("排名"), row.LbRank.Sized(92, 42)).Spaced(0);
        return Kit.Column(stage, Kit.DarkRow(Kit.BodyWidth, place, lines.Growing(), action)).Spaced(0).Add(row);
    }

    /// <summary>
    /// Builds a compact list row. Only a row that can be raced gets buttons; the others show a
    /// crown, and their BtnRace and BtnRaceGold are never set here.
    /// </summary>
    private static UICorpsRankGird Row(bool canRace)
    {
        var row = new UICorpsRankGird
        {
            LbRank = Kit.Title("", 28).Sized(48),
            CorpsMembers =
            [
                .. Enumerable.Range(0, CorpsData.MemberCount).Select(_ => CharacterCards.Icon(size: SeatSize)),
            ],
            SptIcon = [.. Enumerable.Range(0, CorpsData.MemberCount).Select(_ => Kit.Icon("", SeatSize * 0.86f))],
        };
        // Pairs icon and card by member slot, so both lists must have the same length and order.
        // The icon, 52 * 0.86 = 44.72 wide, leaves the rim of its frame visible.
        var seats = row.SptIcon.Zip(
            row.CorpsMembers,
            (icon, card) => Kit.Icon(Kit.EmptyFrame, SeatSize).Tinted(Colour.White.Faded(0.2f)).Holding(icon, card)
        );
        var lines = Kit.Column(Kit.Row(row.LbName, Standing(row)).Spaced(14), Kit.Row(seats).Spaced(4));
        var place = Kit.Medallion(row.LbRank, canRace ? Palette.Night : Palette.Vermilion, 64);
        IElement action = canRace ? RaceButtons(row).Anchored(Align.BottomRight, -14, 10) : Kit.Icon("皇冠", 52);
        return Kit.ListRow(RowWidth, place, lines.Spaced(0).Aligned(Align.Left).Growing(), action)
            .Spaced(14)
            .Padded(new Insets(14, 9, 14, 8))
            .Add(row);
    }

    private static Node Standing(UICorpsRankGird row) =>
        Kit.Row(CardParts.Labelled("等级", row.LbLv), CardParts.Labelled("积分", row.LbPoint)).Spaced(14);

    /// <summary>
    /// Both buttons call the same RaceStart and differ in look and in the price shown. Both start
    /// hidden, and the row keeps them so that the fitting one can be switched on.
    /// </summary>
    private static Node RaceButtons(UICorpsRankGird row)
    {
        row.BtnRace = Kit.Button("挑战", row.RaceStart).Sized(150, 56).Hidden();
        row.BtnRaceGold = Kit.Button("挑战", row.RaceStart, ButtonKind.Gold).WithPrice("宝石").Sized(176, 56).Hidden();
        return Kit.Row(row.BtnRace, row.BtnRaceGold);
    }
}

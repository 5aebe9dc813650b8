/*
 * Builds the ranking's rows and the hidden result sheet, and gives their labels to one component
 * that fills them. That component asks for the ranking when it is activated, copies the replies
 * into the labels on update, and opens the sheet at its start if a climb has just ended. The
 * refresh button sends the same requests again, and the climb button goes through the component,
 * which holds the start back until the monsters are known.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The roll of the five best climbers, over the lord's own row.</summary>
internal static class TowerRankingScene
{
    private const int Rows = 5;
    private const float RowWidth = 480;

    public static Node Build()
    {
        // Made into a list at once because the rows are read twice, by the component and by the
        // layout, and both must get the same labels.
        var rows = Enumerable.Range(0, Rows).Select(_ => (Name: NameLabel(), Level: Figure())).ToList();
        var (ownName, ownLevel, ownRank) = (NameLabel(), Figure(), Figure());
        var result = ResultSheet.Build("登塔结果", "hub-tower", "已登上第", out var resultLevel);
        // Created before the layout because the climb button needs its method; it joins the node
        // tree only with the last call.
        var screen = new UIPVE_Infinite
        {
            RankRows = rows,
            LbRankSelfName = ownName,
            LbRankSelfLevel = ownLevel,
            LbRankSelfRank = ownRank,
            Report = result.Node,
            LbReportLevel = resultLevel,
        };
        var roll = Kit.Paper([
            .. rows.Select(
                (row, i) => Kit.ListRow(RowWidth, Place(i + 1), row.Name, Kit.Note("通过"), row.Level, Kit.Note("层"))
            ),
            Kit.Divider(RowWidth),
            Kit.DarkRow(
                    RowWidth,
                    CardParts.Labelled("名次", ownRank),
                    ownName,
                    Kit.Note("正在第"),
                    ownLevel,
                    Kit.Note("层")
                )
                .Sized(RowWidth, 72),
        ]);
        var refresh = Kit.Secondary("刷新", UIPVE_Infinite.GetInfiniteRank);
        var climb = UIVipInfo.StartButton(VipContext.INFO_TYPE.冲关排行, "登塔", screen.LoadNextLevel);
        var content = Kit.Column(
            Kit.Spacer(),
            roll,
            Kit.Spacer(),
            Kit.Lacquer(Kit.Row(refresh, climb).Spaced(40)).Sized(Kit.BodyWidth)
        );
        return Kit.Screen("登塔榜", () => UILoading.LoadScene(SceneNames.Tower), content, TowerScene.Backdrop)
            .Holding(result)
            .With(screen);
    }

    /// <summary>
    /// First place gets a crown on vermilion, 2 and 3 a number on vermilion, 4 and 5 a number on
    /// the other colour.
    /// </summary>
    private static Node Place(int place) =>
        Kit.Medallion(
            place == 1 ? Kit.Icon("皇冠", 42) : Kit.Number($"{place}", 28),
            place <= 3 ? Palette.Vermilion : Palette.Mountain,
            60
        );

    private static Label NameLabel() => Kit.Heading().Verbatim().FlushLeft().Growing();

    private static Label Figure() => Kit.Heading("", 30);
}

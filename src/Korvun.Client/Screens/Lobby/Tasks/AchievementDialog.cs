/*
 * Builds the achievements sheet and the look of its rows. Build hands the grid and a template
 * around Row to a UIAchievementList, which makes a row for each achievement once the table is
 * there. Row creates the widgets, gives them to a UIAchievement that fills them on each update,
 * and then arranges them.
 */
using static Korvun.Client.Screens.Cards.CardParts;
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The sheet of the achievements.</summary>
internal static class AchievementDialog
{
    /// <summary>
    /// The grid comes out of the SortedList call inside Sheet's arguments, which run before With,
    /// so it is ready for the list component.
    /// </summary>
    public static Dialog Build() =>
        Sheet("成就", "frieze-archway", SortedList(SheetWidth, 700, "暂无成就", out var grid))
            .With(new UIAchievementList { Grid = grid, PrefabAchievement = new Template("Achievement", Row) });

    private static UIAchievement Row()
    {
        // Kept whole because the row needs two parts of it: the label for the amount, and the node
        // to hide once nothing is left to earn.
        var gems = Kit.Price("宝石");
        var row = new UIAchievement
        {
            SptIcon = Kit.Icon("", 62),
            LbName = Kit.Heading(),
            LbDescription = Kit.Note(),
            LbValue = Small(),
            LbAimValue = Small(),
            LbReward = gems.Label,
            LbStarts = Kit.Stars(1, AchievementData.StepCount),
            SldProgress = Kit.Bar(BarKind.Experience, 280, 28),
            BtnGetReward = Kit.Button("领取").Small().Hidden().Node,
            BtnUnusedReward = Kit.Note("未达成").Hidden().Node,
            ObjReward = gems.Node,
            FxAnchor = new Node("FxAnchor").Anchored(Align.Centre).AtDepth(-1),
            FxPrefab = new Template("AchievementFx", Celebration),
        };
        var lines = Kit.Column(
            Kit.Row(row.LbName, row.LbStarts),
            row.LbDescription,
            row.SldProgress.Holding(Ratio(row.LbValue, row.LbAimValue))
        );
        // The button and the note both start hidden, and UIAchievement.OnUpdate shows at most one
        // of them.
        var state = Kit.Column(gems, row.BtnGetReward.OnTap(row.GetReward), row.BtnUnusedReward).Spaced(4).Sized(118);
        return Kit.ListRow(
                SheetWidth - 12,
                Kit.Medallion(row.SptIcon, Palette.Mountain, 88),
                lines.Spaced(6).Aligned(Align.Left).Growing(),
                state,
                row.FxAnchor
            )
            .Add(row);
    }

    /// <summary>
    /// Runs anew for each ShowFx, which places the result on the row's FxAnchor.
    /// </summary>
    private static Node Celebration() =>
        Fx.Together(
                Fx.Ring(Palette.Gold, size: 1.6f),
                Fx.Sparkle(Palette.Gold, size: 2),
                Fx.FloatingText("成就达成", Palette.Amber)
            )
            .Sounding(Sounds.Reward);
}

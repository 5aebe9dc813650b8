/*
 * Builds the raid screen and stores its labels, grids and nodes in a UIPvPDefendInfo, which also
 * gets factories for the entries it adds later. RaidShop.Build fills further members of the same
 * controller and returns the dialog that the prepare button opens. The controller must therefore
 * exist first, and the shop must be built before the button that opens it.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The target's mansion by night, the scouts' report on it, and the lords who are owed a revenge.</summary>
internal static class RaidScene
{
    /// <summary>
    /// Two enemy rows of Inner / 2 - 3 and the grid's gap of 6 add up to exactly this width; change
    /// the three together.
    /// </summary>
    private const float Inner = Kit.BodyWidth - 64;

    public static Node Build()
    {
        var screen = new UIPvPDefendInfo
        {
            PrefabSpoof = RaidShop.ChosenPrank,
            PrefabThiefSelect = () => RaidShop.Bookmaker(isLaid: true),
            PrefabThiefUnselect = () => RaidShop.Bookmaker(isLaid: false),
            PrefabRegevenge = Enemy,
        };
        var shop = RaidShop.Build(screen);
        var content = Kit.Column(
            Gate(screen).Growing(),
            ScoutsReport(screen),
            Enemies(screen),
            Kit.Row(
                    screen.SearchObject = ChangeButton(screen).Node,
                    screen.RevengeObject = Kit.Secondary("另寻目标").Sized(270, 72).With(new BtnPvP()).Hidden().Node,
                    Kit.Button("备战", UIPvPDefendInfo.FightReady).OnTap(shop.Open).Sized(270, 72)
                )
                .Spaced(30)
        );
        // A child of the revenge button, so the ribbon appears and vanishes with it.
        screen.RevengeObject.AddChild(Kit.Ribbon("复仇中").Anchored(Align.TopLeft, -14, 20));
        return Kit.Screen("讨伐", Assign.Instance().LoadLobby, content, "raid-backdrop").Holding(shop).With(screen);
    }

    /// <summary>
    /// Given no height of its own; Build lets it grow into what the other parts leave free. The
    /// second guard is mirrored and set as far right of the centre as the first is left.
    /// </summary>
    private static Node Gate(UIPvPDefendInfo screen)
    {
        var plaque = Kit.Plaque("");
        screen.LbName = plaque.Label.Verbatim();
        return Kit.Box(
            Kit.BodyWidth,
            0,
            TitleArt.Embers(560, 160).Anchored(Align.Bottom),
            TitleArt.Figure("巨盾护卫", 1.1f).Anchored(Align.Bottom, -120, 14),
            TitleArt.Figure("短斧护卫", 1.1f).Mirrored().Anchored(Align.Bottom, 120, 14),
            plaque.Anchored(Align.Top, 0, -196)
        );
    }

    private static Node ScoutsReport(UIPvPDefendInfo screen)
    {
        var (gold, stones) = (Kit.Price("黄金", size: TextSize.Heading), Kit.Price("仙石", size: TextSize.Heading));
        (screen.LbMoney, screen.LbPill) = (gold.Label, stones.Label);
        return Kit.Paper(
                Kit.Row(
                    Figure("防御等级", screen.LbDefendLv = Kit.Heading()),
                    Figure("宅院层数", screen.LbFloorCount = Kit.Heading()),
                    Figure("护卫人数", screen.LbDefendCount = Kit.Heading()),
                    Figure("限时", screen.LbTime = Kit.Heading())
                ),
                Kit.Row(Kit.Heading("可掠夺"), gold, stones).Spaced(36)
            )
            .Sized(Kit.BodyWidth);

        static Node Figure(string caption, Label value) => Kit.Well(Kit.Note(caption), value).Spaced(2).Sized(131, 80);
    }

    private static Node Enemies(UIPvPDefendInfo screen)
    {
        var grid = screen.GridRegevenge = Kit.Wrap(columns: 2).Spaced(6);
        // Rows are ordered by node name and not by when they were added, so an entry's name also
        // decides its place.
        grid.SortsByName = true;
        return Kit.Lacquer(Kit.Heading("仇家"), Kit.Scroll(grid, "还没有人敢来冒犯").Sized(Inner + 12, 170))
            .Spaced(4)
            .Sized(Kit.BodyWidth);
    }

    private static KitButton ChangeButton(UIPvPDefendInfo screen)
    {
        // The price label starts blank here; the controller gets hold of it to write what another
        // target costs.
        var button = Kit.Secondary("换一个", UIPvPDefendInfo.ChangePVP).WithPrice("黄金").Sized(270, 72);
        screen.LbChangeSpend = button.Price?.Label;
        return button;
    }

    /// <summary>
    /// Called for each enemy. The component comes first because the row needs its label and its
    /// Revenge handler, and Add returns that component, not the row.
    /// </summary>
    private static UIRevengeInfo Enemy(string name)
    {
        var entry = new UIRevengeInfo { LbName = Kit.Text(name).Bold().Verbatim().FlushLeft().Growing() };
        return Kit.ListRow(Inner / 2 - 3, entry.LbName, Kit.Button("复仇", entry.Revenge).Sized(104, 46)).Add(entry);
    }
}

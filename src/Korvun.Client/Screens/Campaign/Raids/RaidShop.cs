/*
 * Builds the dialog for the last purchases before a raid and stores its lists, totals and anchors
 * in the UIPvPDefendInfo it is given. The two pages come from one template, a grid with a
 * UIStoreList that calls a row factory. Every row pairs a UIStoreItem with a UIPvPStoreItem
 * companion, and a tap drives both. ChosenPrank and Bookmaker are factories that RaidScene hands
 * to the same controller, for nodes made while the shop is in use.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The last sheet before a raid: a page of pranks, a page of wagers, and the start.</summary>
internal static class RaidShop
{
    private const float Width = 556;
    private const float PageHeight = 490;

    public static Dialog Build(UIPvPDefendInfo screen)
    {
        screen.SpoofItemList = Page(UIStoreList.STORE_TYPE.恶搞, columns: 3, PrankTile);
        screen.BetItemList = Page(UIStoreList.STORE_TYPE.对赌, columns: 1, WagerRow);
        screen.AnchorThief = Kit.Box(Width, 130);
        screen.GridSpoof = Kit.Wrap(columns: 0).Spaced(4);
        // Chosen pranks are placed by node name, so the order of buying does not move them about.
        screen.GridSpoof.SortsByName = true;
        var pranks = Kit.Column(screen.SpoofItemList, Kit.Note("不论胜负，对方回府时都得亲手收拾"));
        // Starts hidden to match the first tab. Both pages share one box, and the tab handler sets
        // the two together: page 0 gives pranks on and wagers off, page 1 the reverse.
        var wagers = Kit.Column(screen.BetItemList, screen.AnchorThief).Hidden();
        // Mind the names: LbTotalMoney is the total in 黄金, while LbTotalGold is the one in 宝石.
        var (gold, gems) = (Kit.Price("黄金"), Kit.Price("宝石"));
        (screen.LbTotalMoney, screen.LbTotalGold) = (gold.Label, gems.Label);

        return Kit.Dialog(
                "整军备战",
                Width + 64,
                Kit.Row(Kit.Note("目标"), screen.LbDefenderName = Kit.Heading().Verbatim()),
                Kit.Tabs(Width, page => (pranks.Active, wagers.Active) = (page == 0, page == 1), "恶搞", "对赌"),
                Kit.Box(Width, PageHeight, pranks.Anchored(Align.Top), wagers.Anchored(Align.Top)),
                Kit.Well(Kit.Scroll(screen.GridSpoof, "还没有带上恶搞道具", Axis.Horizontal).Sized(Width - 28, 112)),
                Kit.Row(
                        Kit.Heading("合计"),
                        gold,
                        gems,
                        Kit.Spacer(),
                        Kit.Button("开战", screen.StartFight).Sized(220, 72)
                    )
                    .Spaced(18)
                    .Sized(Width)
            )
            .Hidden();
    }

    /// <summary>
    /// The tile for a prank already picked, tied to the store row it came from. The slot supplies
    /// the count and icon labels, so the component is built around it.
    /// </summary>
    public static UIPvPShowSpoof ChosenPrank(UIStoreItem row)
    {
        var slot = Kit.Slot(size: 76);
        var chosen = new UIPvPShowSpoof(row)
        {
            LbName = CardParts.Value(),
            LbCount = slot.Count,
            SptIcon = slot.Icon,
        };
        // A mere cue without a handler: a tap anywhere on the tile takes one away.
        slot.Holding(Kit.Icon("kit-minus", 28).Anchored(Align.TopRight, 4, 2));
        return Kit.Column(slot, chosen.LbName).Spaced(2).Sized(84, 106).Tappable(chosen.Decrease).Add(chosen);
    }

    /// <summary>The man who takes the wagers, with the stakes at his feet once one is laid.</summary>
    public static Node Bookmaker(bool isLaid) =>
        new(
            isLaid ? "WagerLaid" : "NoWager",
            TitleArt.Figure("山贼", 1).At(-190, -58),
            Kit.Icon(isLaid ? "一袋宝石" : "骰子", isLaid ? 84 : 52).At(-96, -26).PoppingIn(),
            Kit.DarkWell(Kit.Text(isLaid ? "买定离手，输了可不退！" : "主公，要不要赌一把？")).At(110, 0)
        );

    /// <summary>
    /// The row factory is stored, not called, so the grid is empty until the list creates its
    /// items. Add returns the component, through which the caller keeps hold of the page.
    /// </summary>
    private static UIStoreList Page(UIStoreList.STORE_TYPE type, int columns, Func<UIStoreItem> row)
    {
        var grid = Kit.Wrap(columns).Named($"{type}Page");
        return grid.Node.Add(
            new UIStoreList
            {
                StoreType = type,
                Grid = grid,
                PrefabStoreItem = row,
            }
        );
    }

    private static UIStoreItem PrankTile()
    {
        var row = new UIStoreItem();
        // The companion wraps the same row, so both must be attached to the tile: the row for the
        // store item, the companion for its part in the raid.
        var companion = new UIPvPStoreItem(row);
        // One tap runs both handlers: Increase on the row and AddSpoof on the companion. Dropping
        // either would leave the two out of step.
        var add = Kit.Secondary("", row.Increase)
            .OnTap(companion.AddSpoof)
            .WithPrice("宝石")
            .Sized(130, 44)
            .Named("Add");
        row.LbPrice = add.Price?.Label;
        return Kit.Well(
                row.SptIcon = Kit.Icon("", 64),
                row.LbName = Kit.Heading("", TextSize.Body),
                row.LbDescription = Kit.Paragraph("", 150, TextSize.Small).Centred().Sized(150, 52),
                add
            )
            .Spaced(2)
            .Sized(178, 218)
            .With(companion)
            .Add(row);
    }

    /// <summary>
    /// Unlike a prank, a wager is selected and not counted, so the whole row is the button, and the
    /// tap runs both Select and AddBet.
    /// </summary>
    private static UIStoreItem WagerRow()
    {
        var row = new UIStoreItem();
        var companion = new UIPvPStoreItem(row);
        // The price and the ribbon are a pair: the price shows at first and the ribbon is hidden,
        // and the row holds both nodes so that it can swap them.
        var price = Kit.Price("宝石");
        (row.LbPrice, row.ValueObject, row.SelectObject) = (price.Label, price.Node, Kit.Ribbon("已立").Hidden().Node);
        return Kit.ListRow(
                Width,
                row.SptIcon = Kit.Icon("", 72),
                Kit.Column(row.LbName = Kit.Heading(), row.LbDescription = Kit.Paragraph("", 330, TextSize.Small))
                    .Spaced(2)
                    .Aligned(Align.Left)
                    .Growing(),
                row.ValueObject,
                row.SelectObject,
                row.SptSelect = Kit.Selection()
            )
            .Sized(Width, 108)
            .Tappable(row.Select)
            .OnTap(companion.AddBet)
            .With(companion)
            .Add(row);
    }
}

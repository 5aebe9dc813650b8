/*
 * Lays out the voucher store and wires its widgets to the components that fill them. Build creates
 * the UIStoreList first, because the refresh button, the shelf and the detail dialogs all refer to
 * it, and puts it on the root node. The page calls Row for each of its goods. A tap on a row's
 * head sets the selected item, and the page then opens one of the two dialogs from Details.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The store's shelf of souls, gear and mounts for vouchers.</summary>
internal static class VoucherPage
{
    /// <summary>
    /// The number of labels made for restocking times. ShowRefreshTimes pairs labels with times, so
    /// a fifth time would not be shown, and with only two times the last two labels are left alone.
    /// </summary>
    private const int MostRefreshTimes = 4;
    private const float DetailWidth = 490;

    public static Node Build(float height)
    {
        var page = new UIStoreList
        {
            StoreType = UIStoreList.STORE_TYPE.点券,
            Grid = Kit.Wrap(3).Spaced(6),
            PrefabStoreItem = Row,
            LbRefreshTimes = [.. Enumerable.Range(0, MostRefreshTimes).Select(_ => CardParts.Value())],
        };
        var vouchers = Kit.Counter("点券", width: 170).Named("Vouchers");
        vouchers.Label.With(new ShowValue(), new CurrencyCounter(lord => lord.heroPoint));
        var restocking = Kit.Column(Kit.Note("每日自动补货"), Kit.Row(page.LbRefreshTimes).Spaced(14));
        var shelf = Kit.Column(
            Kit.Row(vouchers, Kit.Spacer(), Kit.Note("轻点货品可查看详情")).Sized(590),
            Kit.Scroll(page.Grid).Sized(Kit.BodyWidth).Growing(),
            Kit.DarkRow(612, restocking.Aligned(Align.Left).Growing(), RefreshButton(page)).Padded(new Insets(24, 10))
        );
        return new Node("VoucherPage", shelf.Sized(Kit.BodyWidth, height), Details(page))
            .Sized(Kit.BodyWidth, height)
            .With(page);
    }

    /// <summary>
    /// The free button restocks through the page, the paid one goes through uses.Buy. Both nodes
    /// are handed to the UIVipInfo, and the paid one starts hidden.
    /// </summary>
    private static UIVipInfo RefreshButton(UIStoreList page)
    {
        var uses = new UIVipInfo(VipContext.INFO_TYPE.点券商店刷新);
        var buy = Kit.Button("刷新", uses.Buy, ButtonKind.Gold).WithPrice("宝石");
        uses.LbBuyNumGold = buy.Price?.Label;
        uses.BtnFree = Kit.Secondary("免费刷新", page.Refresh).Node;
        uses.BtnBuy = Kit.Row(CardParts.Labelled("剩余", uses.LbRemainBuyNum = CardParts.Value()), buy).Hidden();
        return Kit.Row(uses.BtnFree, uses.BtnBuy).Add(uses);
    }

    private static UIStoreItem Row()
    {
        // Made before its widgets, which are assigned to it while the layout is put together.
        // LbGold, LbPrice and the selection nodes stay null here, and the drawing code skips the
        // labels that are null.
        var row = new UIStoreItem();
        var count = Kit.Row(CardParts.Small("×"), row.LbBuyCount = CardParts.Small()).Spaced(0);
        // The two icons lie in the same box. UIStoreList.UpdatePoint finds them by the names
        // "Head", "Soul" and "Item" and shows one of them, so the names must change in both places
        // together.
        var head = Kit.Box(
            112,
            112,
            SoulCards.Icon(size: 112).Named("Soul"),
            ItemCards.Icon(size: 112).Named("Item"),
            count.Anchored(Align.BottomRight, -9, 8).AtDepth(-1)
        );
        var price = Kit.Price("点券");
        // The price shown is that of the whole lot, not of one unit.
        row.LbBuyTotal = price.Label;
        // The button and the ribbon share one place, and UpdateUI shows the one that fits isSaled.
        row.ObjItemUnsaled = Kit.Button("购买", row.Purchase).Small().Node;
        row.ObjItemSaled = Kit.Ribbon("已售罄").Rotated(8).Node;
        return Kit.Paper(
                head.Named("Head").Tappable(row.Show),
                row.LbName = Kit.Heading("", 24).Sized(160, 28),
                price,
                Kit.Box(140, 48, row.ObjItemUnsaled, row.ObjItemSaled)
            )
            .Spaced(4)
            .Padded(new Insets(10, 18))
            .Sized(200, 282)
            .PoppingIn()
            .Add(row);
    }

    // Each card lies on its dialog's node, which the page shows and hides with it.
    private static Node Details(UIStoreList page)
    {
        // Both components exist before their dialogs, since the layout below assigns their labels
        // as it goes.
        var (item, soul) = (new UIItem(), new UIHeroSoul());
        var gear = Kit.Dialog(
            "货品详情",
            Heading(item, CardParts.Labelled("等级", item.LbUseLv = CardParts.Value())),
            item.Attributes(columns: 2, (DetailWidth - 20) / 2),
            item.LbDescription = Kit.Paragraph("", DetailWidth)
        );
        var souls = Kit.Dialog(
            "将魂详情",
            Heading(soul, Kit.Row(soul.Stars(), CardParts.Labelled("已有", soul.LbCount = CardParts.Value()))),
            Kit.Paragraph("集齐将魂即可合成这位将领，或为其提升品质。", DetailWidth)
        );
        // Closing has to go through CloseSelectItem, which clears the selected item. If the dialog
        // were merely hidden, the page's next update would show it again.
        page.SelectItem = gear.OnClose(page.CloseSelectItem).Hidden().Node.Add(item);
        page.SelectSoul = souls.OnClose(page.CloseSelectItem).Hidden().Node.Add(soul);
        return new Node("Details", gear, souls).At(0, 190);
    }

    /// <summary>
    /// Also sets the card's LbName, so each card needs its own call.
    /// </summary>
    private static Node Heading(UIItem card, Node facts) =>
        Kit.Column(
            Kit.Row(card.Framed(96), Kit.Column(card.LbName = Kit.Heading(), facts).Aligned(Align.Left).Growing())
                .Spaced(16)
                .Sized(DetailWidth),
            Kit.Divider(DetailWidth)
        );
}

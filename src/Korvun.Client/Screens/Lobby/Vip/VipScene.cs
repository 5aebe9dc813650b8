/*
 * Lays out the hall and the popup, and hands their labels, bar and boxes to the components that
 * fill them: UIVipContextList for the hall, UIVipContext for a single grade. No grade or price is
 * worked out here, so those labels start empty. Card is not called but passed on as PrefabVip, the
 * maker of a grade's row. Both views show the grade's name inside the same Crest.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The hall of honour with the VIP grades, and the popup of a new grade.</summary>
internal static class VipScene
{
    private const float CardWidth = 604;

    public static Node Build()
    {
        var bar = Kit.Bar(BarKind.Experience, 420, 30);
        // These labels are used twice, as fields of the page and as parts of the layout, so what
        // the page writes is what the screen shows. A new label in either place would cut that
        // link.
        var (spent, price) = (CardParts.Small(), CardParts.Small());
        var (missing, next) = (Kit.Heading("", 24), Kit.Heading("", 24));
        // ObjMaxLv and ObjNotMaxLv both start hidden and share one box of 430 by 80 in the layout
        // below, so they are meant to be shown one at a time.
        var page = new UIVipContextList
        {
            Grid = Kit.Wrap(1).Spaced(6),
            PrefabVip = Card,
            SldVipExp = bar,
            LbSpendRmb = spent,
            LbNextLvRmb = price,
            LbRemainRmb = missing,
            LbNextVipLv = next,
            LbCurVipLv = Kit.Title("", 44),
            ObjMaxLv = Kit.Title("已达最高 VIP 等级").Hidden().Node,
            ObjNotMaxLv = Kit.Column(
                    Kit.Row(Kit.Text("再看", 24), missing, Kit.Text("次广告，即可升至 VIP", 24), next).Spaced(6),
                    bar.Holding(CardParts.Ratio(spent, price))
                )
                .Hidden(),
        };
        var content = Kit.Column(
            Kit.Box(Kit.BodyWidth, 230, Crest(Kit.Row(Kit.Title("VIP", 44), page.LbCurVipLv).Spaced(2))),
            Kit.DarkRow(
                    CardWidth,
                    Kit.Box(430, 80, page.ObjNotMaxLv, page.ObjMaxLv),
                    Kit.Button("看广告", AdPanel.Open, ButtonKind.Gold).Sized(130, 56)
                )
                .Spaced(8),
            Kit.Scroll(page.Grid).Sized(Kit.BodyWidth).Growing()
        );
        return Kit.Screen("VIP 特权", StoreScenes.Leave, content, "store-honour-hall").With(page);
    }

    /// <summary>For the kept root, because a grade can be reached in any scene.</summary>
    public static Node LevelUp()
    {
        var card = new UIVipContext
        {
            LbName = Kit.Title("", 44),
            LbDesc = Kit.Paragraph("", 440).Centred(),
            VipReward = UIRewardInfo.Build(size: 84),
        };
        var dialog = Kit.Dialog(
            "VIP 提升",
            Kit.Box(440, 240, Crest(card.LbName)),
            card.LbDesc,
            Kit.Divider(440),
            card.VipReward,
            Kit.Button("太好了").As(out var accept)
        );
        // Set only now, because the button is itself an argument of the dialog that its handler
        // closes.
        accept.OnTap(dialog.Close);
        dialog.Body.Add(card);
        // The dialog alone is hidden, not the holder around it. Both names come from
        // UIVipContextList, so change them there.
        return new Node(UIVipContextList.LevelUpHolder, dialog.Named(UIVipContextList.LevelUpPopup).Hidden());
    }

    private static Node Crest(IElement grade) =>
        new(
            "Crest",
            Fx.Rays(Palette.Amber, 320),
            Kit.Picture("store-crest"),
            grade.At(0, -62),
            Fx.Twinkle(Palette.Cream, 300, 160)
        );

    private static UIVipContext Card()
    {
        // Kept in a local because Labelled puts it beside a caption for the row, while LbPrice
        // needs the bare label.
        var price = CardParts.Value();
        var card = new UIVipContext
        {
            LbName = Kit.Heading(),
            LbDesc = Kit.Paragraph("", 370, TextSize.Small),
            LbPrice = price,
            VipReward = UIRewardInfo.Build(),
            ObjReached = CardParts.Value("已达成").Tinted(Palette.GoodOnPaper).Hidden().Node,
        };
        var heading = Kit.Row(
            Kit.Icon("皇冠", 34),
            card.LbName,
            CardParts.Labelled("累计观看", price),
            card.ObjReached
        );
        var lines = Kit.Column(heading, card.LbDesc).Spaced(4).Aligned(Align.Left).Growing();
        return Kit.ListRow(CardWidth, lines, card.VipReward).Sized(CardWidth, 146).Padded(new Insets(20, 8)).Add(card);
    }
}

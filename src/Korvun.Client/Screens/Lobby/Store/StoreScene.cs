/*
 * Assembles the store screen from a stall with two round shortcut buttons, a tab bar and two pages
 * of equal height. Both pages are built at once, and Turn merely switches which is active.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The market stall, with a page of voucher goods and a page of goods for an advertisement.</summary>
internal static class StoreScene
{
    private const float PageHeight = 724;

    public static Node Build()
    {
        // The order must match the tab titles below, as Turn compares indexes; the first page
        // starts visible.
        Node[] pages = [VoucherPage.Build(PageHeight), PaidPage.Build(PageHeight).Hidden()];
        var stall = Kit.Box(
            Kit.BodyWidth,
            194,
            TitleArt.Figure("水镜先生", 1.25f).At(0, -92),
            Kit.RoundButton("一把黄金", ExchangeDialog.Open, 70, "兑换").At(-262, -36),
            Kit.RoundButton("一袋宝石", AdPanel.Open, 70, "福利").At(262, -36)
        );
        var content = Kit.Column([stall, Kit.Tabs(Kit.BodyWidth, Turn, "点券商店", "特惠"), .. pages]);
        return Kit.Screen("商城", StoreScenes.Leave, content, "store-market");

        void Turn(int chosen)
        {
            foreach (var (index, page) in pages.Index())
                page.Active = index == chosen;
        }
    }
}

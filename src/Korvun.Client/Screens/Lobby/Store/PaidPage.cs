/*
 * Builds the store page for goods of type RMB, with a scrolling list above a note and a payment
 * button. UIStoreList gets two row factories, GemPack and General, for two kinds of goods. Both
 * create a UIStoreItem, assign the widgets their kind needs, and leave the common frame and buy
 * button to Poster.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The store's goods that cost one advertisement each.</summary>
internal static class PaidPage
{
    public static Node Build(float height)
    {
        var page = new UIStoreList
        {
            StoreType = UIStoreList.STORE_TYPE.RMB,
            Grid = Kit.Wrap(1),
            PrefabStoreItem = GemPack,
            PrefabBuyHero = General,
        };
        return Kit.Column(
                Kit.Scroll(page.Grid, "暂无特惠").Sized(Kit.BodyWidth).Growing(),
                Kit.Row(
                    Kit.Note("看完一段广告即可领取，不花分文"),
                    Kit.Secondary("充值").Small().With(new UIPayment())
                ),
                Kit.Space(0, 8)
            )
            .Named("PaidPage")
            .Sized(Kit.BodyWidth, height)
            .With(page);
    }

    private static UIStoreItem GemPack()
    {
        var (row, gems) = (new UIStoreItem(), Kit.Price("宝石", size: 30));
        row.LbBuyCount = gems.Label;
        // One picture serves two properties: SptFirstBuy holds the element and ObjFirstBuy its
        // node.
        row.SptFirstBuy = Kit.Picture("").At(-50, 92);
        row.ObjFirstBuy = row.SptFirstBuy.Node;
        return Poster(
            row,
            new Node("Pack", Fx.Rays(Palette.Amber, 280), Kit.Icon("聚宝盆", 190), row.SptFirstBuy),
            Kit.Heading("聚宝盆", TextSize.Title),
            Kit.Row(gems, CardParts.Labelled("另赠", row.LbGiftCount = Kit.Text().Bold())).Spaced(20)
        );
    }

    private static UIStoreItem General()
    {
        var row = new UIStoreItem();
        var doll = new Node("Doll").At(0, -70).Scaled(1.35f);
        // The lambda looks up the name when the cue fires, not while the row is being built, since
        // the item is not assigned in this factory. Without an item the name passed is empty.
        doll.With(
            new Cue(0, () => GameDate.Instance.InitGameObj(row.InstItem?.name ?? "", GameDate.ResType.角色, doll))
        );
        return Poster(
            row,
            new Node("General", Kit.Stage(new Node()).Scaled(0.66f), doll),
            row.LbName = Kit.Heading("", TextSize.Title),
            Kit.Text("名将来投，仅此一次", 24)
        );
    }

    private static UIStoreItem Poster(UIStoreItem row, Node picture, Label name, IElement offer)
    {
        // Price and button are one widget here: the button is built without text, and its own
        // label becomes LbGold.
        var buy = Kit.Button("", row.Purchase, ButtonKind.Gold).Sized(240, 64).Named("Buy");
        row.LbGold = buy.Label;
        var words = Kit.Column(name, Kit.Divider(240), offer, buy).Spaced(16);
        return Kit.Paper(Kit.Row(Kit.Box(270, 262, picture), words)).Sized(608).Add(row);
    }
}

/*
 * Checks the raid store, the early shop and the description of a store row. The constructor fills
 * the static store and item lists and Dispose clears them, so the pages have the same four goods
 * to list in each test. Open builds a page of one type, adds it to the scene and waits until its
 * rows are there. The other tests put together small node trees by hand.
 */
using Korvun.Client.Look;
using Korvun.Client.Screens.Lobby;
using Korvun.Client.Shell;
using Korvun.Client.Tests.Shell;
using Korvun.Engine;
using Korvun.Model;

namespace Korvun.Client.Tests.Screens;

public sealed class StoreTests : ShellTest
{
    /// <summary>
    /// The goods are entered with their types mixed and the dearer contract first, so a page has to
    /// filter and sort to pass. The store entry and the item share a name, since the type is held
    /// by the item alone.
    /// </summary>
    public StoreTests()
    {
        (string Name, BaseItem.ITEM_TYPE Type)[] goods =
        [
            ("高级赌约", BaseItem.ITEM_TYPE.对赌),
            ("爆竹", BaseItem.ITEM_TYPE.恶搞),
            ("初级赌约", BaseItem.ITEM_TYPE.对赌),
            ("乌龟贴", BaseItem.ITEM_TYPE.恶搞),
        ];
        foreach (var (name, type) in goods)
        {
            StoreData.PvPList[name] = new StoreData { name = name, gold = 10 };
            BaseItem.PVPItemList[name] = new BaseItem { name = name, itemType = type };
        }
    }

    public override void Dispose()
    {
        StoreData.PvPList.Clear();
        BaseItem.PVPItemList.Clear();
        base.Dispose();
    }

    /// <summary>
    /// A row's name begins with a two-digit number that decides its order. The numbers need not be
    /// consecutive: the contracts are 00 and 02.
    /// </summary>
    [Theory]
    [InlineData(UIStoreList.STORE_TYPE.恶搞, "00爆竹 01乌龟贴")]
    [InlineData(UIStoreList.STORE_TYPE.对赌, "00初级赌约 02高级赌约")]
    public void A_raid_page_lists_its_own_goods_in_order(UIStoreList.STORE_TYPE type, string rows) =>
        Assert.Equal(rows, string.Join(' ', Open(type).Grid.Cells.Select(row => row.Name)));

    [Fact]
    public void A_chosen_count_stays_between_0_and_99_and_the_total_follows_it()
    {
        var page = Open(UIStoreList.STORE_TYPE.恶搞);
        var row = page.Grid.Cells[0].Require<UIStoreItem>();
        // 120 taps overshoot both limits. At 99 pieces for 10 each the total is 990.
        for (var tap = 0; tap < 120; tap++)
            row.Increase();
        Assert.Equal((99, 990u), (row.mCurBuyCount, page.TotalGold));
        Assert.Equal([row], page.mStoreItemList);

        for (var tap = 0; tap < 120; tap++)
            row.Decrease();
        Assert.Equal((0, 0u), (row.mCurBuyCount, page.TotalGold));
        // A row is in the page's list only while its count is above zero.
        Assert.Empty(page.mStoreItemList);
    }

    [Fact]
    public void The_early_shop_opens_takes_a_price_and_closes()
    {
        var (price, row, close) = (new ShowValue(), new ItemSelect(), new BtnShopClose());
        var shop = new Node("shop", Kit.Row(Kit.Text().Named("Price").With(price)).With(row), new Node().With(close));
        // The shop starts hidden, so the button has to find it by its place in the tree while it
        // is switched off.
        Scenes.Add(new Node("Panel_Shop", shop.Hidden()));
        price.SetValue(35);

        new BtnShop().OnClick();
        // Choosing the row hands its price to the static SelectItemPrice.
        row.OnClick();
        Assert.Equal((true, 35), (shop.Active, ShopLogic.SelectItemPrice));
        close.OnClick();
        Assert.False(shop.Active);
    }

    [Fact]
    public void A_rows_description_follows_its_item_as_the_floors_level_changes_it()
    {
        var item = BaseItem.ItemList["震雷咒"] = new BaseItem { name = "震雷咒", description = "造成100点伤害" };
        try
        {
            var row = new UIStoreItem
            {
                LbDescription = Kit.Text(),
                InstItem = new StoreData { id = "震雷咒", name = "震雷咒" },
            };
            Scenes.Add(row.LbDescription.Node.With(row));
            Wait(0.1f);
            // The item is changed in place and the row is not told, so the new text can appear
            // only if the row keeps reading its item.
            item.description = "造成130点伤害";
            Wait(0.1f);
            Assert.Equal("造成130点伤害", row.LbDescription.Text);
        }
        finally
        {
            // The item list is shared by the tests, so the entry is removed even when an assertion
            // fails.
            BaseItem.ItemList.Remove("震雷咒");
        }
    }

    /// <summary>
    /// The type, grid and row factory are set before the page joins the scene, because it builds
    /// its rows from them once it runs. The wait lets that happen before a caller reads the cells.
    /// </summary>
    private static UIStoreList Open(UIStoreList.STORE_TYPE type)
    {
        var page = new UIStoreList
        {
            StoreType = type,
            Grid = Kit.Wrap(1),
            PrefabStoreItem = () => Kit.Box(100, 100).Add(new UIStoreItem()),
        };
        Scenes.Add(page.Grid.Node.With(page));
        Wait(0.2f);
        return page;
    }
}

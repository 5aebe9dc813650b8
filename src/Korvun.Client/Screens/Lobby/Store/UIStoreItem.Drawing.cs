/*
 * Shows a store row's goods on its widgets. UpdateUI does nothing until InstItem is set, lets
 * Adopt work out once per goods what stays the same, and sets the rest on each call. StoreDataRMB
 * goods go on to DrawPaid, others to DrawCounts. Adopt has to come first, because it fills the
 * goodsName, mItem and viewCounter that the later steps read.
 */
namespace Korvun.Client.Screens.Lobby;

// The row draws itself anew every frame, on whichever widgets it was given.
public sealed partial class UIStoreItem
{
    private const string AdPrice = "广告";
    private const int AdsPerDay = 40;

    private StoreData? drawn;
    private string goodsName = "";
    private BaseItem? mItem;
    /// <summary>
    /// Kept so that the key is not built every frame. The default Day equals no current date, so
    /// after Adopt the next DrawAdPrice builds a key for the new goods.
    /// </summary>
    private (DateTime Day, string Key) viewCounter;

    public Label? LbName { get; set; }
    public Label? LbDescription { get; set; }

    /// <summary>Says that the goods cost an advertisement, on whatever page.</summary>
    public Label? LbGold { get; set; }

    /// <summary>The price of one unit.</summary>
    public Label? LbPrice { get; set; }
    public Label? LbBuyCount { get; set; }
    public Label? LbBuyTotal { get; set; }
    public Label? LbGiftCount { get; set; }
    public Sprite? SptIcon { get; set; }
    public Sprite? SptFirstBuy { get; set; }
    public Sprite? SptSelect { get; set; }
    public Node? ObjFirstBuy { get; set; }

    /// <summary>Shown while the row is not selected, as <see cref="SelectObject"/> is while it is.</summary>
    public Node? ValueObject { get; set; }
    public Node? SelectObject { get; set; }
    public Node? ObjItemUnsaled { get; set; }
    public Node? ObjItemSaled { get; set; }

    private void UpdateUI()
    {
        if (InstItem is not { } goods)
            return;

        if (drawn != goods)
            Adopt(goods);
        LbPrice?.Set($"{goods.gold}");

        // A battle store outlives a floor, and its items take each new floor's level when it opens.
        LbDescription?.Set(mItem?.GetFormateDescription() ?? "");
        ObjItemSaled.SetActive(goods.isSaled);
        ObjItemUnsaled.SetActive(!goods.isSaled);
        SptSelect?.Enabled = IsSelected;
        ValueObject.SetActive(!IsSelected);
        SelectObject.SetActive(IsSelected);
        if (goods is StoreDataRMB paid)
            DrawPaid(paid);
        else
            DrawCounts(goods);
    }

    /// <summary>
    /// A name may carry its amount after an 'X': "药X5" gives the goodsName "药", which is the key to
    /// the item, the icon and the general. A name without an 'X' stays whole.
    /// </summary>
    private void Adopt(StoreData goods)
    {
        (drawn, goodsName, viewCounter) = (goods, goods.name.Split('X')[0], default);
        mItem = BaseItem.ItemList.GetValueOrDefault(goodsName);
        SptIcon?.SpriteName = goodsName;
        LbName?.Set(Owner?.StoreType == UIStoreList.STORE_TYPE.点券 ? goodsName : goods.name);
        LbGold?.Set(AdPrice);
        if (goods is StoreDataRMB { firstBuyRate: > 1 and var rate })
            SptFirstBuy?.SpriteName = $"首次{rate}倍";
    }

    private void DrawCounts(StoreData goods)
    {
        // A voucher row sells a fixed lot, elsewhere the player picks the number. A lot of 5 at 30
        // each shows a total of 150.
        var count = Owner?.StoreType == UIStoreList.STORE_TYPE.点券 ? goods.count : mCurBuyCount;
        LbBuyCount?.Set($"{count}");
        LbBuyTotal?.Set($"{(long)count * goods.gold}");
    }

    private void DrawPaid(StoreDataRMB goods)
    {
        var lord = Mansion.Lord;
        // These two keep the bare text that Adopt set.
        if (goodsName is not (UIMoneyTree.GoodsName or "小乔"))
            DrawAdPrice(goods);
        LbBuyCount?.Set($"{goods.buyCount}");
        LbGiftCount?.Set($"{goods.giftCount}");
        ObjFirstBuy.SetActive(!lord.CurVipInfo.hasFirstBuy && goods.firstBuyRate != 1);
        // UpdateRMB adds no row for a general the lord has, so this hides one that he gained after
        // the rows were built.
        if (BaseCharacter.CharacterList.ContainsKey(goodsName) && lord.GetHero(goodsName) is not null)
            Node.Active = false;
    }

    private void DrawAdPrice(StoreData goods)
    {
        var today = WallClock.Now.Date;
        // The date is part of the key, so each day has its own count. A stored 3 shows as 37 left.
        if (viewCounter.Day != today)
            viewCounter = (today, $"{goods.name}{today:yyyyMMdd}");

        if (SDKPluginWrapper.CooldownLeft is > 0 and var seconds)
            LbGold?.Set($"冷却时间:{seconds}s");
        else
            LbGold?.Set($"{AdPrice}({AdsPerDay - Host.Current.Preferences.GetInt(viewCounter.Key)}次)");
    }
}

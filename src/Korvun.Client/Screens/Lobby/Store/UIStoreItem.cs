/*
 * Handles the taps on a store row. Purchase sends an order through the Owner at once, while
 * Increase, Decrease and Select gather units in mCurBuyCount and report them to the Owner, which
 * keeps the total. Show hands the row's template to the page through the static sCurSelectItem,
 * which UIStoreList reads on each update.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>One row of a store, which is bought at once or chosen in some number.</summary>
public sealed partial class UIStoreItem : Component
{
    /// <summary>The name of a panel that closes when something is bought.</summary>
    public const string ClosesOnPurchase = "Panelchongzhi11";

    private const int MostUnits = 99;

    /// <summary>The template that the page's detail view shows.</summary>
    public static BaseItem? sCurSelectItem { get; set; }

    public StoreData? InstItem { get; set; }
    public UIStoreList? Owner { get; set; }
    public int mCurBuyCount { get; private set; }
    public bool IsSelected { get; private set; }

    /// <summary>
    /// Zero without goods, so such a row adds nothing to the Owner's total.
    /// </summary>
    public uint UnitPrice => InstItem?.gold ?? 0;

    public static void ZhuanshiAD() => Init.Instance?.OrderForAd(Init.DiamondAd);

    public static void GlodAD() => Init.Instance?.OrderForAd(Init.GoldAd);

    public static void PowerAD() => Init.Instance?.OrderForAd(Init.PowerAd);

    public void Purchase()
    {
        if (Owner is null || InstItem is null)
            return;

        // Sold-out goods are known by the ending of their name, and are answered with a message
        // instead of an order.
        if (InstItem.name.EndsWith(StoreData.SoldOutSuffix, StringComparison.Ordinal))
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.STORE_ITEM_SALED);
            return;
        }

        // The Owner picks the request by its StoreType. The panel below closes without waiting for
        // an answer.
        Owner.UseItem(InstItem.id);
        Scenes.Find(ClosesOnPurchase).SetActive(false);
    }

    public void Increase()
    {
        if (mCurBuyCount >= MostUnits)
            return;

        mCurBuyCount++;
        Owner?.AddStoreItem(this);
    }

    public void Decrease()
    {
        if (mCurBuyCount <= 0)
            return;

        // The count must drop before the call, because RemoveStoreItem forgets the row only if it
        // finds no units left.
        mCurBuyCount--;
        Owner?.RemoveStoreItem(this);
    }

    public void Select()
    {
        IsSelected = !IsSelected;
        mCurBuyCount = IsSelected ? 1 : 0;
        if (IsSelected)
            Owner?.AddStoreItem(this);
        else
            Owner?.RemoveStoreItem(this);
    }

    public void Show() => sCurSelectItem = mItem;

    protected override void OnCreate() => UpdateUI();

    protected override void OnUpdate() => UpdateUI();
}

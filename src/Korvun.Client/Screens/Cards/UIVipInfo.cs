/*
 * Turns the lord's current VIP data into counts, prices, waiting times and a choice between a free
 * and a paid button. Each frame OnUpdate looks up two records by the privilege's type, what the
 * VIP level grants and what has been used, and derives everything from them, so nothing has to be
 * told when a use is spent. StartButton builds a ready-made row with its labels already connected;
 * elsewhere a screen sets just the labels it needs. Requests go out from Buy, from OnStart for the
 * ranking, and once when a cooldown has run out.
 */
using Korvun.Client.Screens.Campaign;
using static Korvun.Model.VipContext;

namespace Korvun.Client.Screens.Cards;

/// <summary>Shows the uses and the price of one VIP privilege, on whichever widgets it was given.</summary>
public sealed class UIVipInfo(INFO_TYPE type) : Component
{
    /// <summary>
    /// Set with the first request after a cooldown and not cleared again, so a component sends one
    /// at most; without it OnUpdate would send one every frame.
    /// </summary>
    private bool mHasRefreshVip;

    public INFO_TYPE InfoType => type;

    public Label? LbLv { get; set; }
    public Label? LbUseNum { get; set; }
    public Label? LbRemainFreeNum { get; set; }
    public Label? LbMaxFreeNum { get; set; }
    public Label? LbFreeDelta { get; set; }
    public Label? LbFreeCooldown { get; set; }
    public Label? LbBuyNum { get; set; }
    public Label? LbRemainBuyNum { get; set; }
    public Label? LbMaxBuyNum { get; set; }
    public Label? LbBuyNumGold { get; set; }
    public Label? LbGetExp { get; set; }

    // The tower's record.
    public Label? LbTowerUserName { get; set; }
    public Label? LbTowerRank { get; set; }
    public Label? LbTowerDate { get; set; }

    /// <summary>Shown while a free use is due, as <see cref="BtnBuy"/> is otherwise.</summary>
    public Node? BtnFree { get; set; }
    public Node? BtnBuy { get; set; }

    /// <summary>A button that is free or priced as the privilege stands, over the day's remaining uses.</summary>
    public static UIVipInfo StartButton(INFO_TYPE type, string caption, Action onTap)
    {
        // Both buttons run the same onTap, so the action itself is not told whether the use is
        // free. The paid one starts hidden until OnUpdate has compared the counts.
        var row = new UIVipInfo(type);
        var buy = Kit.Button(caption, onTap).Large().WithPrice(type == INFO_TYPE.掠夺搜索 ? "黄金" : "宝石");
        row.LbBuyNumGold = buy.Price?.Label;
        row.BtnFree = Kit.Column(
            Kit.Button(caption, onTap).Sized(240, 80),
            Uses("今日免费", row.LbRemainFreeNum = CardParts.Value(), row.LbMaxFreeNum = CardParts.Value())
        );
        row.BtnBuy = Kit.Column(
            buy.Sized(240, 80),
            Uses("还可购买", row.LbRemainBuyNum = CardParts.Value(), row.LbMaxBuyNum = CardParts.Value())
        );
        return Kit.Row(row.BtnFree.Spaced(2), row.BtnBuy.Spaced(2).Hidden()).Add(row);

        static Node Uses(string word, Label left, Label most) => CardParts.Labelled(word, CardParts.Ratio(left, most));
    }

    /// <summary>Buys a use of a privilege that has no screen of its own.</summary>
    public void Buy()
    {
        // Types other than these two send nothing.
        if (type == INFO_TYPE.点券商店刷新)
            PurchasetMsg.Instance().SubmitStorePointRefresh(bAuto: false);
        else if (type == INFO_TYPE.精英次数重置)
            FightMsg.Instance().SubmitPVEHeroNumReset();
    }

    protected override void OnStart()
    {
        if (type == INFO_TYPE.冲关排行)
            FightMsg.Instance().SubmitPVEInfiniteRank();
    }

    protected override void OnUpdate()
    {
        // Leaves before the type is used as an index into the two lists; the widgets stay as they
        // were built.
        if (type == INFO_TYPE.未知)
            return;

        var vip = Mansion.Lord.CurVipInfo;
        var (privilege, uses) = (vip.vipContext.vipDatas[(int)type], vip.instInfos[(int)type]);
        var sinceFreeUse = WallClock.Now - uses.lastFreeUseData;
        // With freeDelta 10 and the last free use 4 minutes ago, 6 minutes are left; once the time
        // is over this turns negative.
        var wait = TimeSpan.FromMinutes(privilege.freeDelta) - sinceFreeUse;
        var hasFreeUses = uses.useNum < privilege.freeNum;
        // Waiting matters only while free uses remain. With 2 of 5 used and 6 minutes left, the
        // paid button shows until the wait ends; with 5 of 5 used it shows regardless of time.
        var isWaiting = hasFreeUses && privilege.freeDelta != 0 && wait > TimeSpan.Zero;

        ShowCounts(privilege, uses);
        ShowTowerRecord();
        if (privilege.freeDelta != 0)
            LbFreeDelta?.Set(isWaiting ? Mansion.GetTimeString(wait, withMs: true) : "");
        if (privilege.cooldown != 0)
            ShowCooldown(TimeSpan.FromMinutes(privilege.cooldown) - sinceFreeUse);
        BtnFree.SetActive(hasFreeUses && !isWaiting);
        BtnBuy.SetActive(!hasFreeUses || isWaiting);
    }

    private void ShowCounts(VipData privilege, VipInfo.InstInfo uses)
    {
        LbLv?.Set($"{privilege.lv}");
        LbUseNum?.Set($"{uses.useNum}");
        LbMaxFreeNum?.Set($"{privilege.freeNum}");
        LbRemainFreeNum?.Set($"{privilege.freeNum - uses.useNum}");
        LbBuyNum?.Set($"{uses.buyNum}");
        LbRemainBuyNum?.Set($"{privilege.extraNum - uses.buyNum}");
        LbMaxBuyNum?.Set($"{privilege.extraNum}");
        // The price depends on how many uses were already bought.
        LbBuyNumGold?.Set($"{privilege.GetExtraValue(uses.buyNum)}");
        // Multiplied as long, so that a large experience value does not overflow an int. With
        // hostExp 50, 3 free and 2 bought uses give 250.
        LbGetExp?.Set($"{privilege.hostExp * (long)(uses.useNum + uses.buyNum)}");
    }

    private void ShowTowerRecord()
    {
        // Read anew each frame, so a record that arrives later appears by itself; until then the
        // fallbacks stand.
        LbTowerUserName?.Set(UITowerMgr.TowerRankData.GetValueOrDefault("角色名", "虚伪以待"));
        LbTowerRank?.Set(UITowerMgr.TowerRankData.GetValueOrDefault("层数", "1"));
        LbTowerDate?.Set(UITowerMgr.TowerRankData.GetValueOrDefault("时间", ""));
    }

    private void ShowCooldown(TimeSpan left)
    {
        LbFreeCooldown?.Set(left > TimeSpan.Zero ? Mansion.GetTimeString(left, withMs: false) : "");
        if (left > TimeSpan.Zero || mHasRefreshVip)
            return;

        mHasRefreshVip = true;
        CharacterMsg.Instance().SubmitUpdateVipInfo(type);
    }
}

/*
 * Drives the game to the screens where things are bought, so that each can be shown as a page. A
 * Page attribute names a page and carries the arguments for its method. Video and VipLevelUp reuse
 * Store for the taps and then wait for a text, while Battle starts a fight instead of entering the
 * lobby.
 */
using Korvun.Driver;

namespace Korvun.Gallery.Pages;

/// <summary>The stores, the exchange, the money tree, the advertisements and the VIP page.</summary>
public static class StorePages
{
    [Page("store-vouchers", "商城")]
    [Page("store-vouchers-sold", "商城 免费刷新 购买 Close")]
    [Page("store-vouchers-item", "商城 Head/Item")]
    [Page("store-vouchers-soul", "商城 Head/Soul")]
    [Page("store-paid", "商城 特惠")]
    [Page("store-exchange", "黄金Counter/Plus 兑换")]
    [Page("store-tree", "摇钱树")]
    [Page("store-tree-shaken", "摇钱树 摇一摇")]
    [Page("store-ads", "福利")]
    [Page("store-vip", "VIP")]
    public static void Store(GameDriver game, string taps)
    {
        game.EnterLobbyMidGame();
        // Targets are parted by single spaces and tapped in order, so a target's own name cannot
        // hold a space: "VIP 看广告 Watch黄金" makes three taps.
        foreach (var target in taps.Split(' '))
        {
            game.Wait(1);
            game.Tap(target);
        }
        game.Settle();
        game.Wait(0.5f);
    }

    [Page("store-video")]
    public static void Video(GameDriver game)
    {
        Store(game, "福利 Watch黄金");
        game.UntilSeen("何以解忧");
    }

    [Page("store-vip-up")]
    public static void VipLevelUp(GameDriver game)
    {
        Store(game, "VIP 看广告 Watch黄金");
        game.UntilSeen("VIP 提升");
        game.Wait(1);
        game.PressBack();
        game.Wait(1);
    }

    [Page("store-battle-bar", false)]
    [Page("store-battle", true)]
    public static void Battle(GameDriver game, bool open)
    {
        game.StartUncovered("出 . 野狼\n入 . .");
        if (open)
            game.Tap("BattleStore");
        game.Wait(1);
    }
}

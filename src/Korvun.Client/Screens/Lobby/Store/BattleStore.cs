/*
 * Builds the battle shop as a hidden dialog with two pages of goods, and the round button that
 * opens it. Each page is a UIStoreList with its own store type and with Row as the factory for its
 * items. The dialog is passed to Button, so one instance is opened again and again, and Open
 * brings the items to the stage's level first.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The pedlar of the battle scene, whose items go off as they are bought.</summary>
public static class BattleStore
{
    private const float Width = 536;
    private const float ListHeight = 540;

    public static Dialog Build()
    {
        // Only the fight page starts visible, matching the first tab; the tab callback then keeps
        // exactly one of them active.
        var (fight, function) = (Page(UIStoreList.STORE_TYPE.战斗), Page(UIStoreList.STORE_TYPE.功能).Hidden());
        var gems = Kit.Counter("宝石", width: 170);
        gems.Label.With(new ShowValue(), CurrencyCounter.ShowRmb());
        return Kit.Dialog(
                "随军货郎",
                600,
                Kit.Tabs(Width, tab => (fight.Active, function.Active) = (tab == 0, tab == 1), "战斗", "功能"),
                fight,
                function,
                Kit.Row(gems, Kit.Spacer(), Kit.Note("购买后立即使用")).Sized(Width)
            )
            .Named(UIStoreItem.ClosesOnPurchase)
            .Hidden();
    }

    public static Node Button(Dialog store) =>
        Kit.RoundButton("商城", () => Open(store), 66)
            .Named("BattleStore")
            .Holding(CardParts.Small("商店").Anchored(Align.Bottom, 0, -6))
            .Node;

    // As with the item bar, nothing is used in a quest's duel or while another skill is being aimed.
    private static void Open(Dialog store)
    {
        // A refused tap does nothing and gives no message.
        if (Room.IsQuestBattle || SkillManager.Instance.IsReady)
            return;

        // The descriptions are to give the numbers of this stage's level.
        foreach (var item in BaseItem.InventoryList.Values)
            item.LvUp(Assign.Stage?.lv ?? 1);
        // Opened only after the items have their level, which is 1 when there is no stage.
        store.Open();
    }

    private static Node Page(UIStoreList.STORE_TYPE type)
    {
        // Row is passed as a method, not called here, so the list can make a fresh row for each
        // item.
        var page = new UIStoreList
        {
            StoreType = type,
            Grid = Kit.Wrap(1).Spaced(6),
            PrefabStoreItem = Row,
        };
        return Kit.Scroll(page.Grid, "暂无货品").Sized(Width, ListHeight).With(page).Node;
    }

    private static UIStoreItem Row()
    {
        var (row, slot) = (new UIStoreItem(), Kit.Icon(Kit.FrameOf(3), 80));
        // The row exists before its button, which calls Purchase on it; price label and button
        // node are handed back to it afterwards.
        var buy = Kit.Button("", row.Purchase, ButtonKind.Gold).Sized(116, 52).WithPrice("宝石").Named("Buy");
        (row.LbPrice, row.ValueObject) = (buy.Price?.Label, buy.Node);
        // The labels start empty and are stored on the row while being laid out, so that they can
        // be filled later.
        var words = Kit.Column(
            row.LbName = Kit.Heading("", 24),
            row.LbDescription = Kit.Paragraph("", 280, TextSize.Small)
        );
        return Kit.ListRow(
                Width - 14,
                slot.Holding(row.SptIcon = Kit.Icon("", 62)),
                words.Spaced(2).Aligned(Align.Left).Growing(),
                buy
            )
            .Sized(Width - 14, 122)
            .Add(row);
    }
}

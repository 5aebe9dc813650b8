/*
 * Builds the bar and gives the room its slots, on which the room's AddItem and ClearItem then
 * work. The slots share one ItemPanel: a tap on a filled slot opens it, its buttons act on that
 * slot through Source, and itemLogic carries the use on from frame to frame. The panel in turn
 * reads the slot's state to choose what it shows. The spoils box is tied to the review panel and
 * keeps its own count.
 */
namespace Korvun.Client.Battle;

/// <summary>The foot of the battle scene: the item slots, the store and the spoils box, with the panels that they open.</summary>
public static class ItemBar
{
    private const int SlotCount = 4;
    private const float SlotSize = 78;

    public static Node Build(Room room)
    {
        var (panel, review) = (Panel(), ReviewPanel.Build());
        var store = Screens.Lobby.BattleStore.Build();
        // The slots are appended to the room's list, so a second Build for the same room would
        // double them. Their order counts: AddItem gives a new item to the first empty slot.
        room.ItemSlots.AddRange(Enumerable.Range(1, SlotCount).Select(number => Slot(number, panel)));
        var bar = Kit.Band(
            BattleLayout.ItemBar.Size.Y,
            Kit.Row(room.ItemSlots).Spaced(8).Named("ItemTable"),
            Screens.Lobby.BattleStore.Button(store),
            SpoilsBox(room, review.Node.Require<CheckBattleItem>())
        );
        return new Node(
            "Items",
            bar.At(0, BattleLayout.ItemBar.Centre.Y).AtDepth(BattleDepth.Controls),
            new Node("BattleStateAnchor").At(0, BattleLayout.Party.Centre.Y),
            panel,
            review,
            store
        );
    }

    private static itemLogic Slot(int number, ItemPanel panel)
    {
        var view = Kit.Slot(size: SlotSize).Named($"ItemSlot{number}").Tappable();
        view.Count.AtDepth(-2);
        // The View marks a slot that lasts; an itemLogic without one destroys its node when a use
        // ends.
        return view.Node.Add(new itemLogic { View = view, info = panel });
    }

    private static Node SpoilsBox(Room room, CheckBattleItem review)
    {
        var opened = Kit.Icon("FX_BaoXiang02", 76).Hidden();
        var chest = Kit.Icon("宝箱", 76).Named("Down-BOX").Holding(opened);
        // SpoilsCount takes a pick with a count of 0 as one, and hides the badge while the total
        // is 0.
        var badge = Kit.Badge().Anchored(Align.TopRight, 2, 4);
        return Kit.DarkRow(188, chest, Kit.Title("战利品", TextSize.Heading))
            .Sized(188, 72)
            .Spaced(2)
            .Padded(new Insets(8, 0))
            .Aligned(Align.Left)
            .Holding(badge)
            .With(new SpoilsCount(room, badge), new BtnBattleTop { Inquiry_down = review, xiangzi = opened.Node })
            .Tappable();
    }

    // It lies over the party, so that the whole board stays in view for aiming.
    private static ItemPanel Panel()
    {
        // ItemPanel shows at most one of choices, question and hint, by the state of the slot;
        // cancel stands outside them and stays in view.
        var (use, discard, confirm) = (Kit.Button("使用"), Kit.Secondary("丢弃"), Kit.Button("确定"));
        var cancel = Kit.Secondary("取消").OnBackKey();
        var sheet = Kit.Paper(
            Kit.Row(
                    Kit.Slot(size: 96).As(out var icon),
                    Kit.Column(Kit.Heading().As(out var name), Kit.Paragraph("", 450).Sized(450, 80).As(out var text))
                        .Spaced(4)
                        .Aligned(Align.Left)
                )
                .Spaced(18),
            Kit.Row(
                    Kit.Row(discard, use).Spaced(24).As(out var choices),
                    Kit.Row(Kit.Heading("立即使用？"), confirm).Spaced(16).Hidden().As(out var question),
                    Kit.Heading(ItemPanel.AimPrompt).Tinted(Palette.BadOnPaper).Hidden().As(out var hint),
                    cancel
                )
                .Spaced(24)
        );
        var panel = sheet
            .Sized(BattleLayout.Party.Size.X, BattleLayout.Party.Size.Y)
            .At(0, BattleLayout.Party.Centre.Y)
            .AtDepth(BattleDepth.Dialogs)
            .Named("ItemPanel")
            .Hidden()
            .With(new Collider())
            .Add(
                new ItemPanel
                {
                    Icon = icon,
                    Name = name,
                    desc = text,
                    Choices = choices,
                    ItemUseConfirm = question,
                    AimHint = hint.Node,
                }
            );
        use.OnTap(panel.UseSourceItem);
        discard.OnTap(panel.RemoveSourceItem);
        // ConfirmItem only sets a flag, and OnUpdate passes over a slot that awaits confirmation,
        // so the use has to be started again; the new skill then finds the flag set and goes on
        // without asking.
        confirm.OnTap(panel.ConfirmItem).OnTap(panel.UseSourceItem);
        cancel.OnTap(panel.ItemCancel);
        return panel;
    }
}

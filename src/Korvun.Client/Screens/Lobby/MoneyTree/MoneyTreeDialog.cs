/*
 * Lays out the money tree's dialog and hands the parts that change to a UIMoneyTree component. At
 * each update that component shows the notice of an unplanted tree or the days of the
 * subscription, with one of two claim buttons while it runs. The claim button only submits a
 * request; rocking the tree and dropping gems is done by the component's Shake.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The money tree in its moonlit garden.</summary>
internal static class MoneyTreeDialog
{
    public static void Open() => StoreScenes.OpenOnce("MoneyTree", Build);

    private static Dialog Build()
    {
        // Disabled at first, so the tree stands still until UIMoneyTree.Shake restarts the tween.
        var sway = new RotationTween
        {
            From = 9,
            Duration = 0.6f,
            Ease = Ease.Back,
            Enabled = false,
        };
        // Its label also serves as LbBuyCount of the store item below, which UIMoneyTree supplies
        // with MoneyTreeData.
        var yield = Kit.Price("宝石", size: 30);
        var (grown, left) = (Kit.Text().Bold(), Kit.Text().Bold());
        // The parts that depend on the subscription start hidden until the first update chooses
        // among them. IsInStore is left false, so the component requests the tree's state itself
        // after it starts.
        var panel = new UIMoneyTree
        {
            ItemMoneyTree = Kit.Row(Kit.Heading("每日可摇得"), yield).Add(new UIStoreItem { LbBuyCount = yield.Label }),
            LbContinueDays = grown,
            LbRemainDays = left,
            ObjNotBuy = Kit.Heading("摇钱树尚未种下").Hidden().Node,
            ObjHasBuy = Kit.Row(Days("已连续", grown), Days("本期还剩", left)).Spaced(40).Hidden(),
            ObjNotRecieve = Kit.Button("摇一摇", UIMoneyTree.Recieve, ButtonKind.Gold).Sized(220, 70).Hidden().Node,
            ObjHasRecieve = Kit.Button("今日已领取").Sized(220, 70).As(out var taken).Hidden().Node,
            ObjContinueBuy = Kit.Note("期满自动续种，无需花费").Hidden().Node,
            Sway = sway,
            FxAnchor = new Node("Effects").At(0, 60).AtDepth(-10),
        };
        taken.Usable = false;
        // The offsets nearly cancel, 190 - 196 = -6, which keeps the picture near the middle while
        // the sway turns it about a point 190 away from its own position.
        var tree = new Node("Tree", Kit.Picture("store-money-tree").At(0, 190)).At(0, -196).With(sway);
        return Kit.Dialog(
                "摇钱树",
                580,
                Kit.Picture("store-garden")
                    .Holding(
                        Kit.Glow(460).Faded(0.5f).At(0, 40),
                        tree,
                        Fx.Twinkle(Palette.Cream, 340, 240).At(0, 70),
                        panel.FxAnchor
                    ),
                panel.ItemMoneyTree,
                Kit.Box(500, 28, panel.ObjHasBuy),
                Kit.Box(500, 70, panel.ObjNotBuy, panel.ObjNotRecieve, panel.ObjHasRecieve),
                Kit.Box(500, 22, panel.ObjContinueBuy)
            )
            .With(panel);
    }

    private static Node Days(string word, Label count) => Kit.Row(Kit.Text(word), count, Kit.Text("天")).Spaced(6);
}

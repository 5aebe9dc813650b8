/*
 * Builds the screen of the lord's mines as one sheet with a node for each state a slot can be in.
 * The view and the pager are made first, because the state builders wire their buttons to them and
 * store the labels they create in the view. MineParts.Sheet adds the parts common to all states
 * and hides each state node, and MineParts.Build sets the sheet below the mine's picture and
 * arrows. The warning dialog is added last, over the finished screen.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The lord's own mines, one slot at a time.</summary>
internal static class MineScene
{
    public static Node Build()
    {
        var view = new UIMineData();
        var pager = new UIMineMgr { UIMine = view };
        // Each state node is assigned to the view within the argument list, so the view and the
        // sheet hold the same node. C# evaluates the arguments before the call, so all five exist
        // when Sheet hides them.
        var sheet = MineParts.Sheet(
            view,
            "被掠夺",
            view.ObjEmptyMine = Empty(pager),
            view.ObjUnproduct = Found(pager),
            view.ObjProducting = Producing(pager),
            view.ObjProductOver = Finished(view),
            view.ObjLockMine = Closed()
        );
        var plunder = Kit.RoundButton("对战", () => UILoading.LoadScene(SceneNames.Plunder), 84, "掠夺");
        var warning = AbandonWarning(pager);
        pager.ObjCancelTip = warning.Node;
        return Kit.Screen("矿洞", Assign.Instance().LoadLobby, MineParts.Build(pager, sheet), "mine-backdrop")
            .Holding(plunder.Anchored(Align.TopRight, -18, -76), warning);
    }

    /// <summary>
    /// Added with OnTap to buttons that already have a handler of their own, MineStart or
    /// ChangeForm, so one tap does both.
    /// </summary>
    private static void OpenEditor() => UILoading.LoadScene(SceneNames.CorpsEditor);

    /// <summary>
    /// The dialog's confirm button calls pager.Search as well, so that method serves both the first
    /// press and the confirmation.
    /// </summary>
    private static UIVipInfo SearchButton(UIMineMgr pager, string caption) =>
        UIVipInfo.StartButton(VipContext.INFO_TYPE.宝藏搜索, caption, pager.Search);

    private static Node Empty(UIMineMgr pager) =>
        new(
            "Empty",
            MineParts.Notice("查看", Kit.Heading("矿位空置"), Kit.Text("派人进山，也许能找到黄金、仙石或宝石")),
            SearchButton(pager, "探矿").AsAction(0)
        );

    private static Node Found(UIMineMgr pager)
    {
        var view = pager.UIMine;
        return new(
            "Found",
            MineParts.Notice(
                "锤子",
                Kit.Heading("发现矿脉！"),
                Kit.Row(view.LbAutoProductTime = Kit.Text().Bold(), Kit.Text("分钟后自动开采")).Spaced(4)
            ),
            SearchButton(pager, "重探").AsAction(-140),
            Kit.Button("开采", view.MineStart, ButtonKind.Gold).OnTap(OpenEditor).Sized(240, 80).AsAction(140, 11)
        );
    }

    private static Node Producing(UIMineMgr pager) =>
        MineParts
            .Production(pager.UIMine)
            .Holding(
                SearchButton(pager, "重探").AsAction(-140),
                Kit.Secondary("驻守", pager.UIMine.ChangeForm).OnTap(OpenEditor).Sized(240, 80).AsAction(140, 11)
            );

    private static Node Finished(UIMineData view) =>
        new(
            "Finished",
            Kit.Row(Kit.Icon("kit-tick", 48), Kit.Heading("开采完毕，可以收取了")),
            Fx.Twinkle(Palette.Amber, 360, 260).At(0, 400),
            Kit.Button("收取", view.Recieve, ButtonKind.Gold).Sized(260, 80).AsAction(0, 11)
        );

    private static Node Closed()
    {
        // Two labels for each figure, because the combined tip needs its own beside the single
        // one. MineLock writes the same text to both and shows at most one tip: with the lord's
        // level too low and "VIP3" as the next step, the combined one.
        Label[] levels = [Kit.Heading(), Kit.Heading()];
        Label[] vips = [Kit.Heading(), Kit.Heading()];
        var tips = new MineLock
        {
            LbTipMansionLv = levels,
            LbTipVipLv = vips,
            ObjTipMansionLv = Kit.Row(Kit.Text("主公达到"), levels[0], Kit.Text("级后开启")),
            ObjTipVipLv = Kit.Row(Kit.Text("达到"), vips[0], Kit.Text("后开启")),
            ObjTipAllLv = Kit.Row(Kit.Text("主公达到"), levels[1], Kit.Text("级或"), vips[1], Kit.Text("后开启")),
        };
        return new Node(
            "Closed",
            MineParts.Notice(
                "锁定",
                Kit.Heading("矿位未开启"),
                tips.ObjTipMansionLv,
                tips.ObjTipVipLv,
                tips.ObjTipAllLv
            ),
            Kit.Picture("mine-barrier").At(0, 400)
        ).With(tips);
    }

    private static Dialog AbandonWarning(UIMineMgr pager)
    {
        var dialog = Kit.Dialog(
            "放弃矿脉",
            Kit.Paragraph("这座矿还在开采，重新探矿会失去它已有的全部产出。", 460).Centred(),
            Kit.Row(Kit.Secondary("取消").As(out var cancel), Kit.Button("确定", pager.Search)).Spaced(40)
        );
        // Wired afterwards, because the cancel button is made as part of the dialog it has to
        // close.
        cancel.OnTap(dialog.Close);
        return dialog.Hidden();
    }
}

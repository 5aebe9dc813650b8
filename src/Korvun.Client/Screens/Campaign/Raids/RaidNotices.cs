/*
 * Builds the raid report as a hidden dialog and wires its labels, buttons and anchors into a
 * UIPVPSystemInfo, which gets factories for item icons and pranks. Closing the dialog clears the
 * pending reports and hides it, so the same nodes serve the next report. The controller sits on
 * the outer node, which stays active while the dialog is hidden.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>The lobby's sheet of raids suffered.</summary>
internal static class RaidNotices
{
    private const float Width = 496;
    private const float PrankSize = 120;
    private const float PrankDepth = -100;

    public static Node Build()
    {
        // Created before the dialog, because the dialog's expression stores its labels and buttons
        // in it as it builds them.
        var notices = new UIPVPSystemInfo
        {
            AnchorItemIcon = Kit.Row().Spaced(2),
            PrefabItemIcon = name => Kit.Slot(name, size: 50),
            AnchorSpoof = new Node("Pranks").AtDepth(PrankDepth),
            PrefabSpoof = Prank,
            SpoofHint = Kit.DarkWell(Kit.Text("点击散落的恶搞道具，把宅院收拾干净")).At(0, -500),
        };
        var dialog = Kit.Dialog(
                "宅院遇袭",
                Kit.Picture("raid-alarm"),
                Kit.Row(
                    notices.LbAttackerName = Kit.Heading("", TextSize.Title).Verbatim(),
                    Kit.Text("前来掠夺，结果"),
                    notices.LbIsSuccessful = Kit.Heading().Tinted(Palette.BadOnPaper)
                ),
                Kit.Well(
                        Loss("本次损失", out var gold, out var stones),
                        Kit.Divider(Width - 40),
                        Loss("累计损失", out var allGold, out var allStones)
                    )
                    .Sized(Width),
                Kit.Box(Width, 50, notices.AnchorItemIcon),
                Kit.Row(
                        Kit.Button("复仇", notices.Revenge).Sized(180, 60),
                        notices.BtnNext = Kit.Secondary("下一条", notices.NextEnemy).Sized(180, 60).Node,
                        notices.BtnClosed = Kit.Secondary("知道了").Sized(180, 60).Hidden().As(out var done).Node
                    )
                    .Spaced(40)
            )
            .Named("RaidNotices")
            .Hidden();
        (notices.LbMoney, notices.LbPill) = (gold, stones);
        (notices.LbTotalMoney, notices.LbTotalPill) = (allGold, allStones);
        notices.PVPInfoObject = dialog.Node;
        // The parts of the report that must stay readable and tappable under scattered pranks. The
        // title counts with its parent, where it has one, so that its surround is kept clear too.
        notices.SpoofKeepsClearOf =
        [
            dialog.Body,
            dialog.Title.Node.Parent ?? dialog.Title.Node,
            dialog.CloseButton,
            notices.SpoofHint,
        ];
        // Both hang on the modal and not on the dialog's body, so pranks can lie across the area
        // around the report.
        dialog.Modal.Holding(notices.SpoofHint, notices.AnchorSpoof);
        // Wired here because the button is made inside the expression that creates the dialog,
        // where the dialog cannot be used yet. Going through Close lets the handler below run.
        done.OnTap(dialog.Close);
        dialog.OnClose(() =>
        {
            UIPVPSystemInfo.ClearInfo();
            dialog.SetActive(false);
        });
        return new Node("Raids", dialog).With(notices);
    }

    /// <summary>
    /// Hands the labels back through out parameters; a property cannot be passed as one, so the
    /// caller copies them into the controller.
    /// </summary>
    private static Node Loss(string caption, out Label gold, out Label stones)
    {
        var (goldTag, stoneTag) = (Kit.Price("黄金"), Kit.Price("仙石"));
        (gold, stones) = (goldTag.Label, stoneTag.Label);
        return Kit.Row(
            Kit.Text(caption).Sized(130),
            goldTag.Aligned(Align.Left).Sized(170),
            stoneTag.Aligned(Align.Left).Sized(130)
        );
    }

    private static UISpoof Prank()
    {
        var icon = Kit.Icon("", PrankSize).Named("Prank").Tappable();
        return icon.Node.Add(new UISpoof { SptIcon = icon });
    }
}

/*
 * Assembles a hidden dialog with a scrolling grid and a closing button, and wires them into a
 * UIReward that fills and opens it.
 */
namespace Korvun.Client.Screens.Cards;

/// <summary>Builds the one <see cref="UIReward"/>: a sheet of prizes in turning rays.</summary>
internal static class RewardPopup
{
    private const float Width = 580;

    public static UIReward Build()
    {
        // The single column and the list height of 1 last only until UIReward.Show sets both from
        // the entries.
        var grid = Kit.Wrap(1).Spaced(18);
        var list = Kit.Scroll(grid).Sized(Width - 64, 1);
        var accept = Kit.Button("确定").Named("AcceptReward");
        var dialog = Kit.Dialog("", Width, Kit.Space(1, 1), list, accept).Named("RewardPopup").Hidden();
        accept.OnTap(dialog.Close);
        dialog.Behind(Fx.Rays(Palette.Amber, 980).Faded(0.8f));
        dialog.Body.AddChild(Fx.Twinkle(Palette.Amber, Width, 200).Stretched());
        // The component sits on the outer node, so hiding the dialog does not hide the component's
        // own node.
        return new Node("Reward", dialog).Add(
            new UIReward
            {
                Grid = grid.Node,
                List = list,
                Rows = new RewardRows(96, namesCurrencies: true),
                RewardObject = dialog,
            }
        );
    }
}

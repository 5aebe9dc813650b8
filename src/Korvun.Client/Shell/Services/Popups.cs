using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Shell;

/// <summary>The boxes of <see cref="UIShowMsgError"/>.</summary>
internal static class Popups
{
    private const float MessageSeconds = 2.2f;

    // In front of the dialogs that a message may come with.
    private const float MessageDepth = -4000;

    public static Node Build() =>
        new Node("Popups").With(
            new UIShowMsgError
            {
                MsgBox = new Template("MsgBox", Message),
                MsgMoney = new Template("MsgMoney", NotEnoughGold),
                MsgMansion = new Template("MsgMansion", LevelUpDialog.Build),
            }
        );

    private static Node Message()
    {
        var text = Kit.Paragraph("", 460, 26).Centred().Verbatim();
        var panel = Kit.Lacquer(text).Padded(new Insets(36, 28)).At(0, 270).PoppingIn();
        var box = new Node("MsgBox", panel);

        // Real time, so that a message can be read in a battle at four times the speed.
        var timer = new AlphaTween
        {
            Delay = MessageSeconds,
            Duration = 0.3f,
            UsesRealTime = true,
        };
        return box.AtDepth(MessageDepth).With(new Msgbx { Msg = text, Panel = panel }, timer.Then(() => box.Destroy()));
    }

    private static Dialog NotEnoughGold()
    {
        var dialog = Kit.Dialog(
            "黄金不足",
            Kit.Box(128, 128, Kit.Glow(190), Kit.Icon("一袋黄金", 128)),
            Kit.Text("出征、完成任务或开采矿洞都能获得黄金。", 24),
            Kit.Row(Kit.Secondary("知道了").As(out var close), Kit.Button("去兑换").As(out var exchange)).Spaced(30)
        );
        exchange.OnTap(dialog.Close).OnTap(Screens.Lobby.ExchangeDialog.Open);
        close.With(new btnquit(dialog.Node));
        return dialog.DestroyedOnClose();
    }
}

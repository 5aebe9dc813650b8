/*
 * Builds the dialogs of a battle once, all hidden, and ties them to the room, which keeps
 * references to them and supplies the actions behind several of the buttons. Build returns one
 * node to hang in the scene; the quit dialog also leaves through the out parameter, because the
 * information bar is built with it. Retreating and leaving a lost battle are left to the
 * components on those buttons.
 */
namespace Korvun.Client.Battle;

/// <summary>The dialogs that stop a battle: quitting, losing and being offered a recovery.</summary>
internal static class BattleWindows
{
    private const float TextWidth = 480;

    public static Node Build(Room room, out Dialog quit)
    {
        quit = QuitDialog(room);
        var campaignLoss = LossDialog("胜败乃兵家常事。提升将领的等级、技能与装备，再来挑战吧！").Named("GameStop");
        room.FailConfirmDLG = LossDialog("此战失利，且回营整顿兵马，来日再战！").Named("FailConfirm");
        room.RecycleHero = RecoveryDialog(room);
        room.GameStopWindow.AddRange([campaignLoss, room.FailConfirmDLG, quit.Node]);
        return new Node("Windows", quit, room.RecycleHero, campaignLoss, room.FailConfirmDLG);
    }

    private static Dialog QuitDialog(Room room)
    {
        // The retreat button has a row to itself because BtnTreatLogic hides its parent for a new
        // lord: straight in the outer row, it would take the other two buttons with it.
        var dialog = Kit.Dialog(
            "离开战斗",
            Kit.Icon("战旗", 84),
            Kit.Paragraph("", TextWidth, 24).Centred().As(out var warning),
            Kit.Row(
                    Kit.Secondary("认输", room.GiveUp).As(out var giveUp),
                    Kit.Row(Kit.Secondary("撤退").With(new BtnTreatLogic())),
                    Kit.Button("继续战斗").OnBackKey().As(out var resume)
                )
                .Spaced(14)
        );
        // Closing is hooked up only here because the buttons are made before the dialog that they
        // close.
        resume.OnTap(dialog.Close);
        giveUp.OnTap(dialog.Close);
        return dialog
            .WithoutClose()
            .Named("Quit")
            .Hidden()
            .With(new UISuteDescOfBattle { desc = warning, BtnCancel = resume.Node });
    }

    private static Node LossDialog(string advice) =>
        Kit.Dialog(
                "战斗失败",
                Kit.Picture("board-defeat"),
                Kit.Paragraph(advice, TextWidth, 24).Centred(),
                Kit.Button("返回").With(new BtnLeaveLostBattle()).OnBackKey()
            )
            .WithoutClose()
            .Hidden()
            .Node;

    private static Node RecoveryDialog(Room room)
    {
        var dialog = Kit.Dialog(
            "全军覆没",
            Kit.Picture("board-defeat"),
            Kit.Paragraph("花费宝石为主将疗伤，继续战斗？", TextWidth, 24).Centred(),
            Kit.Price("宝石").As(out var price),
            Kit.Row(
                    Kit.Secondary("认输", room.GiveUp),
                    Kit.Secondary("恢复一半", room.RmbRecover).As(out var half),
                    Kit.Button("全部恢复", room.RmbRecoverFull).As(out var full)
                )
                .Spaced(14)
        );
        half.OnTap(dialog.Close);
        full.OnTap(dialog.Close);
        // The price is built without an amount, so the room needs the label to show one.
        room.RmbRcCost = price.Label;
        return dialog.WithoutClose().Named("RecycleHero").Hidden().Node;
    }
}

/*
 * Builds the mailbox screen and wires it to one UIEmailList, which makes the rows from the
 * templates given here and opens the readers and the composer. A tap on a row calls ShowContext,
 * which opens a reader if the text is at hand and requests the text if not. Deleting takes two
 * steps: the reader's button opens the question, and its confirm button runs DeleteEmail2.
 */
using static Korvun.Client.Screens.Lobby.LobbyPanels;

namespace Korvun.Client.Screens.Lobby;

/// <summary>The mailbox, under a post station at which the wild geese pass.</summary>
internal static class MailScene
{
    private const float ListHeight = 490;

    public static Node Build()
    {
        // UIEmailList switches this notice by its own count of system mails. The count falls when
        // a mail is deleted, although the row is only hidden and stays in the grid.
        var none = Kit.EmptyNotice(Kit.Note("暂无系统邮件")).Anchored(Align.Centre);
        var system = SortedList(PanelWidth, ListHeight, "", out var systemGrid).Holding(none);
        var players = SortedList(PanelWidth, ListHeight, "暂无玩家来信", out var playerGrid);
        // The readers need question.Open, so the question comes before the mailbox. Its confirm
        // button is handed out because its action belongs to the mailbox, which does not exist
        // yet.
        var question = DeleteQuestion(out var confirm);
        var mailbox = new UIEmailList
        {
            ObjEmailNone = none,
            GridSystem = systemGrid,
            PrefabEmailSystem = new Template("Mail", () => Row(Kit.Icon("邮件", 64))),
            ShowEmailSystem = MailDialogs.Reader(question.Open, canReply: false),
            GridUser = playerGrid,
            PrefabEmailUser = new Template("Mail", () => Row(Kit.Icon("好友", 64))),
            ShowEmailUser = MailDialogs.Reader(question.Open, canReply: true),
            SendEmailUser = MailDialogs.Composer(),
            DeletUI = question.Node,
        };
        // DeleteEmail2 takes the player mail reader if that is running and the system reader
        // otherwise, so the question should be opened only from a reader.
        confirm.OnTap(mailbox.DeleteEmail2);

        var panel = Kit.Lacquer(
            Pager(PanelWidth, null, ("系统邮件", system), ("玩家邮件", players)),
            system,
            players,
            Kit.Button("写信", mailbox.WriteEmail)
        );
        return Screen("邮件", "scene-post-station", Scenery(), panel.Sized(Kit.BodyWidth, 670))
            .Holding(mailbox.ShowEmailSystem, mailbox.ShowEmailUser, mailbox.SendEmailUser, question)
            .With(mailbox);
    }

    private static Node Scenery() =>
        new(
            "Scenery",
            TitleArt.Drifting(Kit.Picture("login-crane").Scaled(0.9f).At(120, 262), 14, 9, 2.4f),
            TitleArt.Drifting(Kit.Picture("login-crane").Scaled(0.6f).At(66, 286), 10, -7, 1.9f),
            TitleArt.Figure("黄月英", 1.15f).Mirrored().At(150, 16)
        );

    private static UIEmail Row(Sprite icon)
    {
        // GiftListObj is just the icon here, shown while the mail has attachments. With no
        // GridGift or PrefabGift set, UIEmail lists no gifts in a row.
        var mail = new UIEmail { FlagHasRead = Kit.Dot().Node, GiftListObj = Kit.Icon("礼包", 52).Node };
        var lines = Kit.Column(
            mail.LbTitle = Kit.Heading().Verbatim().FlushLeft().Sized(400, 28),
            MailDialogs.Byline(mail)
        );
        return Kit.ListRow(
                PanelWidth - 12,
                icon.Holding(mail.FlagHasRead),
                lines.Aligned(Align.Left).Growing(),
                mail.GiftListObj
            )
            .Spaced(14)
            .Padded(16)
            .Tappable(mail.ShowContext)
            .Add(mail);
    }

    private static Dialog DeleteQuestion(out KitButton confirm)
    {
        var cancel = Kit.Secondary("取消");
        var question = Kit.Dialog(
            "删除邮件",
            480,
            Kit.Text("删除后无法找回，确定删除？", 24),
            Kit.Row(cancel, confirm = Kit.Button("确定")).Spaced(40)
        );
        // Wired last, since the button is a part of the dialog that it has to close.
        cancel.OnTap(question.Close);
        return question.Hidden();
    }
}

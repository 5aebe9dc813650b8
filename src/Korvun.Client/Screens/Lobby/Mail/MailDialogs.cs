/*
 * Builds the reader and the composer, each a hidden dialog with a UIEmail component on it. In the
 * reader that component fills the labels from InstData at every update. The composer's InstData
 * stays null, which makes the update return early and leaves what the player has typed alone.
 * Deleting is left to the action the caller passes in.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The sheets on which mail is read and written. Each is built hidden.</summary>
internal static class MailDialogs
{
    private const float Width = 496;
    private const float TextHeight = 250;

    /// <summary>
    /// Stores two new labels in the mail, so it is to be called once for each component; a second
    /// call would leave the first pair unfilled.
    /// </summary>
    public static Node Byline(UIEmail mail) =>
        Kit.Row(mail.LbSenderName = Kit.Note().Verbatim(), mail.LbDate = Kit.Note()).Spaced(20);

    public static UIEmail Reader(Action onDelete, bool canReply)
    {
        var mail = new UIEmail { GridGift = Kit.Column(), PrefabGift = new Template("Attachment", Attachment) };
        mail.RewardInfo = UIRewardInfo.Build(columns: 2);
        mail.GiftListObj = Kit.Well(Kit.Row(Kit.Seal("附件"), mail.RewardInfo, mail.GridGift).Spaced(24)).Sized(Width);
        var actions = Kit.Row(Kit.Secondary("删除", onDelete)).Spaced(40);
        if (canReply)
            actions.AddChild(Kit.Button("回复", mail.ReplayEmail));

        var reader = Kit.Dialog(
            "来信",
            mail.LbTitle = Kit.Heading("", 30).Verbatim().Sized(Width, 34),
            Kit.Row(Kit.Chip().As(out var kind), Byline(mail)).Spaced(20),
            Kit.Divider(Width),
            Kit.Scroll(mail.LbContext = Kit.Paragraph("", Width - 20, 24).Verbatim()).Sized(Width, TextHeight),
            mail.GiftListObj,
            actions
        );
        mail.LbEmailType = kind.Label;
        return reader.Hidden().Node.Add(mail);
    }

    public static UIEmail Composer()
    {
        var receiver = Kit.Field("主公的名字", Width, lead: Kit.Note("收信人")).Named("Receiver");
        var body = Kit.Area("写点什么吧", Width, TextHeight).Named("Letter");
        body.MaxLength = EmailData.MaxTextLength;
        // In this component LbTitle is only for show: Send submits the texts of the receiver and
        // the letter.
        var mail = new UIEmail
        {
            LbSenderName = receiver.Label,
            LbTitle = Kit.Heading("见字如面").Verbatim().Sized(Width, 30),
            LbContext = body.Label,
        };
        var send = Kit.Button("发送", mail.Send);
        // After a tap the composer stays open if FocusFirstEmpty returns true, and is hidden
        // otherwise.
        var composer = Kit.Dialog("写信", mail.LbTitle, receiver, body, send);

        // The text stays, so a letter that was refused can be put right.
        send.OnTap(() => composer.SetActive(Kit.FocusFirstEmpty(receiver, body)));
        return composer.Hidden().Node.Add(mail);
    }

    /// <summary>
    /// Makes one row of GridGift. UIEmail.ListGifts requires a UIGiftData on it and sets its gift
    /// and mail after the row is made, so the button is tied to the instance and not to a gift.
    /// </summary>
    private static UIGiftData Attachment()
    {
        var gift = new UIGiftData();
        return Kit.Button("领取", gift.RecieveEmailGift, ButtonKind.Gold).Small().Node.Add(gift);
    }
}

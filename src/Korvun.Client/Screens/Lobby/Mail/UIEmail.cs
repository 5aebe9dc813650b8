/*
 * Shows the mail in InstData on whichever labels and nodes the builder has supplied, so one
 * component serves rows, readers and the composer. OnUpdate writes them all again each time, so a
 * text or read mark that arrives later appears by itself. The player's actions go to UIEmailList,
 * which opens the dialogs, or to CommunicationMsg, which is given a mail's send date to tell which
 * one is meant.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>One mail as a list row or a reader, or the composer, which shows none.</summary>
public sealed class UIEmail : Component
{
    /// <summary>
    /// The mail for which the present gift rows were made; it spares ListGifts from rebuilding them
    /// at every update.
    /// </summary>
    private EmailData? giftsListedOf;

    public EmailData? InstData { get; set; }

    public Label? LbEmailType { get; set; }

    /// <summary>In the composer, the receiver.</summary>
    public Label? LbSenderName { get; set; }
    public Label? LbDate { get; set; }
    public Label? LbTitle { get; set; }
    public Label? LbContext { get; set; }

    /// <summary>The mark of a mail that is still unread.</summary>
    public Node? FlagHasRead { get; set; }

    /// <summary>Shown while the mail has attachments.</summary>
    public Node? GiftListObj { get; set; }
    public Node? GridGift { get; set; }
    public Template? PrefabGift { get; set; }

    /// <summary>Shows the first attachment, whose key is its reward string.</summary>
    public UIRewardInfo? RewardInfo { get; set; }

    /// <summary>
    /// A null or empty text is requested instead, and this call then opens no reader.
    /// </summary>
    public void ShowContext()
    {
        if (InstData is { context.Length: > 0 })
            UIEmailList.Instance?.ShowEmailContext(InstData);
        else if (InstData != null)
            CommunicationMsg.Instance().SubmitGetEmailContext(InstData.sendDate);
    }

    /// <summary>
    /// Only submits the request. The row and the reader are hidden when UIEmailList.DeleteEmail is
    /// called.
    /// </summary>
    public void Delete()
    {
        if (InstData != null)
            CommunicationMsg.Instance().SubmitDeleteEmail(InstData.sendDate);
    }

    public void ReplayEmail()
    {
        if (InstData != null)
            UIEmailList.Instance?.ReplayEmail(InstData);
    }

    /// <summary>
    /// Reads the labels and not InstData, which is null in the composer.
    /// </summary>
    public void Send()
    {
        if (LbSenderName != null && LbContext != null)
            CommunicationMsg.Instance().SubmitSendEmail(LbSenderName.Text, LbContext.Text);
    }

    protected override void OnUpdate()
    {
        if (InstData is not { } mail)
            return;

        LbEmailType?.Set($"{mail.emailType}");
        LbSenderName?.Set(mail.senderName);
        LbDate?.Set($"{mail.sendDate:yyyy-MM-dd}");
        LbTitle?.Set(mail.title);
        LbContext?.Set(mail.context);
        // Switched off here but never on again, so a component that is given another mail keeps
        // the mark hidden.
        if (mail.hasRead)
            FlagHasRead.SetActive(false);

        ListGifts(mail);
        // An empty list leaves the last reward in place, but in the reader the line after this
        // hides the well that holds it.
        if (mail.giftList is [var first, ..])
            RewardInfo?.InstRewardInfo = first.key;
        GiftListObj.SetActive(mail.giftList.Count > 0);
    }

    private void ListGifts(EmailData mail)
    {
        if (GridGift is null || PrefabGift is null)
            return;
        // The rows are kept while the mail is the same and the counts agree. If a mail with three
        // gifts drops to two, three rows stand against two gifts and all are made again.
        if (giftsListedOf == mail && GridGift.Children.Count == mail.giftList.Count)
            return;

        giftsListedOf = mail;
        GridGift.DestroyChildren();
        foreach (var gift in mail.giftList)
        {
            var row = PrefabGift.Make(GridGift).Named(gift.name).Require<UIGiftData>();
            (row.InstData, row.OwnerEmail) = (new() { gift = gift }, mail);
        }
    }
}

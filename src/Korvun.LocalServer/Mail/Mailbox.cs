namespace Korvun.LocalServer.Mail;

/// <summary>Delivers mail. Nothing is pushed: the client asks for new mail every two minutes.</summary>
internal static class Mailbox
{
    private const int Capacity = 100;
    private const string SystemSender = "府中驿丞";

    /// <summary>Puts a letter in this lord's mailbox, from the system unless a sender is named.</summary>
    public static void ReceiveMail(
        this LordContext context,
        string title,
        string text,
        string attachment = "",
        string? fromLord = null
    )
    {
        var lord = context.Lord;
        // The client tells letters apart by their date to the second, and asks only for those after its newest.
        var thisSecond = context.Now.AddTicks(-(context.Now.Ticks % TimeSpan.TicksPerSecond));
        lord.LastLetterDate = thisSecond > lord.LastLetterDate ? thisSecond : lord.LastLetterDate.AddSeconds(1);
        if (lord.Letters.Count >= Capacity)
            lord.Letters.Remove(lord.Letters.Find(letter => letter.Attachment == "") ?? lord.Letters[0]);
        lord.Letters.Add(new(lord.LastLetterDate, fromLord, title, text) { Attachment = attachment });
    }

    /// <summary>A letter as lists carry it: without its text, so that opening it asks for that and marks it read.</summary>
    public static EmailData ToRecord(this Letter letter) =>
        new()
        {
            emailType = letter.FromLord is null ? EmailData.EMAIL_TYPE.系统 : EmailData.EMAIL_TYPE.玩家,
            sendDate = letter.Date,
            senderName = letter.FromLord ?? SystemSender,
            title = letter.Title,
            hasRead = letter.IsRead,
            giftList = letter.Attachment == "" ? [] : [new() { key = letter.Attachment, reward = letter.Attachment }],
        };
}

namespace Korvun.LocalServer.Mail;

/// <summary>Delivers mail. Nothing is pushed: the client asks for new mail every two minutes.</summary>
internal static class Mailbox
{
    public const int Capacity = 100;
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
        lord.Letters.Add(new(lord.LastLetterDate, fromLord, title, text) { Attachment = attachment });

        // Also while the lord is online, or his mailbox would grow for as long as others write. His client may still
        // show a letter dropped here: opening it says that it is gone, and deleting it takes it off the list.
        lord.Trim();
    }

    /// <summary>Drops the oldest letters over the capacity, those already read first. A reward is never dropped.</summary>
    public static void Trim(this LordSave lord)
    {
        while (lord.Letters.Count > Capacity && NextToDrop(lord.Letters) is { } dropped)
            lord.Letters.Remove(dropped);
    }

    private static Letter? NextToDrop(List<Letter> letters) =>
        letters.Find(letter => letter is { IsRead: true, Attachment: "" })
        ?? letters.Find(letter => letter.Attachment == "");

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

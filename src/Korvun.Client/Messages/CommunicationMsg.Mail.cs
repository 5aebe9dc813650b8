/*
 * Keeps the lord's mail list, its unread count and the mail screen in step with the server.
 * Replies about one mail do not name it, so ReadMail takes the date from the request and looks the
 * mail up in the list. The reply to the mail list also brings the system notices, while the
 * announcement board has its own request and two tables.
 */
using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Messages;

// The mailbox and the announcement board. A mail is named by its send date.
public sealed partial class CommunicationMsg
{
    public void SubmitGetEmailList(DateTime lastDate) => Request(MsgId.GET_EMAIL_LIST, lastDate);

    /// <summary>Asks for the mail that is newer than any the lord holds.</summary>
    public void SubmitGetEmailList() => SubmitGetEmailList(Lord.EmailList.FirstOrDefault()?.sendDate ?? default);

    public void SubmitGetEmailContext(DateTime date) => Request(MsgId.GET_EMAIL_CONTEXT, date);

    public void SubmitSendEmail(string recieverName, string context)
    {
        // An empty name or an empty text sends nothing.
        if (recieverName.Length > 0 && context.Length > 0)
            Request(MsgId.SEND_EMAIL, recieverName, context);
    }

    public void SubmitDeleteEmail(DateTime date) => Request(MsgId.DELETE_EMAIL, date);

    public void SubmitRecieveEmailGift(DateTime date, string giftId) => Request(MsgId.RECIEVE_EMAIL_GIFT, date, giftId);

    public void SubmitGetAnnouncement() => Request(MsgId.GET_ANNOUNCEMENT);

    [Handles(MsgId.GET_EMAIL_LIST)]
    internal void OnParseGetEmailList(TqNwkPacket reply)
    {
        // Two polls that were under way together bring the same mail.
        var held = Lord.EmailList.ConvertAll(mail => mail.sendDate);
        // The dates in held were copied before the loop, so inserting into the list does not
        // disturb the check.
        foreach (var mail in reply.ReadList(EmailData.Write).Where(mail => !held.Contains(mail.sendDate)))
        {
            // SubmitGetEmailList takes the first entry as the newest, which holds only if the
            // reply runs from old to new.
            Lord.EmailList.Insert(0, mail);
            Lord.unreadedEmailCount += mail.hasRead ? 0u : 1;
            UIEmailList.Instance?.AddNewEmail(mail);
        }

        BroadcastSystemList.Clear();
        BroadcastSystemList.AddRange(reply.ReadStrings());
    }

    [Handles(MsgId.GET_EMAIL_CONTEXT)]
    internal static void OnParseGetEmailContext(TqNwkPacket reply, TqNwkPacket request)
    {
        // The mail may have been deleted while the request was under way; the reply is then
        // ignored.
        if (ReadMail(request) is not { } mail)
            return;

        mail.ParseContext(reply.ReadString());
        // Only the first opening counts down, and the check against 0 keeps the unsigned count
        // from wrapping.
        if (!mail.hasRead && Lord.unreadedEmailCount > 0)
            Lord.unreadedEmailCount--;
        mail.hasRead = true;
        UIEmailList.Instance?.ShowEmailContext(mail);
    }

    [Handles(MsgId.SEND_EMAIL)]
    internal static void OnParseSendEmail() => UIShowMsgError.ShowErrorInfo("发送成功!");

    [Handles(MsgId.DELETE_EMAIL)]
    internal static void OnParseDeleteEmail(TqNwkPacket reply, TqNwkPacket request)
    {
        if (ReadMail(request) is not { } mail)
            return;

        Lord.EmailList.Remove(mail);
        UIEmailList.Instance?.DeleteEmail(mail);
    }

    [Handles(MsgId.RECIEVE_EMAIL_GIFT)]
    internal static void OnParseRecieveEmailGift(TqNwkPacket reply, TqNwkPacket request)
    {
        reply.ApplyRewardBlock();
        // The date must be read before the gift id, as SubmitRecieveEmailGift wrote them; the
        // tuple evaluates from left to right.
        var (mail, giftId) = (ReadMail(request), request.ReadString());
        if (mail?.giftList.Find(gift => gift.key == giftId) is { } taken)
            mail.giftList.Remove(taken);
    }

    [Handles(MsgId.GET_ANNOUNCEMENT)]
    internal static void OnParseGetAnnouncement(TqNwkPacket reply)
    {
        UIAnnouncementMgr.ShowTime = reply.ReadInt64();
        ReadNotices(reply, UIAnnouncementMgr.sListActivites);
        ReadNotices(reply, UIAnnouncementMgr.sListSystem);
        UIAnnouncementMgr.Instance?.Show();
    }

    private static EmailData? ReadMail(TqBuffer request)
    {
        // The date is read once, outside the lambda, which would otherwise advance the reader for
        // each mail it tests.
        var date = request.ReadDate();
        return Lord.EmailList.Find(mail => mail.sendDate == date);
    }

    private static void ReadNotices(TqBuffer reply, OrderedDictionary<string, string> notices)
    {
        // A key that is already present gets the new text, and keys that the reply leaves out
        // stay.
        foreach (var (key, text) in reply.ReadList(pair => (pair.ReadString(), pair.ReadString())))
            notices[key] = text;
    }
}

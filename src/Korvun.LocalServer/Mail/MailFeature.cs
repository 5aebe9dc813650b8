using Korvun.LocalServer.Notices;

namespace Korvun.LocalServer.Mail;

/// <summary>The lord's mailbox.</summary>
internal sealed class MailFeature : Feature
{
    private const int TitleLength = 10;

    // Five letters at once, then one every ten seconds: faster than anyone writes one.
    private readonly Pace _posting = new(burst: 5, TimeSpan.FromSeconds(10));

    public override void Register(Routes routes)
    {
        routes.On(MsgId.GET_EMAIL_LIST, SendNewMail);
        routes.On(MsgId.GET_EMAIL_CONTEXT, Open);
        routes.On(MsgId.SEND_EMAIL, Post);
        routes.On(MsgId.DELETE_EMAIL, Delete);
        routes.On(MsgId.RECIEVE_EMAIL_GIFT, PayAttachment);
    }

    public override void OnLordCreated(LordContext context)
    {
        var welcome = context.Data.Notices.Welcome;
        if (!context.Lord.IsRival)
            context.ReceiveMail(welcome.Title, welcome.Text, welcome.Reward);
    }

    // Before the snapshot, so that a letter dropped here was never on the client's screen.
    public override void OnLogin(LordContext context) => context.Lord.Trim();

    // Oldest first, because the client puts each letter in front of the last.
    private static void SendNewMail(Request request)
    {
        var newestKnown = request.Body.ReadDate();
        request.Reply.WriteList(
            request.Lord.Letters.Where(letter => letter.Date > newestKnown).Select(Mailbox.ToRecord),
            EmailData.Read
        );
        request.Reply.WriteStrings(request.Data.Notices.Scrolling);
    }

    // The marker always follows, and the client splits at the last one, so no text can forge an attachment.
    private static void Open(Request request)
    {
        var letter = ReadLetter(request);
        letter.IsRead = true;
        request.Reply.Write(letter.Text + EmailData.AttachmentMarker + letter.Attachment);
    }

    private void Post(Request request)
    {
        _posting.Take(request);
        var receiver = request.FindLord(request.Body.ReadString().Trim()) ?? throw Refuse(CHAR_NOT_EXIST);
        var text = PlayerText.Read(request.Body, EmailData.MaxTextLength);
        var opening = string.Concat(text.EnumerateRunes().Take(TitleLength));
        receiver.ReceiveMail(opening == text ? text : opening + "…", text, fromLord: request.Lord.Name);
    }

    // A letter that the full mailbox has dropped since the client was sent it is gone already, as the client wants.
    private static void Delete(Request request)
    {
        var date = request.Body.ReadDate();
        if (request.Lord.Letters.Find(letter => letter.Date == date) is not { } letter)
            return;
        Require(letter.Attachment == "", NOT_ENOUGH_CONDITION, "请先领取附件!");
        request.Lord.Letters.Remove(letter);
    }

    private static void PayAttachment(Request request)
    {
        var (letter, key) = (ReadLetter(request), request.Body.ReadString());
        Require(letter.Attachment != "", HAS_RECIEVE_REWARD);
        Require(key == letter.Attachment, DATA_ERROR);
        request.GrantAndReply(letter.Attachment);
        letter.Attachment = "";
    }

    private static Letter ReadLetter(Request request)
    {
        var date = request.Body.ReadDate();
        return request.Lord.Letters.Find(letter => letter.Date == date)
            ?? throw Refuse(DATA_ERROR, "这封邮件已不存在!");
    }
}

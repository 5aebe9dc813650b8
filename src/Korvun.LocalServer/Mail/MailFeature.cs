namespace Korvun.LocalServer.Mail;

/// <summary>The lord's mailbox.</summary>
internal sealed class MailFeature : Feature
{
    public override void Register(Routes routes) => routes.On(MsgId.GET_EMAIL_LIST, SendNewMail);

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
}

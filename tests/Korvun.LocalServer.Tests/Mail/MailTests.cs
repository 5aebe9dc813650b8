/*
 * Tests how letters and their attachments are stored, paid and dropped. Each test joins one lord
 * to its own TestServer, fills the mailbox directly through ReceiveMail, and then compares the
 * client's answers with the letters and wallet held by the server.
 */
using Korvun.LocalServer.Mail;

namespace Korvun.LocalServer.Tests.Mail;

public sealed class MailTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void AnAttachmentIsPaidOnceAndOnlyAsStored()
    {
        var client = _server.Join(prepare: context => context.ReceiveMail("赏", "给你", "宝石X7"));
        var (date, gems) = (_server.Lord().Letters[^1].Date, _server.Lord().Wallet.Gems);

        // The client sends the attachment text along, but an altered one is refused and the stored
        // one is what pays: 7 gems.
        Assert.Equal(DATA_ERROR, client.Refused(MsgId.RECIEVE_EMAIL_GIFT, date, "宝石X7000"));
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.DELETE_EMAIL, date));
        client.Ask(MsgId.RECIEVE_EMAIL_GIFT, date, "宝石X7");
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_EMAIL_GIFT, date, "宝石X7"));
        Assert.Equal(gems + 7, _server.Lord().Wallet.Gems);
    }

    [Fact]
    public void AFullMailboxDropsReadLettersFirstAndKeepsRewardsWhileItsLordIsOnline()
    {
        var client = _server.Join(prepare: context =>
        {
            // The welcome letter comes on top of these, so the first of them, \"0\", is already
            // dropped and \"1\" stands at index 1.
            for (var i = 0; i < Mailbox.Capacity; i++)
                context.ReceiveMail("信", $"{i}");
            context.Lord.Letters[^1].IsRead = true;
        });
        var (welcome, unread, read) = (
            _server.Lord().Letters[0],
            _server.Lord().Letters[1],
            _server.Lord().Letters[^1]
        );
        Assert.Equal((Mailbox.Capacity, "1"), (_server.Lord().Letters.Count, unread.Text));
        Assert.NotEqual("", welcome.Attachment);

        // Two arrivals force two drops: first the read letter, then the oldest unread one without
        // an attachment.
        _server.Edit(context => context.ReceiveMail("新", "正文"));
        _server.Edit(context => context.ReceiveMail("新", "正文"));
        var dates = _server.Lord().Letters.ConvertAll(letter => letter.Date);
        Assert.Equal(Mailbox.Capacity, dates.Count);
        Assert.Equal(
            (true, false, false),
            (dates.Contains(welcome.Date), dates.Contains(unread.Date), dates.Contains(read.Date))
        );

        // The client still lists the letters dropped under it.
        Assert.Equal(DATA_ERROR, client.Refused(MsgId.GET_EMAIL_CONTEXT, read.Date));
        // The client may delete a letter the server no longer has; this succeeds and removes
        // nothing else.
        client.Ask(MsgId.DELETE_EMAIL, read.Date);
        Assert.Equal(Mailbox.Capacity, _server.Lord().Letters.Count);

        // With a reward in each letter none may be dropped, so the count goes one over the
        // capacity.
        _server.Edit(context =>
        {
            context.Lord.Letters.ForEach(letter => letter.Attachment = "黄金X1");
            context.ReceiveMail("赏", "给你", "宝石X7");
        });
        Assert.Equal(Mailbox.Capacity + 1, _server.Lord().Letters.Count);
    }

    [Fact]
    public void ARewardBagAndItsAttachmentPayOnceBetweenThem()
    {
        var client = _server.Join();
        // Relies on a new lord having exactly one letter, which the bag list repeats as a title
        // and attachment pair.
        var (letter, bags) = (_server.Lord().Letters.Single(), client.Ask(MsgId.GET_REWARD_BAG_LIST));
        Assert.Equal([(letter.Title, letter.Attachment)], bags.ReadList(bag => (bag.ReadString(), bag.ReadString())));

        Assert.Equal(letter.Attachment, client.Ask(MsgId.USE_REWARD_BAG, letter.Title).ReadString());
        Assert.Equal(NOT_ENOUGH_COUNT, client.Refused(MsgId.USE_REWARD_BAG, letter.Title));
        // Bag and letter share one payment, so after the bag is used the letter has nothing left
        // to give.
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_EMAIL_GIFT, letter.Date, letter.Attachment));
    }

    public void Dispose() => _server.Dispose();
}

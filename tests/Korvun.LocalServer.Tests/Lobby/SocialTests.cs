/*
 * Tests letters, friends, chat and the marquee as one or two connected lords see them. Requests go
 * through TestClient, while Edit and the prepare callback of Join change a lord directly on the
 * server to set up states that would take long to reach by play. Poll collects the broadcast lines
 * that the chat and marquee tests compare.
 */
using Korvun.LocalServer.Mail;

namespace Korvun.LocalServer.Tests.Lobby;

public sealed class SocialTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void AnAttachmentIsPaidOnceAndOnlyAsStored()
    {
        var client = _server.Join(prepare: context => context.ReceiveMail("赏", "给你", "宝石X7"));
        // The new letter is the last in the list, behind the welcome letter. The gems are noted
        // before the claim so that the end of the test can prove a single payment of 7.
        var (date, gems) = (_server.Lord().Letters[^1].Date, _server.Lord().Wallet.Gems);

        Assert.Equal(DATA_ERROR, client.Refused(MsgId.RECIEVE_EMAIL_GIFT, date, "宝石X7000"));
        // A letter whose attachment is still unpaid cannot be deleted.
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
            // With the welcome letter this is one letter too many, so letter \"0\" is dropped and
            // \"1\" moves up to index 1, as asserted below.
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

        // The first new letter pushes out the read one, though it is the youngest; the second
        // pushes out the oldest unread one without a reward. The welcome letter is older than both
        // but stays for its attachment.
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
        // Deleting a letter that is already gone must succeed and leave the other letters alone.
        client.Ask(MsgId.DELETE_EMAIL, read.Date);
        Assert.Equal(Mailbox.Capacity, _server.Lord().Letters.Count);

        _server.Edit(context =>
        {
            // Once each letter holds a reward there is none to drop, so the mailbox grows past its
            // capacity by one.
            context.Lord.Letters.ForEach(letter => letter.Attachment = "黄金X1");
            context.ReceiveMail("赏", "给你", "宝石X7");
        });
        Assert.Equal(Mailbox.Capacity + 1, _server.Lord().Letters.Count);
    }

    [Fact]
    public void TwoLordsBefriendEachOtherAndWriteButCannotForgeAnAttachment()
    {
        // Puts the server's own attachment marker into a player's text. It must arrive as plain
        // text, with an empty gift list.
        const string Forgery = $"收下{EmailData.AttachmentMarker}宝石X999";
        var (liu, cao) = (_server.Join("玄德"), _server.Join("孟德"));
        Assert.Equal(NOT_HAS_THIS_FRIEND, liu.Refused(MsgId.SHOW_FRIEND_CORPS, "孟德"));
        liu.Ask(MsgId.ADD_FRIEND, "孟德");
        cao.Ask(MsgId.ADD_FRIEND, "玄德");
        Assert.Equal(HAS_ADD_THIS_FRIEND, liu.Refused(MsgId.ADD_FRIEND, "孟德"));
        Assert.Equal(CHAR_NOT_EXIST, liu.Refused(MsgId.FIND_FRIEND, "无此人"));
        var suggested = liu.Ask(MsgId.RAND_FRIENDS);
        Assert.All(
            Enumerable.Range(0, suggested.ReadInt32()).Select(_ => suggested.ReadString()),
            name => Assert.Contains(name, _server.Data.Rivals.Keys)
        );

        // Taken before the letter is sent, so that the list request returns just the letter that
        // came after this date.
        var known = _server.Lord("孟德").LastLetterDate;
        liu.Ask(MsgId.SEND_EMAIL, "孟德", Forgery);
        var mail = Assert.Single(cao.Ask(MsgId.GET_EMAIL_LIST, known).ReadList(EmailData.Write));
        mail.ParseContext(cao.Ask(MsgId.GET_EMAIL_CONTEXT, mail.sendDate).ReadString());
        Assert.Equal(("玄德", Forgery, 0), (mail.senderName, mail.context, mail.giftList.Count));
    }

    [Fact]
    public void AChatLineReachesTheOthersOnceAndWithoutMarkup()
    {
        var (liu, cao) = (_server.Join("玄德"), _server.Join("孟德"));
        Assert.Equal(DATA_ERROR, liu.Refused(MsgId.SEND_BROADCAST_USER, " \n"));
        liu.Ask(MsgId.SEND_BROADCAST_USER, "[ff0000]煮酒\n论英雄");

        // Square brackets arrive as full-width ones and the line break is gone, so the text cannot
        // act as colour markup.
        Assert.Equal(["世界-玄德:［ff0000］煮酒论英雄"], Poll(cao, MsgId.BROADCAST_USER));
        Assert.Empty(Poll(cao, MsgId.BROADCAST_USER));
        Assert.Empty(Poll(liu, MsgId.BROADCAST_USER));
    }

    [Fact]
    public void TheMarqueeGetsItsStandingLinesOnceAndThenOnlyNews()
    {
        var client = _server.Join();
        Assert.Equal(_server.Data.Notices.Scrolling, Poll(client, MsgId.BROADCAST_SYSTEM));
        Assert.Empty(Poll(client, MsgId.BROADCAST_SYSTEM));

        // Gaining this general is news for the marquee; the standing lines do not come again with
        // it.
        _server.Edit(context => context.AddGeneral("赵云"));
        Assert.Contains("赵云", Assert.Single(Poll(client, MsgId.BROADCAST_SYSTEM)));
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Sends the request without expecting a direct reply, then joins the lines of the pushes
    /// waiting under the same id. With no push the list is empty, which is how the tests see that
    /// nothing new arrived.
    /// </summary>
    private static List<string> Poll(TestClient client, uint id)
    {
        client.Tell(id);
        return [.. client.TakePushes(id).SelectMany(answer => answer.ReadStrings())];
    }
}

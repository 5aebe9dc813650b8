namespace Korvun.LocalServer.Tests.Friends;

public sealed class FriendTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void TwoLordsBefriendEachOtherAndWriteButCannotForgeAnAttachment()
    {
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

        var known = _server.Lord("孟德").LastLetterDate;
        liu.Ask(MsgId.SEND_EMAIL, "孟德", Forgery);
        var mail = Assert.Single(cao.Ask(MsgId.GET_EMAIL_LIST, known).ReadList(EmailData.Write));
        mail.ParseContext(cao.Ask(MsgId.GET_EMAIL_CONTEXT, mail.sendDate).ReadString());
        Assert.Equal(("玄德", Forgery, 0), (mail.senderName, mail.context, mail.giftList.Count));
    }

    public void Dispose() => _server.Dispose();
}

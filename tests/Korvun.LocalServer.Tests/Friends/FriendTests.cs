/*
 * Covers friendship between lords, their letters and the suggestion of new friends. The first test
 * drives two clients on one server; the second fills a server with players and asks for
 * suggestions again and again.
 */
namespace Korvun.LocalServer.Tests.Friends;

public sealed class FriendTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void TwoLordsBefriendEachOtherAndWriteButCannotForgeAnAttachment()
    {
        // The letter's text carries the marker that introduces attachments, followed by a gift the
        // sender does not own.
        const string Forgery = $"收下{EmailData.AttachmentMarker}宝石X999";
        var (liu, cao) = (_server.Join("玄德"), _server.Join("孟德"));
        Assert.Equal(NOT_HAS_THIS_FRIEND, liu.Refused(MsgId.SHOW_FRIEND_CORPS, "孟德"));
        liu.Ask(MsgId.ADD_FRIEND, "孟德");
        cao.Ask(MsgId.ADD_FRIEND, "玄德");
        Assert.Equal(HAS_ADD_THIS_FRIEND, liu.Refused(MsgId.ADD_FRIEND, "孟德"));
        Assert.Equal(CHAR_NOT_EXIST, liu.Refused(MsgId.FIND_FRIEND, "无此人"));
        var suggested = liu.Ask(MsgId.RAND_FRIENDS);
        // The only two players are friends by now, so the suggestions can come from the rivals
        // alone.
        Assert.All(
            Enumerable.Range(0, suggested.ReadInt32()).Select(_ => suggested.ReadString()),
            name => Assert.Contains(name, _server.Data.Rivals.Keys)
        );

        // Taken before the letter is sent, so the list asked for with this date holds just the new
        // one.
        var known = _server.Lord("孟德").LastLetterDate;
        liu.Ask(MsgId.SEND_EMAIL, "孟德", Forgery);
        var mail = Assert.Single(cao.Ask(MsgId.GET_EMAIL_LIST, known).ReadList(EmailData.Write));
        // The list gives the letter without its text, which is fetched by its send date and then
        // parsed as the client would.
        mail.ParseContext(cao.Ask(MsgId.GET_EMAIL_CONTEXT, mail.sendDate).ReadString());
        Assert.Equal(("玄德", Forgery, 0), (mail.senderName, mail.context, mail.giftList.Count));
    }

    /// <summary>
    /// The cases are too few players to fill a reply, more strangers than one reply holds, and no
    /// players with twenty rivals already befriended.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(60, 5, 0)]
    [InlineData(0, 0, 20)]
    public void Suggestions_are_strangers_players_first_and_each_of_them_in_his_turn(
        int players,
        int befriendedPlayers,
        int befriendedRivals
    )
    {
        var names = Enumerable.Range(0, players).Select(number => $"路人{number}").ToList();
        names.ForEach(name => _server.Server.CreateLord(name, TestServer.Password, name));
        List<string> friends =
        [
            .. names.TakeLast(befriendedPlayers),
            .. _server.Data.Rivals.Keys.Take(befriendedRivals),
        ];
        var client = _server.Join(prepare: context => context.Lord.Friends.AddRange(friends));
        // The asking lord is not among these names, so a reply that suggested him to himself would
        // fail.
        var strangers = names.Except(friends).ToList();
        var rivals = _server.Data.Rivals.Keys.Except(friends).ToList();
        if (strangers.Count + rivals.Count == 0)
        {
            Assert.Equal(NO_MATCH_PLAYER, client.Refused(MsgId.RAND_FRIENDS));
            return;
        }

        HashSet<string> seen = [];
        // With 60 players and 5 friends, 55 strangers remain; five per reply need at least 11
        // replies to show them all, so 100 leave ample room.
        for (var ask = 0; ask < 100; ask++)
        {
            var reply = client.Ask(MsgId.RAND_FRIENDS);
            var suggested = Enumerable.Range(0, reply.ReadInt32()).Select(_ => reply.ReadString()).ToList();
            var fromPlayers = Math.Min(5, strangers.Count);
            // Counting distinct names catches a reply that fills its places by repeating someone.
            // With 3 strangers, the first three must be players and the rest rivals.
            Assert.Equal(Math.Min(5, strangers.Count + rivals.Count), suggested.Distinct().Count());
            Assert.All(suggested.Take(fromPlayers), name => Assert.Contains(name, strangers));
            Assert.All(suggested.Skip(fromPlayers), name => Assert.Contains(name, rivals));
            seen.UnionWith(suggested);
        }
        // Only the strangers among the players must all turn up; the rivals need not.
        Assert.Superset(strangers.ToHashSet(), seen);
    }

    public void Dispose() => _server.Dispose();
}

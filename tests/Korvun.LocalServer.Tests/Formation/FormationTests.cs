/*
 * Covers saving a party of five seats and the girl who goes along with it. Requests go through a
 * TestClient, and the results are read from the saved lord or from the reply to a new login.
 */
using static Korvun.LocalServer.Tests.Support.CampaignRequests;

namespace Korvun.LocalServer.Tests.Formation;

public sealed class FormationTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("关平,关平,,,", HAS_USED_THIS_HERO)]
    [InlineData("吕布,,,,", NO_THIS_HERO)]
    [InlineData("关平,,", DATA_ERROR)]
    public void A_party_is_five_seats_of_the_lords_own_generals(string seats, MSG_ERROR refusal) =>
        Assert.Equal(refusal, _server.Join().Refused(MsgId.SAVE_FORMATION, Party(seats), (byte)0));

    [Fact]
    public void A_party_without_a_leader_cannot_start_and_gets_one_at_the_next_login()
    {
        var client = _server.Join();
        // Saving with the first seat empty is accepted; only starting a battle is refused, until
        // the login moves 关平 into that seat.
        client.Ask(MsgId.SAVE_FORMATION, Party(",,关平,,"), (byte)0);
        Assert.Equal(NOT_SET_LEADER, client.Refused(MsgId.PVE_START, Start(1, 1)));

        _server.LogIn("玄德");
        Assert.Equal(["关平", "", "", "", ""], _server.Lord().Formation);
    }

    // The girl is chosen on the client alone; the server learns of her from the account of a battle she came along
    // into, or from a saved party that names her.
    [Fact]
    public void The_girl_who_came_along_last_still_comes_along_after_a_new_login()
    {
        var client = _server.JoinMidGame();
        var (girls, seats) = (_server.Lord().Girls.ConvertAll(girl => girl.Name), _server.Lord().Formation);
        // The test switches between two girls, so the sample lord must own at least two.
        Assert.True(girls.Count > 1);
        Assert.Equal(girls[0], GirlAlong(ref client));

        client.Ask(MsgId.PVE_START, Start(1, 1));
        // The account of the floor names the second girl, which is how the server learns of the
        // change.
        EndFloor(client, 1, 1, 1, new FightResult { mmFormation = girls[1], Mark = [3] });
        Assert.Equal(girls[1], GirlAlong(ref client));

        Action<TqBuffer> party = body => body.WriteStrings(seats);
        Assert.Equal(NO_THIS_MM, client.Refused(MsgId.SAVE_FORMATION, party, Girls("貂蝉9")));
        // A zero byte in place of the names leaves the earlier choice standing, unlike the save
        // below that names a girl.
        client.Ask(MsgId.SAVE_FORMATION, party, (byte)0);
        Assert.Equal(girls[1], GirlAlong(ref client));
        client.Ask(MsgId.SAVE_FORMATION, party, Girls(girls[0]));
        Assert.Equal(girls[0], GirlAlong(ref client));

        static Action<TqBuffer> Girls(params string[] names) => body => body.WriteStrings(names);
    }

    /// <summary>
    /// Logs in over a new connection and hands it back through the ref parameter, so later requests
    /// use the new session. Single also checks that exactly one girl comes along.
    /// </summary>
    private string GirlAlong(ref TestClient client)
    {
        client = _server.Connect();
        return Assert.Single(client.LogInAndRead("玄德", TestServer.Password).Lord.MMFormation).name;
    }

    /// <summary>
    /// Split keeps empty parts, so four commas make five seats, while "关平,," makes three and is
    /// refused as malformed.
    /// </summary>
    private static Action<TqBuffer> Party(string seats) => body => body.WriteStrings([.. seats.Split(',')]);
}

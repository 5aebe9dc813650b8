/*
 * Tests the races between corps: which line-ups may be saved, how a result moves two lords on the
 * ladder, and whom a lord may challenge. A race takes two requests, a start and then a result for
 * the same opponent, and a result without its start is refused. Rank 1 is the best, so climbing
 * means a smaller number.
 */
namespace Korvun.LocalServer.Tests.Corps;

public sealed class RaceTests : IDisposable
{
    private const string Neighbour = "一骑红尘";

    private readonly TestServer _server = new();
    private readonly TestClient _client;

    public RaceTests() => _client = _server.JoinMidGame();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The rows cover a seat below and above the range, a seat used twice, a general used twice, a
    /// general the lord does not own, and no general at all.
    /// </summary>
    [Theory]
    [InlineData(5, "关羽", 7, "张飞", DATA_ERROR)]
    [InlineData(16, "关羽", 7, "张飞", DATA_ERROR)]
    [InlineData(7, "关羽", 7, "张飞", DATA_ERROR)]
    [InlineData(6, "关羽", 7, "关羽", HAS_USED_THIS_HERO)]
    [InlineData(6, "关羽", 7, "吕布", NO_THIS_HERO)]
    [InlineData(255, "", 255, "", NOT_SET_LEADER)]
    public void A_corps_needs_the_lords_own_generals_on_seats_of_their_own(
        byte seat,
        string general,
        byte otherSeat,
        string other,
        MSG_ERROR refusal
    )
    {
        // The request carries five slots; 255 with an empty name marks an unused one.
        object[] slots = [seat, general, otherSeat, other, (byte)255, "", (byte)255, "", (byte)255, ""];
        Assert.Equal(refusal, _client.Refused(MsgId.SAVE_CORPS, slots));
    }

    [Fact]
    public void Only_a_race_that_was_started_is_paid_and_a_win_swaps_places_only_upwards()
    {
        var (mine, theirs) = (_server.Lord().CorpsRank, _server.Lord(Neighbour).CorpsRank);
        Assert.Equal(PVP_CHAR_ERROR, _client.Refused(MsgId.PVP_RACE_START_New4, "天下归心"));
        // This opponent may be challenged, as the next lines show; it is refused because no race
        // was started.
        Assert.Equal(PVP_CHAR_ERROR, _client.Refused(MsgId.PVP_RACE_New2, Neighbour, true));

        Assert.Equal(mine, Race(Neighbour, hasWon: false));
        Assert.Equal(theirs, Race(Neighbour, hasWon: true));
        Assert.Equal(mine, _server.Lord(Neighbour).CorpsRank);
        // The win has used up its start, so the same result cannot be reported again.
        Assert.Equal(PVP_CHAR_ERROR, _client.Refused(MsgId.PVP_RACE_New2, Neighbour, true));
        // A win over a lord further down leaves the winner where he is.
        Assert.Equal(theirs, Race("许都夜雨", hasWon: true));

        long Race(string opponent, bool hasWon)
        {
            _client.Ask(MsgId.PVP_RACE_START_New4, opponent);
            return _client.Ask(MsgId.PVP_RACE_New2, opponent, hasWon).ReadInt64();
        }
    }

    [Fact]
    public void A_lord_who_loses_his_place_hears_his_new_rank_for_his_ranking_gift()
    {
        using var rival = _server.JoinMidGame("孟德");
        var (mine, theirs) = (_server.Lord().CorpsRank, _server.Lord("孟德").CorpsRank);
        // The rival has to start below the player, or his win would move nobody.
        Assert.True(theirs > mine);
        // Clears earlier pushes, so that the single one found below comes from the race.
        _client.TakePushes();

        rival.Ask(MsgId.PVP_RACE_START_New4, "玄德");
        rival.Ask(MsgId.PVP_RACE_New2, "玄德", true);

        var push = Assert.Single(_client.TakePushes(MsgId.GET_GIFT_LIST));
        // The rank comes after the gifts in the packet, so the list has to be read first.
        push.ReadList(GiftPlan.Write);
        Assert.Equal(theirs, push.ReadInt64());
    }

    /// <summary>
    /// A lord's own place is left out: 4 to 11 spans eight places but gives seven rows.
    /// </summary>
    [Theory]
    [InlineData("天下归心", 2, 8)]
    [InlineData("锦官城主", 4, 11)]
    [InlineData("卖草鞋的", 14, 21)]
    public void Seven_neighbours_are_on_offer_wherever_a_lord_stands(string inPlaceOf, uint first, uint last)
    {
        // Both ranks are read before the edits, since the first edit overwrites one of them.
        var (mine, theirs) = (_server.Lord().CorpsRank, _server.Lord(inPlaceOf).CorpsRank);
        _server.Edit(context => context.Lord.CorpsRank = theirs);
        _server.Edit(context => context.Lord.CorpsRank = mine, inPlaceOf);

        var reply = _client.Ask(MsgId.PVP_RACE_LIST_New2);
        CorpsData.Write(reply, "玄德");
        var rows = reply.ReadList(CorpsRank.Write);
        Assert.Equal((7, first, last), (rows.Count, rows[0].Rank, rows[^1].Rank));
    }
}

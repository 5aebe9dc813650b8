/*
 * Tests mining from search to harvest and the plundering of mines by players and by rivals. The
 * constructor joins one mid-game lord whose client the tests share, and a second lord is added
 * where a victim is needed. Mines and offers are either searched for through the client or written
 * straight into the lord with Edit. Since mines run on the server's clock, the tests move that
 * clock to reach the minute at which an answer changes.
 */
using Korvun.LocalServer.Mines;

namespace Korvun.LocalServer.Tests.Mines;

public sealed class MineTests : IDisposable
{
    private const string Victim = "孟德";
    private const byte First = 1;
    private const byte Second = 2;

    private readonly TestServer _server = new();
    private readonly TestClient _client;

    public MineTests() => _client = _server.JoinMidGame();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_mine_starts_itself_takes_only_free_generals_and_pays_when_it_has_run()
    {
        // This lord cannot search in slot 3, while slots 1 and 2 are accepted.
        Assert.Equal(DATA_ERROR, _client.Refused(MsgId.SEARCH_MINE, (byte)3));
        _client.Ask(MsgId.SEARCH_MINE, First);
        _client.Ask(MsgId.SEARCH_MINE, Second);
        _client.Ask(MsgId.SET_MINE_FORMATION, First, "2.关羽.99");
        Assert.Equal(IS_IN_DEFENDING, _client.Refused(MsgId.SET_MINE_FORMATION, Second, "2.关羽.1"));
        Assert.Equal(NO_THIS_HERO, _client.Refused(MsgId.SET_MINE_FORMATION, Second, "2.吕布.1"));
        // Both entries carry the number 2, and such a formation is refused.
        Assert.Equal(DATA_ERROR, _client.Refused(MsgId.SET_MINE_FORMATION, Second, "2.赵云.1,2.张飞.1"));

        var kind = _server.Lord().Mines[First].Kind;
        // No start is sent: the mine begins by itself 10 minutes after the search and then runs
        // for kind.Minutes. With a run of 60 minutes the harvest is refused at minute 69 and paid
        // at minute 70.
        _server.Clock.Now += TimeSpan.FromMinutes(9 + kind.Minutes);
        Assert.Equal(MINE_HAS_START, _client.Refused(MsgId.MINING_START, First));
        Assert.Equal(NOT_ENOUGH_TIME, _client.Refused(MsgId.GET_MINE_REWARD, First));
        _server.Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(
            $"{kind.Yields}X{kind.PerMinute * kind.Minutes}",
            _client.Ask(MsgId.GET_MINE_REWARD, First).ReadString()
        );
        // The harvest empties the slot, so a second request finds no mine there.
        Assert.Equal(DATA_ERROR, _client.Refused(MsgId.GET_MINE_REWARD, First));
    }

    [Fact]
    public void Plunder_from_another_player_is_paid_once_and_missing_from_his_harvest()
    {
        var owner = _server.JoinMidGame(Victim);
        // Gives the victim a mine that has been running for 60 minutes, with one guard, so that
        // there is something to plunder at once.
        _server.Edit(
            context =>
                context.Lord.Mines[First] = new(context.Data.Mines["小金矿"], context.Now.AddMinutes(-60))
                {
                    Guards = [new(2, "曹操")],
                },
            Victim
        );
        _server.Edit(context => context.Lord.PlunderOffer = new(Victim, context.Now));

        // The end of a plunder is refused while none has been started, even with a reported win.
        Assert.Equal(DATA_ERROR, _client.Refused(MsgId.PLUNDER_MINE_OVER, true, First, ""));
        Assert.Equal(DEFEND_IS_EMPTY, _client.Refused(MsgId.PLUNDER_MINE_START, First, ""));
        _client.Ask(MsgId.PLUNDER_MINE_START, First, "2.关平.1");
        // A lost attempt leaves the mine open for another, but the general who fought cannot be
        // sent again.
        _client.Ask(MsgId.PLUNDER_MINE_OVER, false, First, "");
        Assert.Equal(HAS_USED_THIS_HERO, _client.Refused(MsgId.PLUNDER_MINE_START, First, "2.关平.1"));
        Assert.StartsWith("12.曹操.", _client.Ask(MsgId.PLUNDER_MINE_START, First, "2.关羽.1").ReadString());
        var outcome = _client.Ask(MsgId.PLUNDER_MINE_OVER, true, First, "");
        Assert.Equal(("1", "黄金X1000"), (outcome.ReadString(), outcome.ReadString()));
        Assert.Equal(MINE_HAD_PLUNDER, _client.Refused(MsgId.PLUNDER_MINE_START, First, "2.赵云.1"));

        _server.Clock.Now += TimeSpan.FromMinutes(10);
        // The victim's harvest comes out at 5000 after the raider has taken 1000 of it.
        Assert.Equal("黄金X5000", owner.Ask(MsgId.GET_MINE_REWARD, First).ReadString());
    }

    [Fact]
    public void The_screens_own_search_resumes_the_offer_and_never_costs_gold()
    {
        var victim = _client.Ask(MsgId.PLUNDER_GET_MINE2, true).ReadString();
        _server.Clock.Now += TimeSpan.FromMinutes(3);
        var again = _client.Ask(MsgId.PLUNDER_GET_MINE2, true);
        // The values are read from left to right, in the order in which the reply holds them.
        var (name, _, elapsed) = (again.ReadString(), again.ReadUInt8(), again.ReadInt64());
        Assert.Equal((victim, TimeSpan.FromMinutes(3).Ticks), (name, elapsed));

        // Starts at 1 because the first search above already used one: with 5 free searches, 4
        // more follow.
        for (var i = 1; i < _server.Data.VipGrades[0].vipDatas[(int)VipContext.INFO_TYPE.掠夺搜索].freeNum; i++)
            _client.Ask(MsgId.PLUNDER_GET_MINE2, false);
        // The offer has run out by now. With the free searches gone too, the screen's search must
        // answer with an empty name instead of charging for a new one.
        _server.Clock.Now += TimeSpan.FromMinutes(20);
        Assert.Equal(PVP_WAIT_TIME_OVER, _client.Refused(MsgId.PLUNDER_MINE_START, First, ""));
        Assert.Equal("", _client.Ask(MsgId.PLUNDER_GET_MINE2, true).ReadString());
    }

    [Fact]
    public void Rivals_plunder_some_mines_between_logins()
    {
        _server.Edit(context =>
        {
            for (byte slot = 1; slot <= 9; slot++)
                context.Lord.Mines[slot] = new Mine(context.Data.Mines["大金矿"], context.Now);
        });
        _server.Clock.Now += TimeSpan.FromHours(2);
        _server.LogIn("玄德");
        // The second login comes at the same clock time and must not add plunders: no mine has
        // more than one, and at least one has none.
        _server.LogIn("玄德");

        var plunders = _server.Lord().Mines.Values.Select(mine => mine.Plunders.Count).ToList();
        Assert.Equal((0, 1), (plunders.Min(), plunders.Max()));
    }
}

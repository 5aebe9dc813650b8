/*
 * Plays the challenge stages through one mid-game client and compares what each run reports with
 * what the lord's save holds afterwards. A run is opened by one request and ended by another with
 * the same id; the ending is often sent twice to show that it pays once. Read and Write are named
 * from the buffer's side here: FightResult.Read puts an object into a body, and FightReport.Write
 * takes one out of a reply.
 */
namespace Korvun.LocalServer.Tests.Challenges;

public sealed class ChallengeTests : IDisposable
{
    /// <summary>
    /// Claims the largest sum a result can hold, so whatever is paid after it was limited by the
    /// server and not by the client.
    /// </summary>
    private static readonly Action<TqBuffer> Greedy = body =>
        body.WriteOptional(new FightResult { money = uint.MaxValue }, FightResult.Read);

    private readonly TestServer _server = new();
    private readonly TestClient _client;

    public ChallengeTests() => _client = _server.JoinMidGame();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_tower_floor_pays_only_when_all_its_boards_were_left_in_turn()
    {
        var points = _server.Lord().Wallet.Points;
        Assert.Equal(NOT_ENOUGH_CONDITION, _client.Refused(MsgId.PVE_GET_INFINITE_REWARD));
        // Jumping from board 1 to 3 ends the run at 1, while 1, 2, 3 reaches 2. The repeated 3
        // gets the same answer, and the total below shows that it adds nothing.
        Assert.Equal([(1, false), (1, true)], Climb(1, 3));
        Assert.Equal([(1, false), (1, false), (2, true), (2, true)], Climb(1, 2, 3, 3));

        _client.Ask(MsgId.PVE_GET_INFINITE_REWARD);
        Assert.Equal(HAS_RECIEVE_REWARD, _client.Refused(MsgId.PVE_GET_INFINITE_REWARD));
        Assert.Equal(points + 60 + 30, _server.Lord().Wallet.Points);

        List<(int Reached, bool IsOver)> Climb(params byte[] boards) =>
            [
                .. boards
                    .Select(board => _client.Ask(MsgId.PVE_INFINITE, board))
                    .Select(r => (r.ReadInt32(), r.ReadBool())),
            ];
    }

    /// <summary>
    /// The third row shows the daily limit of 1000 cutting the pay: 1000 - 990 leaves 10 of the
    /// usual 25.
    /// </summary>
    [Theory]
    [InlineData(0, 25, true)]
    [InlineData(200, 25, false)]
    [InlineData(990, 10, false)]
    public void A_boss_takes_its_fee_and_pays_souls_by_the_days_quota(int soulsToday, int paid, bool areItsOwn)
    {
        _server.Edit(context => context.Lord.BossSoulsToday["2"] = soulsToday);
        var gold = _server.Lord().Wallet.Gold;

        _client.Ask(MsgId.PVE_GET_BOSS, "2", false, false);
        var end = _client.Ask(MsgId.PVE_GET_BOSS, "2", true, false);
        // A repeated ending must change nothing; the last assertion would see a second fee or a
        // second payment.
        _client.Ask(MsgId.PVE_GET_BOSS, "2", true, false);

        // The fields must be read in this order to reach the report. The balance is taken after
        // the fee but before the report's money, which is why the last assertion adds that money.
        var (_, _, balance, count) = (end.ReadUInt8(), end.ReadBool(), end.ReadUInt64(), end.ReadUInt16());
        _ = (end.ReadInt32(), end.ReadInt32());
        var report = FightReport.Write(end, "");
        var souls = Assert.Single(report.pickupItems);
        Assert.Equal((gold - 500000, soulsToday + paid), (balance, count));
        Assert.Equal((paid, areItsOwn), (souls.count, souls.name == "小乔将魂"));
        Assert.Equal(balance + report.money, _server.Lord().Wallet.Gold);
    }

    [Fact]
    public void Locked_stages_and_spent_quotas_are_refused()
    {
        Assert.Equal(NOT_ENOUGH_LEVEL, _client.Refused(MsgId.PVE_GET_BOSS, "4", false, false));
        Assert.Equal(NOT_ENOUGH_LEVEL, _client.Refused(MsgId.PVE_GET_MONEY, "4", false, false));
        _server.Edit(context => context.Lord.BossSoulsToday["1"] = 1000);
        Assert.Equal(USE_NUM_IS_ZERO, _client.Refused(MsgId.PVE_GET_BOSS, "1", false, false));

        // The full quota of 1000 belongs to one day, so the same request passes on the next.
        _server.Clock.Now += TimeSpan.FromDays(1);
        _client.Ask(MsgId.PVE_GET_BOSS, "1", false, false);
    }

    [Fact]
    public void A_gold_run_pays_once_for_no_more_orbs_than_it_held()
    {
        var gold = _server.Lord().Wallet.Gold;
        _client.Ask(MsgId.PVE_GET_MONEY, "1", false, false);
        _client.Ask(MsgId.PVE_GET_MONEY, "1", true, Greedy);
        var paid = _server.Lord().Wallet.Gold - gold;
        _client.Ask(MsgId.PVE_GET_MONEY, "1", true, Greedy);

        Assert.InRange(paid, 2 * 8000ul, 2 * 8000ul + 11000);
        Assert.Equal(gold + paid, _server.Lord().Wallet.Gold);
    }

    [Fact]
    public void A_guard_run_pays_defence_experience_and_no_gold()
    {
        var gold = _server.Lord().Wallet.Gold;
        _client.Ask(MsgId.PVE_GET_GUARD, false, false);
        _client.Ask(MsgId.PVE_GET_GUARD, false, Greedy);
        var end = _client.Ask(MsgId.PVE_GET_GUARD, true, Greedy);

        var (_, isOver, gained) = (end.ReadInt64(), end.ReadBool(), end.ReadUInt32());
        var lord = _server.Lord();
        Assert.True(isOver);
        // The bounds are 100 and 192 + 320 = 512. The lower one also keeps the unsigned gained -
        // 100 below from wrapping round.
        Assert.InRange(gained, 100u, 16 * 12 + 4 * 80u);
        // Reaching level 2 uses up 100 points, so a gain of 300 would leave 200.
        Assert.Equal((2, gained - 100, gold), (lord.DefenceLevel, lord.DefenceExp, lord.Wallet.Gold));
    }
}

/*
 * Tests the mini games and the prison for what they pay and when they refuse. A game takes two
 * requests, a start and a result, and each test works with a mid-game lord on its own TestServer.
 * Expected prizes and daily limits are read from the server's data, so a change of those numbers
 * does not break the tests.
 */
namespace Korvun.LocalServer.Tests.MiniGames;

public sealed class MiniGameTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_game_is_paid_once_and_only_after_its_own_start()
    {
        var client = _server.JoinMidGame();
        var before = _server.Lord().Wallet.Gems;
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.MINI_GAME_SPANKING, true));

        client.Ask(MsgId.MINI_GAME_SPANKING_START);
        // A start counts for its own game alone. This refusal must also leave the open game
        // untouched, since its result is paid next.
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.MINI_GAME_GET_GOLD_COMPLETE, 1, 100));
        var reply = client.Ask(MsgId.MINI_GAME_SPANKING, true);

        var won = (uint)_server.Data.MiniGames.DrumWon;
        Assert.Equal((before + won, won), (reply.ReadUInt64(), reply.ReadUInt32()));
        // The paid result used up the start, so repeating it earns nothing.
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.MINI_GAME_SPANKING, true));
    }

    [Fact]
    public void A_catch_is_cut_to_what_can_fall()
    {
        var client = _server.JoinMidGame();
        var before = _server.Lord().Wallet;

        client.Ask(MsgId.MINI_GAME_GET_GOLD);
        // Sends impossible results: the gems are cut to the most that can be caught, and the
        // negative gold must not lower the wallet.
        client.Ask(MsgId.MINI_GAME_GET_GOLD_COMPLETE, int.MaxValue, -500);

        var after = _server.Lord().Wallet;
        Assert.Equal(
            (before.Gems + (ulong)_server.Data.MiniGames.MostGemsCaught, before.Gold),
            (after.Gems, after.Gold)
        );
    }

    [Theory]
    [InlineData(MsgId.MINI_GAME_SPANKING_START, VipContext.INFO_TYPE.打屁股)]
    [InlineData(MsgId.MINI_GAME_GET_GOLD, VipContext.INFO_TYPE.采宝石)]
    [InlineData(MsgId.MINI_GAME_TURNTABLE, VipContext.INFO_TYPE.大转盘)]
    public void A_game_needs_the_level_and_a_use_of_the_day(uint start, VipContext.INFO_TYPE type)
    {
        var client = _server.JoinMidGame();
        var privilege = _server.Data.VipGrades[_server.Lord().VipLevel].vipDatas[(int)type];

        // Uses up the free and the extra plays: with 1 free and 2 extra, three starts pass and the
        // fourth is refused.
        for (var game = 0; game < privilege.freeNum + privilege.extraNum; game++)
            client.Ask(start);

        Assert.Equal(USE_NUM_IS_ZERO, client.Refused(start));
        // A newly joined lord has used no plays, so it is the level that stops him.
        Assert.Equal(NOT_ENOUGH_LEVEL, _server.Join("新人").Refused(start));
    }

    [Fact]
    public void The_prison_knows_only_the_lords_own_girls()
    {
        var client = _server.JoinMidGame();
        var girl = _server.Lord().Girls[0].Name;

        var reply = client.Ask(MsgId.TEACH_MM_OVER, girl, true);

        Assert.Equal((girl, true), (reply.ReadString(), reply.ReadBool()));
        // 貂蝉 is not among this lord's girls, so both requests about her are refused.
        Assert.Equal(NO_THIS_MM, client.Refused(MsgId.TEACH_MM_OVER, "貂蝉", true));
        Assert.Equal(NO_THIS_MM, client.Refused(MsgId.ADD_MM_LIFE, "貂蝉", false));
    }
}

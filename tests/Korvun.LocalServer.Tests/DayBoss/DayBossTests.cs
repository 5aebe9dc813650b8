/*
 * Reports damage against the daily boss and checks the gems paid. The boss's name is asked from
 * the server first, because a report under another name pays nothing.
 */
namespace Korvun.LocalServer.Tests.DayBoss;

public sealed class DayBossTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestClient _client;

    public DayBossTests() => _client = _server.JoinMidGame();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Each_mark_of_the_boss_pays_once_a_day_and_a_wild_claim_is_cut()
    {
        var boss = _client.Ask(MsgId.PVE_DAY_BOSS_RANK).ReadString();
        // The calls run from left to right: 10,000 pays 30 gems, the same again nothing, and
        // 60,000 pays 40 more.
        Assert.Equal(["宝石X30", "", "宝石X40"], [Report(boss, 10_000), Report(boss, 10_000), Report(boss, 60_000)]);
        Assert.Equal("", Report("关平", 300_000));

        Report(boss, ulong.MaxValue);
        Assert.InRange(_server.Lord().DayBossBest, 60_000ul, 10_000_000ul);

        _server.Clock.Now += TimeSpan.FromDays(1);
        Assert.Equal("宝石X10", Report(_client.Ask(MsgId.PVE_DAY_BOSS_RANK).ReadString(), 2000));

        string Report(string name, ulong damage)
        {
            var reply = _client.Ask(MsgId.PVE_DAY_BOSS, name, damage);
            // The fields ahead of the reward must be read in this order to reach it.
            _ = (reply.ReadString(), reply.ReadUInt64(), reply.ReadUInt64());
            return reply.ReadString();
        }
    }
}

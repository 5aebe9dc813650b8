/*
 * Claims sign-in rewards day by day while the test moves the server's clock, covering the streak
 * and the full week. Each claim is tried too early, on time or again, because the server answers
 * an unmet condition and a repeated claim with different codes.
 */
namespace Korvun.LocalServer.Tests.SignIn;

public sealed class SignInTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void AStreakGrowsByTheDayAndBreaksOnAMissedOne()
    {
        var client = _server.Join();
        Assert.Equal(1, client.Ask(MsgId.RECIEVE_REWARD_OF_DAY).ReadUInt8());
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_REWARD_OF_DAY));
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, "2天"));

        PassDays(1);
        Assert.Equal(2, client.Ask(MsgId.RECIEVE_REWARD_OF_DAY).ReadUInt8());
        client.Ask(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, "2天");
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_REWARD_OF_ACHIEVEMENT, "2天"));

        // Two days on leaves one day without a sign-in, so the streak starts again at 1.
        PassDays(2);
        Assert.Equal(1, client.Ask(MsgId.RECIEVE_REWARD_OF_DAY).ReadUInt8());
    }

    [Fact]
    public void AFullWeekPaysOnceOnItsSaturday()
    {
        // Moves to the next Sunday, where the week begins. From a Wednesday (3) that is 4 days,
        // and from a Sunday (0) a full 7.
        PassDays(7 - (int)_server.Clock.Now.DayOfWeek);
        var client = _server.Join();
        client.Ask(MsgId.RECIEVE_REWARD_OF_DAY);
        for (var day = DayOfWeek.Monday; day <= DayOfWeek.Saturday; day++)
        {
            PassDays(1);
            // Even on Saturday the claim fails until that day's own sign-in is made.
            Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.RECIEVE_REWARD_OF_ALL_DAY));
            client.Ask(MsgId.RECIEVE_REWARD_OF_DAY);
        }

        Assert.Equal(_server.Data.SignInFullWeek, client.Ask(MsgId.RECIEVE_REWARD_OF_ALL_DAY).ReadString());
        Assert.Equal(HAS_RECIEVE_REWARD, client.Refused(MsgId.RECIEVE_REWARD_OF_ALL_DAY));
        // Sunday opens a new week, so the answer changes from already received to condition not
        // met.
        PassDays(1);
        Assert.Equal(NOT_ENOUGH_CONDITION, client.Refused(MsgId.RECIEVE_REWARD_OF_ALL_DAY));
    }

    public void Dispose() => _server.Dispose();

    private void PassDays(int days) => _server.Clock.Now += TimeSpan.FromDays(days);
}

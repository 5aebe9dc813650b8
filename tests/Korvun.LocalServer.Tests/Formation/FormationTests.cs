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
        client.Ask(MsgId.SAVE_FORMATION, Party(",,关平,,"), (byte)0);
        Assert.Equal(NOT_SET_LEADER, client.Refused(MsgId.PVE_START, Start(1, 1)));

        _server.LogIn("玄德");
        Assert.Equal(["关平", "", "", "", ""], _server.Lord().Formation);
    }

    private static Action<TqBuffer> Party(string seats) => body => body.WriteStrings([.. seats.Split(',')]);
}

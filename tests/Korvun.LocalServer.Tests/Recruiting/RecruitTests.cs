/*
 * Draws ten recruits at a time over a real client connection and compares what the replies
 * announced with the generals the lord ends up owning.
 */
namespace Korvun.LocalServer.Tests.Recruiting;

public sealed class RecruitTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void RecruitsNeverAnnounceAGeneralTwiceNorPassTheLordsRoom()
    {
        var client = _server.Join(prepare: context => context.Earn(Currency.Gems, 100_000));
        var announced = new List<string>();

        for (var round = 0; round < 20; round++)
        {
            var reply = client.Ask(MsgId.GET_RECRUIT10, (byte)3);
            _ = (reply.ReadUInt64(), reply.ReadUInt64(), reply.ReadInt32(), reply.ReadUInt32());
            var results = Enumerable
                .Range(0, 10)
                .Select(_ => (Name: reply.ReadString(), Count: reply.ReadUInt16()))
                .ToList();
            Assert.Contains(results, result => _server.Data.Generals.ContainsKey(result.Name));
            // A count of zero marks a general who has just joined.
            announced.AddRange(results.Where(result => result.Count == 0).Select(result => result.Name));
        }

        // The comparison keeps order and duplicates, so a general announced twice, or announced
        // but not kept, fails here.
        Assert.Equal(["关平", .. announced], _server.Lord().Generals.Keys);
        Assert.Equal(_server.Data.Levels[0].Generals, _server.Lord().Generals.Count);
    }
}

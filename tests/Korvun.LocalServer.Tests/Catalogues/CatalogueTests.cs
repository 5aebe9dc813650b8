/*
 * Joins mid-game, moves the server's clock on by a day and only then asks for six catalogues,
 * giving each reply to SnapshotWalker to check, so that none of them is answered on the day of
 * joining.
 */
using Korvun.LocalServer.Tests.Accounts;

namespace Korvun.LocalServer.Tests.Catalogues;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void EveryCatalogueArrivesWholeEvenOnANewDay()
    {
        var client = _server.JoinMidGame();
        _server.Clock.Now += TimeSpan.FromDays(1);
        uint[] catalogues =
        [
            MsgId.GET_NPC_HERO,
            MsgId.GET_NPC_MONSTER,
            MsgId.GET_NPC_GUARD,
            MsgId.GET_ITEM_GEAR,
            MsgId.GET_ITEM_INVENTORY,
            MsgId.ATT_XILIAN_LIST,
        ];
        Assert.All(catalogues, id => SnapshotWalker.AssertWhole(client.Ask(id)));
    }
}

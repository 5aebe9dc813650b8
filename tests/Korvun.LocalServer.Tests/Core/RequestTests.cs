/*
 * Tests what holds for requests in general: a refused or crashed one leaves no trace in the saves
 * and sends no pushes, a stranger gets nowhere, and malformed input harms at most the connection
 * it came on. Some tests add a handler of their own under TestId; others run through the ids in
 * MsgId. Saves are compared before and after, and the server's Problems queue tells a crash from
 * an ordinary refusal. Refused returns the default value when a request was accepted.
 */
using Korvun.LocalServer.Storage;

namespace Korvun.LocalServer.Tests.Core;

public sealed class RequestTests : IDisposable
{
    private const uint TestId = 9999;

    /// <summary>
    /// Reads the ids by reflection, so a new constant joins these tests by itself. Each public
    /// field of MsgId must be a uint constant, or the read or the cast throws.
    /// </summary>
    private static readonly uint[] AllIds =
    [
        .. typeof(MsgId).GetFields().Select(field => (uint)field.GetRawConstantValue()!),
    ];

    private readonly TestServer _server = new();

    [Fact]
    public void ARefusalOrACrashChangesNobodyAndPushesNothing()
    {
        var (client, other) = (_server.Join("玄德"), _server.Join("孟德"));
        _server.Server.Realm.Routes.On(
            TestId,
            request =>
            {
                // Both lords are changed before the spending can fail, so a refusal has something
                // to undo on each of them.
                request.Count(StatisticsData.INFO_TYPE.掠夺);
                request.FindLord("孟德")!.Count(StatisticsData.INFO_TYPE.斗将);
                // The number sent chooses the outcome: 1 asks for 1000 gems, too many; -1 asks for
                // -1000, which is invalid; 0 divides by zero and crashes; 1000 asks for a single
                // gem and succeeds.
                request.Spend(Currency.Gems, 1000 / request.Body.ReadInt32());
            }
        );
        var before = _server.Saves();

        Assert.Equal(NOT_ENOUGH_GOLD, client.Refused(TestId, 1));
        Assert.Equal(DATA_ERROR, client.Refused(TestId, -1));
        // The spending itself would succeed here; the unread text after the number is what gets it
        // refused.
        Assert.Equal(DATA_ERROR, client.Refused(TestId, 1000, "left over"));
        Assert.Equal(UNKNOW_ERROR, client.Refused(TestId, 0));
        // Takes out the report of the division by zero.
        Assert.True(_server.Problems.TryDequeue(out _));
        Assert.Equal(before, _server.Saves());
        Assert.Empty(client.TakePushes().Concat(other.TakePushes()));

        client.Ask(TestId, 1000);
        Assert.Single(client.Pushes, push => push.GetPacketID() == MsgId.UPDATE_STATISTICS_DATA);
        Assert.Single(other.TakePushes(MsgId.UPDATE_STATISTICS_DATA));
    }

    [Fact]
    public void ARankingFollowsChangesToOtherLords()
    {
        var client = _server.Join("玄德", context => context.Lord.DayBossBest = 5_000_000);
        _server.Join("孟德");
        Assert.Equal(0, OwnRank());
        // The change is made to the other lord, so a ranking kept from the first request would
        // still answer 0.
        _server.Edit(context => context.Lord.DayBossBest = 9_000_000, "孟德");
        Assert.Equal(1, OwnRank());

        long OwnRank()
        {
            var reply = client.Ask(MsgId.PVE_DAY_BOSS_RANK);
            // The asking lord's own rank follows these two fields. It counts from 0, so the best
            // lord gets 0.
            _ = (reply.ReadString(), reply.ReadUInt64());
            return reply.ReadInt64();
        }
    }

    [Fact]
    public async Task ASaveReadAheadIsTakenOnlyWhileTheStoreHoldsWhatItWasReadFrom()
    {
        _server.Join();
        var realm = _server.Server.Realm;
        // Both are read from the same stored state; the edit further down is what makes the second
        // one stale.
        var (fresh, stale) = (ReadAhead.Lord(realm.Store, "玄德"), ReadAhead.Lord(realm.Store, "玄德"));
        LordSave? taken = null;
        await realm.InTurn(() => realm.Transact(transaction => taken = transaction.FindLord("玄德"), fresh));
        // Being the same object, not just an equal one, proves that the save read ahead was used.
        Assert.Same(fresh!.SaveOf<LordSave>(SaveKind.Lord, "玄德", realm.Store.Read(SaveKind.Lord, "玄德")!), taken);

        _server.Edit(context => context.Lord.Wallet[Currency.Gold] = 1234);
        // The stored save has changed since the read, so the transaction must pass over the stale
        // copy and find 1234.
        await realm.InTurn(() => realm.Transact(transaction => taken = transaction.FindLord("玄德"), stale));
        Assert.Equal(1234, taken!.Wallet.Of(Currency.Gold));
    }

    [Fact]
    public void WithoutALoginEveryRequestButTheAccountOnesIsRefused()
    {
        uint[] open = [1001, 1005, 1061, 1070, 1073, 1080, 4001];
        var client = _server.Connect();
        Assert.All(AllIds.Except(open), id => Assert.NotEqual(default, client.Refused(id)));
        // No handler is registered under TestId in this test, so this is the answer to an unknown
        // id.
        Assert.Equal(UNKNOW_ERROR, client.Refused(TestId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RandomAndCutBodiesLeaveTheServerRunningAndTheSavesUnchanged(bool loggedIn)
    {
        // A player joins in both cases, so there are saves to compare even when the noise comes
        // from a stranger.
        var player = _server.JoinMidGame();
        var client = loggedIn ? player : _server.Connect();
        // The fixed seed makes a failing run repeatable.
        var random = new Random(7);
        var before = _server.Saves();
        foreach (var id in AllIds)
        {
            for (var round = 0; round < 12; round++)
            {
                // Longer than any request of bare numbers, so that none is well-formed by chance.
                var noise = new byte[random.Next(40, 200)];
                random.NextBytes(noise);
                client.Send(id, noise);
                client.Tell(id, noise);
            }
            // Starts like a real request, with a name and a number, and goes wrong only in the
            // nine bytes after them.
            client.Send(id, "关平", 500, new byte[9]);
        }
        client.TakePushes();
        Assert.Equal(before, _server.Saves());
    }

    [Theory]
    [InlineData(TqNwkPacketType.NPT_REQUEST, 24)] // no room for the result
    [InlineData(TqNwkPacketType.NPT_MESSAGE, 12)]
    [InlineData(TqNwkPacketType.NPT_ACK, 28)]
    [InlineData((TqNwkPacketType)0, 28)]
    public void APacketThatCannotBeAnsweredClosesItsConnectionAlone(TqNwkPacketType type, int length)
    {
        var (client, other) = (_server.Join("玄德"), _server.Join("孟德"));
        var packet = new byte[length];
        // The length goes at byte 0, the type at byte 7 and the id at byte 8. The id is a valid
        // one, so only the type or the length can be at fault.
        BitConverter.GetBytes(length).CopyTo(packet, 0);
        packet[7] = (byte)type;
        BitConverter.GetBytes(MsgId.GET_VIP_INFO).CopyTo(packet, 8);

        client.SendRaw(packet);

        Assert.ThrowsAny<IOException>(() => client.Send(MsgId.GET_VIP_INFO));
        other.Ask(MsgId.GET_VIP_INFO);
    }

    [Fact]
    public void HostileValuesCrashNoHandlerAndAnAcceptedBodyIsRefusedWhenCut()
    {
        // Values are drawn from this list with equal chance, so listing the byte 1 twice makes it
        // twice as likely. The names exist to get past the first lookups and reach deeper code.
        object[] values =
        [
            .. new object[]
            {
                "",
                "1",
                "关羽",
                "关平",
                "关平将魂",
                "义军草鞋",
                "短斧护卫",
                "2.关羽.1",
                _server.Data.Rivals.Keys.First(),
            },
            .. new object[]
            {
                (byte)0,
                (byte)1,
                (byte)1,
                byte.MaxValue,
                ushort.MaxValue,
                0,
                1,
                -1,
                int.MaxValue,
                long.MinValue,
            },
        ];
        var client = _server.JoinMidGame();
        var random = new Random(7);
        // Leaving logs the client out, after which the remaining ids would only be refused for
        // want of a login.
        foreach (var id in AllIds.Except([MsgId.LEAVE_MANSION, MsgId.CHECK_RECONNECT, MsgId.CLIENT_VERSION]))
        {
            for (var round = 0; round < 60; round++)
            {
                // Draws 0 to 4 values, repeats allowed, so 60 rounds give each id 12 bodies of
                // each count.
                var body = TestClient.Encode(random.GetItems(values, round % 5));
                // When a body is accepted, a random shorter beginning of it must be refused, which
                // shows that the handler reads its body to the end. An empty body cannot be cut
                // and is left out.
                if (client.Refused(id, body) == default && body.Length > 0)
                    Assert.True(
                        client.Refused(id, body[..random.Next(body.Length)]) != default,
                        $"{id} took a cut body"
                    );
            }
        }
        // Refusals are expected in plenty; only a crash would leave an entry here.
        Assert.Empty(_server.Problems);
    }

    [Fact]
    public void WhatTheLobbyLocksIsRefusedToANewLord()
    {
        var (client, data) = (_server.Join(), _server.Data);
        (uint Id, object[] Fields)[] locked =
        [
            (MsgId.SELECT_MANSION_SKILL, [data.Start.LordSkill]),
            (MsgId.ITEM_SYNTHESIS, [data.Recipes.Keys.First()]),
            (MsgId.PVP_RACE_START_New4, [data.Rivals.Keys.First()]),
            (MsgId.PVE_INFINITE, [(byte)1]),
            (MsgId.PVE_GET_MONEY, ["1", false, false]),
            (MsgId.PVE_GET_GUARD, [false, false]),
            (MsgId.PVE_GET_BOSS, ["1", false, false]),
            (MsgId.PVE_DAY_BOSS, ["", 0UL]),
            (MsgId.SEARCH_MINE, [(byte)1]),
            (MsgId.INCREASE_DEFEND_COUNT, []),
        ];
        Assert.All(locked, request => Assert.Equal(NOT_ENOUGH_LEVEL, client.Refused(request.Id, request.Fields)));
    }

    public void Dispose() => _server.Dispose();
}

/*
 * Tests registering, logging in, reconnecting and leaving against a real TestServer, by sending
 * messages as a client would and reading the packets that come back. A login that finds a lord is
 * answered by an acknowledgement and a run of pushes, together called the snapshot;
 * AssertWholeSnapshot checks its order and that its packets can be read whole. Packets are read
 * front to back, so the order of reads is part of what is tested. A restart of the server
 * separates what was saved from what was only in memory.
 */
using static Korvun.LocalServer.Tests.Support.LoginRecords;
using static Korvun.LocalServer.Tests.Support.TestClient;
using static Korvun.LocalServer.Tests.Support.TestServer;

namespace Korvun.LocalServer.Tests.Accounts;

public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// The message ids in the order the pushes must arrive; a missing, extra or swapped push fails
    /// the comparison.
    /// </summary>
    private static readonly uint[] SnapshotOrder = [1010, 1075, 1079, 1013, 1015, 1074, 1058, 4029, 1084];

    /// <summary>
    /// xUnit makes a new instance of the class for every test, so no accounts or lords pass from
    /// one test to another.
    /// </summary>
    private readonly TestServer _server = new();

    [Fact]
    public void APlayerRegistersMakesALordAndFindsHimAfterARestart()
    {
        var client = _server.Connect();
        Assert.Equal(1, client.Ask(MsgId.CREATE_ACCOUNT, Credentials("甲", Password)).ReadInt32());
        // The name alone decides: a second registration under it gives 2 even with another
        // password, where the first gave 1.
        Assert.Equal(2, client.Ask(MsgId.CREATE_ACCOUNT, Credentials("甲", "other")).ReadInt32());
        var noLord = client.SendLogin("甲", Password);
        Assert.Equal((9008u, ""), (noLord.GetPacketResult(), noLord.ReadString()));

        var name = client.Ask(MsgId.GET_RANDOM_NAME, true).ReadString();
        AssertWholeSnapshot(client, client.Ask(MsgId.CREATE_MANSION5, name, 100));
        // The -1 sent here is the tutorial phase read back from the lord after the restart.
        client.Ask(MsgId.GET_PRIMER_PHASE, 0u, -1);
        Assert.Equal(DATA_ERROR, client.Refused(MsgId.CREATE_MANSION5, "第二个", 100));

        _server.Restart();
        client = _server.Connect();
        AssertWholeSnapshot(client, client.SendLogin("甲", Password));
        var lord = _server.Lord(name);
        Assert.Equal(("关平", 1, -1), (lord.Formation[0], lord.Girls.Count, lord.TutorialPhase));
        Assert.DoesNotContain(_server.Saves(), save => save!.Contains(Password));
    }

    [Fact]
    public void AMidGameLordsSnapshotIsWholeEvenOnANewDay()
    {
        _server.Server.CreateLord("甲", Password, "玄德", SampleLord.MakeMidGame);
        // Moving the clock on a day makes this login the lord's first on a new day, and the
        // snapshot must keep the same order then.
        _server.Clock.Now += TimeSpan.FromDays(1);
        var client = _server.Connect();
        AssertWholeSnapshot(client, client.SendLogin("甲", Password));
    }

    [Fact]
    public void ANewLordsSnapshotHoldsWhatTheClientReliesOn()
    {
        _server.Server.CreateLord("甲", Password, "玄德");
        var (lord, ack, pushes) = _server.Connect().LogInAndRead("甲", Password);
        var (tutorialPhase, hasRaids) = (ack.ReadInt32(), ack.ReadUInt8());
        // Despite their name, these Write calls read from the acknowledgement. Their results are
        // dropped, but the calls must stay, and in this order, to bring the reader to the settings
        // that follow.
        _ = (PvPSystemInfo.Write(ack), CorpsData.Write(ack, lord.name));
        var settings = ReadPairs(ack);

        Assert.Equal((0, 1), (tutorialPhase, hasRaids));
        Assert.Equal(11, settings.Distinct().Count());
        Assert.True(lord.expMax > 0 && lord.actionData.raiseTime > 0);
        Assert.Equal("关平", lord.Formation[0]);
        var girl = Assert.Single(lord.ServantNpces.Values);
        Assert.NotEqual(girl.bsc.name, girl.name);
        Assert.Contains(lord.curHostSkill, lord.SkillList.Select(skill => skill.Item!.name).Append(""));
        var campaign = lord.pveStageInfo;
        Assert.Equal(_server.Data.Chapters.Select(chapter => chapter.Name), campaign.MapListInfo);
        Assert.Equal(campaign.MapListInfo.Count, campaign.MapLevelListInfos.Length);
        // A chapter without a level list may hold null; it counts as empty, since a new lord has
        // no levels yet.
        Assert.All(campaign.MapLevelListInfos, levels => Assert.Empty(levels ?? []));
        Assert.Empty(campaign.MapAchievementList);
        var signIn = SignInData.Write(pushes[MsgId.UPDATE_COMMUNICATION_DATA]);
        Assert.All(signIn.signInRewardOfDay, reward => Assert.NotEqual("", reward));
    }

    [Fact]
    public void WhatTheLobbyAsksAtEntryIsAnswered()
    {
        var client = _server.Join();
        Assert.All<uint>([3039, 2049, 1068, 1069, 4023], id => client.Ask(id));
        client.Ask(MsgId.GET_EMAIL_LIST, default(DateTime));
        // Tell is used where no direct answer is read. The flag comes back as a push, and exactly
        // one is expected.
        client.Tell(MsgId.CLIENT_VERSION, 100, (byte)0);
        client.Tell(MsgId.PING);
        client.Tell(MsgId.GETFLAG);
        Assert.Contains(Assert.Single(client.TakePushes(MsgId.GETFLAG)).ReadString(), (string[])["魏", "蜀", "吴", ""]);
    }

    [Fact]
    public void AGirlJoinsAtTheFirstLoginAfterTheLevelThatMakesRoomForHer()
    {
        _server.Join("玄德", context => context.Lord.Level = 9);
        Assert.Single(_server.Lord().Girls);

        _server.Edit(context => context.Lord.Level = 10);
        _server.LogIn("玄德");
        // The second login shows that the girl is not added again: level 10 gives two girls, and
        // just one letter names the newcomer.
        _server.LogIn("玄德");
        var lord = _server.Lord();
        Assert.Equal(2, lord.Girls.DistinctBy(girl => girl.Name).Count());
        Assert.Single(lord.Letters, letter => letter.Text.Contains(lord.Girls[^1].Template));
    }

    [Fact]
    public void OnlyTheRightPasswordLogsInOrReconnects()
    {
        _server.Join("玄德");
        _server.Restart();
        var client = _server.Connect();
        Assert.Equal(9009u, client.SendLogin("玄德", "wrong").GetPacketResult());
        // An unknown name gets the same 9009 as a wrong password.
        Assert.Equal(9009u, client.SendLogin("nobody", Password).GetPacketResult());
        // A reconnect is sent with Tell, so its outcome shows only in the next request: refused
        // with CONNECT_ERROR after a wrong password, answered after the right one.
        client.Tell(MsgId.CHECK_RECONNECT, [.. Credentials("玄德", "wrong"), ""]);
        Assert.Equal(CONNECT_ERROR, client.Refused(MsgId.GET_VIP_INFO));

        client.Tell(MsgId.CHECK_RECONNECT, [.. Credentials("玄德", Password), ""]);
        client.Ask(MsgId.GET_VIP_INFO);
        // Unlike a login, a reconnect sends no snapshot.
        Assert.Empty(client.TakePushes());

        client.Tell(MsgId.LEAVE_MANSION);
        // After leaving, the error is a different one from that of a failed reconnect.
        Assert.Equal(NOT_CREATE_CHAR, client.Refused(MsgId.GET_VIP_INFO));
    }

    [Fact]
    public void ASecondLoginTakesTheLordFromTheFirst()
    {
        var first = _server.Join("玄德");
        // The request on the new connection proves that it works before the old one is shown to be
        // refused.
        _server.LogIn("玄德").Ask(MsgId.GET_VIP_INFO);
        Assert.Equal(CONNECT_ERROR, first.Refused(MsgId.GET_VIP_INFO));
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// TakePushes empties what the client has gathered, so the login or creation must have been
    /// answered first; callers ensure this by passing its acknowledgement.
    /// </summary>
    private static void AssertWholeSnapshot(TestClient client, TqNwkPacket ack)
    {
        // A device that logs in with the password alone is given a token once the snapshot is over.
        var pushes = client.TakePushes().FindAll(push => push.GetPacketID() != MsgId.UPDATE_USER_INFO);
        Assert.Equal(SnapshotOrder, pushes.Select(push => push.GetPacketID()));
        Assert.All([.. pushes, ack], SnapshotWalker.AssertWhole);
    }
}

/*
 * Checks how the server slows down password guessing: wrong passwords are counted for an account,
 * for a link and for a known device, and whichever reaches Strikes.Free of them has to rest for
 * Strikes.Interval. The constructor creates two lords with the same password, so a test can guess
 * at one and see that the other is left alone. Tries go through SendLogin on links from Connect,
 * and Answer unpacks the result and text that tell a wrong password from a refusal. Rests are
 * measured on the server's Clock, which the tests push forward by hand.
 */
using Korvun.LocalServer.Accounts;
using static Korvun.LocalServer.Tests.Support.TestClient;
using static Korvun.LocalServer.Tests.Support.TestServer;

namespace Korvun.LocalServer.Tests.Accounts;

public sealed class PasswordGuardTests : IDisposable
{
    private readonly TestServer _server = new();

    public PasswordGuardTests()
    {
        _server.Server.CreateLord("玄德", Password, "玄德");
        _server.Server.CreateLord("孟德", Password, "孟德");
    }

    [Fact]
    public void APlayerWhoMistypesLogsInAtOnceWithTheRightPassword()
    {
        var client = _server.Connect();
        // Counting from 1 stays one strike short of the limit. The empty text shows that the
        // password was checked and found wrong, as a refusal for resting names the seconds left.
        for (var i = 1; i < Strikes.Free; i++)
            Assert.Equal((9009u, ""), Answer(client.SendLogin("玄德", "wrong")));
        Assert.Equal(0u, client.SendLogin("玄德", Password).GetPacketResult());

        // The right password wipes out the wrong ones before it.
        for (var i = 1; i < Strikes.Free; i++)
            Assert.Equal(9009u, _server.Connect().SendLogin("玄德", "wrong").GetPacketResult());
        // Both rounds together make 2 × (Free - 1) mistakes, enough for a rest if the login
        // between them had not cleared the count.
        Assert.Equal(0u, _server.Connect().SendLogin("玄德", Password).GetPacketResult());
    }

    [Fact]
    public void AGuessedAccountTakesATryOnlyEveryFewSecondsOnEveryLinkButTheOthersDoNot()
    {
        // Each guess comes over a new link, so no link gathers more than one strike and it is the
        // account that reaches the limit.
        for (var i = 0; i < Strikes.Free; i++)
            Assert.Equal(9009u, _server.Connect().SendLogin("玄德", "wrong").GetPacketResult());

        // Even the right password is not checked until the rest is over.
        Assert.Equal((9009u, "登录太频繁,请5秒后再试!"), Answer(_server.Connect().SendLogin("玄德", Password)));
        Assert.Equal(0u, _server.Connect().SendLogin("孟德", Password).GetPacketResult());
        _server.Clock.Now += Strikes.Interval;
        // One try is checked after the rest. As it is wrong, a new rest starts at once, without
        // another Strikes.Free tries.
        Assert.Equal((9009u, ""), Answer(_server.Connect().SendLogin("玄德", "wrong")));
        _server.Clock.Now += Strikes.Interval / 2;
        // Half of the 5 seconds is over, and the 2.5 that are left are shown as 3.
        Assert.Equal((9009u, "登录太频繁,请3秒后再试!"), Answer(_server.Connect().SendLogin("玄德", Password)));

        _server.Clock.Now += Strikes.Interval / 2;
        Assert.Equal(0u, _server.Connect().SendLogin("玄德", Password).GetPacketResult());
    }

    [Fact]
    public void ALinkThatGuessesRestsForEveryAccountAndAReconnectThereIsToldWhy()
    {
        var guesser = _server.Connect();
        // The guesses alternate between two names, so the strikes add up on the link and not on
        // either account.
        for (var i = 0; i < Strikes.Free; i++)
            guesser.SendLogin(i % 2 == 0 ? "nobody" : "孟德", "wrong");
        Assert.Equal((9009u, "登录太频繁,请5秒后再试!"), Answer(guesser.SendLogin("玄德", Password)));
        // A reconnect's refusal is read from the answer to the next request, which fails with 9004
        // because the link is not logged in.
        guesser.Tell(MsgId.CHECK_RECONNECT, [.. Credentials("玄德", Password), ""]);
        Assert.Equal((9004u, "登录太频繁,请5秒后再试!"), Answer(guesser.Send(MsgId.GET_VIP_INFO)));

        // The same account is open to another link at once, as the guesser never had a wrong
        // password for it.
        Assert.Equal(0u, _server.Connect().SendLogin("玄德", Password).GetPacketResult());
        _server.Clock.Now += Strikes.Interval;
        Assert.Equal(0u, guesser.SendLogin("玄德", Password).GetPacketResult());
    }

    [Fact]
    public async Task ALoginHeldForALinkThatClosesDoesNotLogOutTheOneAfterIt()
    {
        // With this loginWait the server holds a login that comes too early instead of refusing
        // it, for up to two rests.
        using var server = new TestServer(loginWait: Strikes.Interval * 2);
        server.Server.CreateLord("玄德", Password, "玄德");
        for (var i = 0; i < Strikes.Free; i++)
            Assert.Equal(9009u, server.Connect().SendLogin("玄德", "wrong").GetPacketResult());

        var impatient = server.Connect();
        var held = Task.Run(() => impatient.SendLogin("玄德", Password));
        await Task.Delay(500);
        Assert.False(held.IsCompleted);
        // The link must close before the clock moves on, or the held login could be taken while
        // its link is still open.
        impatient.Dispose();
        server.Clock.Now += Strikes.Interval;
        var player = server.LogIn("玄德");

        // The held one would have been taken by now.
        await Task.Delay(Strikes.Interval + TimeSpan.FromSeconds(1));
        // Had the abandoned login been taken after all, it would have replaced this player's
        // session and the request would fail.
        Assert.Equal(0u, player.Send(MsgId.GET_VIP_INFO).GetPacketResult());
    }

    [Fact]
    public void AKnownDeviceLogsInAndReconnectsAtOnceWhileStrangersGuess()
    {
        var owner = _server.Connect();
        owner.SendLogin("玄德", Password);
        var token = owner.TakeDeviceToken();
        var other = _server.Connect();
        other.SendLogin("孟德", Password);
        var othersToken = other.TakeDeviceToken();
        for (var i = 0; i < Strikes.Free * 2; i++)
            _server.Connect().SendLogin("玄德", "wrong");

        // Neither a token of another account nor a made-up one makes a stranger known.
        foreach (var stranger in (string[])["", othersToken, token[..^1] + "x", new string('x', 1000)])
            Assert.Equal(9009u, _server.Connect().SendLogin("玄德", Password, stranger).GetPacketResult());

        var device = _server.Connect();
        Assert.Equal(0u, device.SendLogin("玄德", Password, token).GetPacketResult());
        Assert.Empty(device.TakePushes(MsgId.UPDATE_USER_INFO));
        var reconnect = _server.Connect();
        reconnect.Tell(MsgId.CHECK_RECONNECT, [.. Credentials("玄德", Password), "", token]);
        Assert.Equal(0u, reconnect.Send(MsgId.GET_VIP_INFO).GetPacketResult());

        // A token takes the place of no password, and the owner's coming in forgives the strangers nothing.
        Assert.Equal((9009u, ""), Answer(_server.Connect().SendLogin("玄德", "wrong", token)));
        // The device's logins leave the strikes of the strangers in place, so even the right
        // password without a token has to wait.
        Assert.Equal(9009u, _server.Connect().SendLogin("玄德", Password).GetPacketResult());
        Assert.DoesNotContain(_server.Saves(), save => save!.Contains(token));
    }

    [Fact]
    public void AKnownDeviceThatMistypesRestsOnItsOwn()
    {
        var first = _server.Connect();
        first.SendLogin("玄德", Password);
        var token = first.TakeDeviceToken();
        // These mistakes come with the token, so they count against the device and not against the
        // account as strangers see it.
        for (var i = 0; i < Strikes.Free; i++)
            _server.Connect().SendLogin("玄德", "wrong", token);

        Assert.Equal((9009u, "登录太频繁,请5秒后再试!"), Answer(_server.Connect().SendLogin("玄德", Password, token)));
        var stranger = _server.Connect();
        Assert.Equal(0u, stranger.SendLogin("玄德", Password).GetPacketResult());
        var newToken = stranger.TakeDeviceToken();
        Assert.NotEqual(token, newToken);
        // The new token has a count of its own, so a login with it does not wait for the old
        // token's rest.
        Assert.Equal(0u, _server.Connect().SendLogin("玄德", Password, newToken).GetPacketResult());
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The text is empty for a password that was checked, and holds the waiting time for a try that
    /// was refused unchecked.
    /// </summary>
    private static (uint, string) Answer(TqNwkPacket ack) => (ack.GetPacketResult(), ack.ReadString());
}

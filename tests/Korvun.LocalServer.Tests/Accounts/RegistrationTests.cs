/*
 * Checks how account creation is paced and how password hashing is queued. Registrations are
 * limited twice, by LinkInterval on one link and by Interval over all links, and a server with a
 * loginWait holds an early one instead of refusing it. Register and Refusal send the same request
 * and differ in how they read the answer's body. The hashing test needs no server: it blocks the
 * only slot of a Hashing, queues jobs in a known order and records the order in which they run.
 */
using Korvun.LocalServer.Accounts;
using static Korvun.LocalServer.Tests.Support.TestClient;

namespace Korvun.LocalServer.Tests.Accounts;

public sealed class RegistrationTests : IDisposable
{
    private readonly TestServer _server = new();

    [Fact]
    public void RegistrationsArePacedOnEachLinkAndOnAllTogether()
    {
        var first = _server.Connect();
        Assert.Equal((0u, 1), Register(first, "甲"));
        Assert.Equal((0u, 2), Register(first, "甲")); // A name that is taken costs nothing.
        Assert.Equal((9075u, "注册太频繁,请30秒后再试!"), Refusal(first, "乙"));

        // The others wait for their turn, and one that was told to wait has used its link's registration.
        var second = _server.Connect();
        // This link has registered nothing yet, so the wait of 1 second comes from the first
        // link's registration.
        Assert.Equal((9075u, "注册太频繁,请1秒后再试!"), Refusal(second, "乙"));
        _server.Clock.Now += Registrations.Interval;
        Assert.Equal((9075u, "注册太频繁,请30秒后再试!"), Refusal(second, "乙"));
        // The refused try used up only its own link's registration, so a fresh link can take the
        // turn of all and the name is still free.
        Assert.Equal((0u, 1), Register(_server.Connect(), "乙"));

        _server.Clock.Now += Registrations.LinkInterval;
        Assert.Equal((0u, 1), Register(first, "丙"));
    }

    [Fact]
    public async Task RegistrationsThatMayWaitAreHeldAndTakenOneATurn()
    {
        // The clock stands still while a held request is tried again, so the patience must outlast the test.
        using var server = new TestServer(loginWait: TimeSpan.FromSeconds(30));
        Assert.Equal((0u, 1), Register(server.Connect(), "甲"));
        var (second, third) = (server.Connect(), server.Connect());
        // Both wait for the same turn and either may get it, hence WhenAny below. Their names
        // differ, so neither can fail as taken.
        List<Task<(uint, int)>> held = [Task.Run(() => Register(second, "乙")), Task.Run(() => Register(third, "丙"))];
        await Task.Delay(300);
        Assert.DoesNotContain(held, registration => registration.IsCompleted);

        server.Clock.Now += Registrations.Interval;
        var first = await Task.WhenAny(held);
        Assert.Equal((0u, 1), await first);
        held.Remove(first);
        await Task.Delay(300);
        Assert.False(held[0].IsCompleted);
        // One step of the clock lets in one registration, so the other needs a step of its own.
        server.Clock.Now += Registrations.Interval;
        Assert.Equal((0u, 1), await held[0]);
    }

    // A registration that has waited past its patience goes before the logins, even those that came first, though
    // never before a known device.
    [Theory]
    [InlineData(60_000, 0, "KnownDevice Login Registration")]
    [InlineData(50, 150, "KnownDevice Registration Login")]
    public async Task PasswordsAreHashedByUrgencyAndARegistrationIsNotLeftBehindForLong(
        int patienceMs,
        int registrationWaitsMs,
        string expected
    )
    {
        var hashing = new Hashing(atOnce: 1, TimeSpan.FromMilliseconds(patienceMs));
        using var holding = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        List<Urgency> order = [];
        // This job fills the only slot until release is set, so that the jobs queued after it have
        // to wait and be put in order.
        var busy = Task.Run(() =>
            hashing.Run(
                Urgency.Registration,
                () =>
                {
                    holding.Set();
                    return release.Wait(TimeSpan.FromSeconds(30));
                }
            )
        );
        // Without this wait the login could take the slot first and run before the others are
        // queued.
        Assert.True(holding.Wait(TimeSpan.FromSeconds(30)));
        // Returns only once the job is counted as waiting, which fixes the order of arrival:
        // login, registration, known device.
        Task Queue(Urgency urgency, int waiting)
        {
            var task = Task.Run(() => hashing.Run(urgency, () => Record(urgency)));
            Assert.True(SpinWait.SpinUntil(() => hashing.Waiting == waiting, TimeSpan.FromSeconds(30)));
            return task;
        }

        var (login, registration) = (Queue(Urgency.Login, 1), Queue(Urgency.Registration, 2));
        // In the second case 150 ms outlast the patience of 50 ms, so the registration overtakes
        // the login. In the first, 60 seconds are far from over and urgency alone decides.
        await Task.Delay(registrationWaitsMs);
        Task[] queued = [login, registration, Queue(Urgency.KnownDevice, 3)];
        release.Set();
        await Task.WhenAll([busy, .. queued]);
        Assert.Equal(expected, string.Join(' ', order));

        bool Record(Urgency urgency)
        {
            lock (order)
                order.Add(urgency);
            return true;
        }
    }

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The number after the result is 1 for a created account and 2 for a name that is taken.
    /// </summary>
    private static (uint, int) Register(TestClient client, string name)
    {
        var ack = client.Send(MsgId.CREATE_ACCOUNT, Credentials(name, TestServer.Password));
        return (ack.GetPacketResult(), ack.ReadInt32());
    }

    private static (uint, string) Refusal(TestClient client, string name)
    {
        var ack = client.Send(MsgId.CREATE_ACCOUNT, Credentials(name, TestServer.Password));
        return (ack.GetPacketResult(), ack.ReadString());
    }
}

/*
 * Runs a real TqNetworkManager on loopback sockets, with a Wire as the other end. The test class
 * is itself the channel observer: its callbacks put a line into _heard for each report, and
 * AssertHeard takes them out in order on the test's thread. Greet goes through the handshake and
 * takes its report, so a test goes on with a known queue. Timeouts pass only when a test fires
 * them through HandFiredTimers. Each test has a new manager, so channel ids start at 1 again.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Korvun.Net.Transport;

namespace Korvun.Net.Tests;

public sealed class TransportTests : IChannelObserver, IDisposable
{
    private readonly BlockingCollection<string> _heard = [];
    private readonly HandFiredTimers _timers = new();
    private readonly TqNetworkManager _server;
    private readonly IPEndPoint _address;

    public TransportTests()
    {
        _server = new(time: _timers);
        // Port 0 lets the system choose a free port, and EndPoint tells which one it was.
        _address = _server.CreateListener(new(new(IPAddress.Loopback, 0), 1, 1), this).EndPoint;
    }

    [Fact]
    public void PacketsArriveWholeAndInOrderWhereverTheStreamIsCut()
    {
        byte[] stream = [.. Wire.ClientHello, .. Wire.Bytes(Text(7, "甲")), .. Wire.Bytes(Text(8, "乙丙"))];
        // Both ends are included: a cut at 0 or at the full length sends the stream in one piece.
        for (var cut = 0; cut <= stream.Length; cut++)
        {
            using (var peer = Wire.Connect(_address))
            {
                peer.Send(stream[..cut]);
                // The pause gives the first piece time to arrive alone; without it the two could
                // be read as one.
                Thread.Sleep(2);
                peer.Send(stream[cut..]);
                Assert.Equal(Wire.ServerHello, peer.Receive().Bytes.ToArray());
                AssertHeard("connected 1000", "7 甲", "8 乙丙");
            }
            // Waiting for this report keeps it from turning up among those of the next round.
            AssertHeard("disconnected");
        }
    }

    [Fact]
    public void LargePacketsSentBackToBackNeverInterleave()
    {
        using var peer = Greet();
        // Each text repeats a letter of its own, so a mixed-in piece of another would show. About
        // 12 MB are queued before the peer reads anything.
        var texts = Enumerable.Range(0, 20).Select(i => new string((char)('a' + i), 300_000)).ToList();
        texts.ForEach(text => _server.SendMsg(1, Text(2, text)));
        Assert.All(texts, text => Assert.Equal(text, peer.Receive().ReadString()));
    }

    [Theory]
    [InlineData("00000000 00")]
    [InlineData("01000001 00")]
    public void AnImpossibleLengthClosesTheChannelOnce(string hex)
    {
        using var peer = Greet();
        peer.Send(Wire.Hex(hex));

        peer.AssertClosedByPeer();
        AssertHeard("disconnected");
        // A closed channel refuses further calls, and neither refusal may bring a second report.
        Assert.False(_server.CloseChannel(1));
        Assert.False(_server.SendRequest(1, TqNwkPacket.Request(2)));
        Assert.Empty(_heard);
    }

    [Fact]
    public void APacketShorterThanAHeaderIsDeliveredLikeAnyOther()
    {
        using var peer = Greet();
        peer.Send([.. Wire.Hex("04000000"), .. Wire.Bytes(Text(7, "甲"))]);
        // A packet of nothing but its length reads as id 0 with an empty text, and the stream goes
        // on with the packet behind it.
        AssertHeard("0 ", "7 甲");
    }

    [Fact]
    public void AHandshakeThatGoesWrongOrNeverEndsIsClosedWithoutAReport()
    {
        using var silent = Wire.Connect(_address);
        // This waits until the server has accepted the connection and made its timer, then lets
        // the time run out.
        _timers.FireNext();
        silent.AssertClosedByPeer();

        using var rude = Wire.Connect(_address);
        rude.Send(Text(7, ""));
        rude.AssertClosedByPeer();
        Assert.Empty(_heard);
    }

    [Fact]
    public void AStrangerIsHeldToShortPacketsAndToReadingItsAnswersUntilItIsTrusted()
    {
        var strangers = Listen(new() { MaxPacketSize = 64, MaxUnsentBytes = 1024 });
        // With 20 bytes of header, 4 of count and the terminator, the long text makes 86 bytes,
        // over the 64, and the long answer 1226, over the 1024. The short text makes 28.
        var (longText, longAnswer) = (Text(7, new string('长', 30)), Text(8, new string('答', 600)));
        using (var peer = Greet(strangers))
        {
            peer.Send(Text(7, "短"));
            AssertHeard("7 短");
            peer.Send(longText);
            peer.AssertClosedByPeer();
            AssertHeard("disconnected");
        }

        using (var peer = Greet(strangers))
        {
            Assert.True(_server.Trust(2));
            peer.Send(longText);
            AssertHeard($"7 {longText.ReadString()}");
            Assert.True(_server.SendMsg(2, longAnswer));
            Assert.Equal(longAnswer.ReadString(), peer.Receive().ReadString());

            // Trust can be taken back, and the answer that just went through now closes the
            // channel.
            Assert.True(_server.Trust(2, isTrusted: false));
            _server.SendMsg(2, longAnswer);
            peer.AssertClosedByPeer();
            AssertHeard("disconnected");
        }
        Assert.False(_server.Trust(1));
    }

    [Fact]
    public void TrustedChannelsTogetherHoldOnlySoMuchOfLongUnfinishedPackets()
    {
        var trusted = Listen(new() { MaxPacketSize = 64, MaxHeldBytes = 100 });
        // The packet is 226 bytes long. Beyond the 64 that a stranger may send, a piece of 200 has
        // 136, over the 100 to be held, and one of 150 has 86, under it.
        var bytes = Wire.Bytes(Text(7, new string('长', 100)));
        using (var peer = Greet(trusted))
        {
            _server.Trust(1);
            peer.Send(bytes[..200]);
            peer.AssertClosedByPeer();
            AssertHeard("disconnected");
        }

        // What the closed one held is given back, and a packet that fits is taken whole.
        using var next = Greet(trusted);
        _server.Trust(2);
        next.Send(bytes[..150]);
        next.Send(bytes[150..]);
        AssertHeard($"7 {new string('长', 100)}");
    }

    [Fact]
    public void ATrustedChannelThatLeavesMuchUnreadIsClosedOnceAllTogetherHaveTooMuch()
    {
        var trusted = Listen(new() { MaxUnsentBytes = 64 * 1024, MaxUnsentTotal = 1024 * 1024 });
        using var peer = Greet(trusted);
        _server.Trust(1);
        var answer = Text(8, new string('答', 20_000));
        // All stops at the first refusal. An answer is 40,026 bytes, so 512 of them make about 20
        // MB that the peer never reads. Trust lifts the 64 KiB limit of the single channel, but
        // not the total.
        Assert.False(Enumerable.Range(0, 512).All(_ => _server.SendMsg(1, answer)));
        AssertHeard("disconnected");
    }

    [Fact]
    public void ANewStrangerBeyondTheLimitClosesTheOldestAndSilenceClosesAnyChannel()
    {
        var strangers = Listen(new() { MaxStrangers = 2 });
        using var first = Greet(strangers);
        using var second = Greet(strangers);
        _server.Trust(2);
        using var third = Greet(strangers);
        // Trusting the second took it out of the count, so the third was only the second stranger
        // and the first could stay.
        Assert.True(_server.GetChannelDesc(1) is not null);

        // Before its hello, too.
        using var fourth = Wire.Connect(strangers);
        first.AssertClosedByPeer();
        AssertHeard("disconnected");

        // The second, trusted, has been silent as long as the others.
        _timers.FireNext();
        _timers.FireNext();
        second.AssertClosedByPeer();
        AssertHeard("disconnected");
    }

    [Fact]
    public async Task AConnecterGivesUpAfterTenTries()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // The socket is bound but never listens, which keeps the port taken while connections to
        // it are refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var log = new List<string>();
        using var client = new TqNetworkManager(log.Add);

        Assert.False(await client.CreateConnecter(new((IPEndPoint)deaf.LocalEndPoint!, 1, 0, 2, 0), this));
        // The first try is not a reconnect, so ten tries log nine lines.
        Assert.Equal(9, log.Count(line => line.StartsWith("Reconnect, IP:")));
    }

    [Fact]
    public void ABlockingRequestGetsItsAckOrAMadeUpOne()
    {
        var answers = new TqPacketRouter(_server);
        answers.RegRequest(5, request => _server.SendMsg(request.ChannelID, TqNwkPacket.AckTo(request, 9049)));
        var address = _server.CreateListener(new(new(IPAddress.Loopback, 0), 1, 1), answers).EndPoint;
        using var client = new TqNetworkManager();
        var router = new TqPacketRouter(client);
        client.CreateConnecter(new(address, 1, 0, 2, 0), router);
        // The connecter works in the background, and a request needs its channel to exist.
        Assert.True(SpinWait.SpinUntil(() => client.GetChannelDesc(1) is not null, Wire.Patience));

        Assert.True(router.SendSynRequest(1, TqNwkPacket.Request(5), Wire.Patience, out var ack));
        Assert.Equal(9049u, ack.GetPacketResult());
        Assert.False(router.SendSynRequest(1, TqNwkPacket.Request(6), TimeSpan.FromMilliseconds(20), out ack));
        // No handler is registered for 6, so after 20 ms the router makes up an ack itself. It
        // bears the token of the request, the second one sent.
        Assert.Equal((TqPacketRouter.NoAnswer, 2), (ack.GetPacketResult(), ack.GetPacketToken()));
        // The request that timed out must be forgotten as well as the answered one.
        Assert.False(client.HasSendRequests);
    }

    public void Dispose() => _server.Dispose();

    void IChannelObserver.OnConnected(TqNwkChannelDesc channel) => _heard.Add($"connected {channel.RemoteType}");

    void IChannelObserver.OnDisConnected(TqNwkChannelDesc channel) => _heard.Add("disconnected");

    void IChannelObserver.OnRecvPacket(TqNwkPacket packet) =>
        _heard.Add($"{packet.GetPacketID()} {packet.ReadString()}");

    private static TqNwkPacket Text(uint id, string text)
    {
        var packet = TqNwkPacket.Message(id);
        packet.Write(text);
        return packet;
    }

    private IPEndPoint Listen(StrangerLimits limits) =>
        _server.CreateListener(new(new(IPAddress.Loopback, 0), 1, 1) { Strangers = limits }, this).EndPoint;

    private Wire Greet(IPEndPoint? address = null)
    {
        var peer = Wire.Connect(address ?? _address);
        peer.Send(Wire.ClientHello);
        peer.Receive();
        AssertHeard("connected 1000");
        return peer;
    }

    /// <summary>
    /// Takes one line for each expected one and waits up to Patience for it; a missing line shows
    /// as "nothing". Further lines stay in the queue, so a test that forbids them must check that
    /// it is empty.
    /// </summary>
    private void AssertHeard(params string[] expected) =>
        Assert.Equal(
            expected,
            expected.Select(_ => _heard.TryTake(out var line, Wire.Patience) ? line : "nothing").ToArray()
        );

    private sealed class HandFiredTimers : TimeProvider
    {
        private readonly BlockingCollection<Action> _timers = [];

        /// <summary>
        /// Blocks until a timer has been made, then runs the oldest callback on the calling thread
        /// and drops it.
        /// </summary>
        public void FireNext() => _timers.Take()();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            _timers.Add(() => callback(state));
            // The caller gets a real timer to hold, but with an infinite due time, so that it
            // doesn't go off by itself.
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, period);
        }
    }
}

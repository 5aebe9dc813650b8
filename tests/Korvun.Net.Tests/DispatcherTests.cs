/*
 * Drives the dispatcher over real loopback sockets, with the test playing the server. The
 * constructor turns the dispatcher's events into lines in _heard and connects, so each test starts
 * on a live link with an empty list. Connect dials and then accepts, while Accept alone takes a
 * link that the dispatcher opens by itself when it reconnects. AssertHeard calls Update to have
 * waiting events handled, then compares the whole list in order and clears it. Several tests
 * replace _server, which should hold the server's end of the link in use.
 */
using System.Net;
using System.Net.Sockets;

namespace Korvun.Net.Tests;

public sealed class DispatcherTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Connect reads back from LocalEndpoint.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly NetworkDispatcher _dispatcher = new();
    private readonly List<string> _heard = [];
    private Wire _server;

    public DispatcherTests()
    {
        _listener.Start();
        _dispatcher.OnShowErrorInfo += (code, text) => _heard.Add($"error {code} {text}");
        _dispatcher.OnConnectGameServerConfirm += (_, _) => _heard.Add("connected");
        _dispatcher.OnDisconnectGameServerConfirm += () => _heard.Add("disconnected");
        _dispatcher.OnSendRequestToServer += () => _heard.Add("sent");
        _dispatcher.OnRecieveRequestFromServer += () => _heard.Add("answered");
        _dispatcher.OnReconnectToServer += () => _heard.Add("reconnecting");
        _dispatcher.OnReconnectToServerFinish += () => _heard.Add("reconnected");
        _dispatcher.OnHandlerFailed += error => _heard.Add(error.Message);
        _server = Connect();
        AssertHeard("connected");
    }

    [Fact]
    public void ARefusalShowsItsTextAndStillReachesTheHandlerWithItsRequest()
    {
        _dispatcher.AddParser(5, (_, request) => _heard.Add($"asked {request?.ReadString()}"));
        var request = TqNwkPacket.Request(5);
        request.Write("关平");
        _dispatcher.SendRequestToServer(request);
        Assert.True(_dispatcher.IsAwaitingServer);

        var refusal = TqNwkPacket.AckTo(_server.Receive(), 9049);
        refusal.Write("穷");
        // The first copy settles the request and reaches the parser together with it. The second
        // has only its error text shown: the parser is not called again and no second answer is
        // reported.
        _server.Send(refusal, refusal);

        // The repeated ack matches no request any more.
        AssertHeard("sent", "error 9049 穷", "answered", "asked 关平", "error 9049 穷");
        Assert.False(_dispatcher.IsAwaitingServer);
    }

    [Fact]
    public void AFailingHandlerDoesNotLoseTheFramesOtherEvents()
    {
        // A push has no request, so the null adds nothing to the line and "push 7" also shows that
        // none was passed.
        void Note(TqNwkPacket push, TqNwkPacket? request) => _heard.Add($"push {push.GetPacketID()}{request}");
        _dispatcher.AddParser(5, (_, _) => throw new InvalidOperationException("boom"));
        _dispatcher.AddParser(6, Note);
        _dispatcher.RemoveParser(6, Note);
        _dispatcher.AddParser(7, Note);
        _dispatcher.AddParser(7, Note);

        _server.Send(TqNwkPacket.Message(5), TqNwkPacket.Message(6), TqNwkPacket.Message(7));
        // Parser 5 throws, yet the later messages are still handled. Nothing is heard for 6, whose
        // parser was removed, and 7 is heard twice because its parser was added twice.
        AssertHeard("boom", "push 7", "push 7");
    }

    [Fact]
    public void ARequestMadeWhileTheLinkIsDownIsSentOnceAfterTheReconnectCheck()
    {
        _dispatcher.OnReconnectToServerFinish += () => _dispatcher.SendMsgToServer(TqNwkPacket.Message(1001));
        _dispatcher.OnReconnectToServerFinish += () => throw new InvalidOperationException("boom");
        _server.Dispose();
        AssertHeard("disconnected");

        _dispatcher.SendRequestToServer(TqNwkPacket.Request(5));
        // Only one request can wait for the link, so 6 is dropped while 5 is parked.
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(6));
        _server = Accept();
        // The one "sent" belongs to the parked request, as a plain message raises no such event.
        // The request goes out after the message 1001 from the handler, even though another
        // handler throws.
        AssertHeard("reconnecting", "reconnected", "sent", "boom");
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(7));

        Assert.Equal([1001u, 5u, 7u], Enumerable.Range(0, 3).Select(_ => _server.Receive().GetPacketID()).ToArray());
    }

    [Fact]
    public void AfterALostAnswerTheParkedRequestGivesWayToTheResynchronisation()
    {
        _dispatcher.OnReconnectToServerFinish += () =>
            _heard.Add(_dispatcher.HasLostAnswer ? "resync" : "nothing lost");
        _dispatcher.OnReconnectToServerFinish += () => _dispatcher.SendRequestToServer(TqNwkPacket.Request(1073));
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(5));
        // Taking the request off the wire before closing makes sure that it was delivered and only
        // its answer is lost.
        _server.Receive();
        _server.Dispose();
        AssertHeard("sent", "disconnected");

        // Perhaps the same action again: the server may already have carried out the first.
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(5));
        _server = Accept();
        AssertHeard("reconnecting", "reconnected", "resync", "sent");
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(7));

        // The handler's 1073 takes the place of the parked 5, which is never sent. Sending it also
        // clears HasLostAnswer.
        Assert.Equal([1073u, 7u], Enumerable.Range(0, 2).Select(_ => _server.Receive().GetPacketID()).ToArray());
        Assert.False(_dispatcher.HasLostAnswer);
    }

    [Fact]
    public void AFreshConnectionDropsTheParkedRequestAndKeepsOneLinkWhenTheAbandonedAttemptConnectsToo()
    {
        _dispatcher.DisconnectGameServer();
        AssertHeard("disconnected");
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(5));
        using var abandoned = Accept();
        // Waits without calling Update, so the reconnect has something queued but not yet handled
        // when the fresh connection is asked for.
        Assert.True(_dispatcher.WaitForEvents(Wire.Patience));
        _server.Dispose();
        _server = Connect();

        // The later link is closed, and its closing does not take the live one with it.
        AssertHeard("reconnecting", "connected", "disconnected");
        _server.AssertClosedByPeer();
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(1073));
        // In spite of its name, this link is the one that survives. Its first packet is 1073,
        // which shows that the parked 5 was dropped.
        Assert.Equal(1073u, abandoned.Receive().GetPacketID());
    }

    [Fact]
    public void LeavingForgetsTheParkedRequestAndTheReconnectThatWouldCarryItOut()
    {
        _server.Dispose();
        AssertHeard("disconnected");
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(5));
        _dispatcher.LeaveGameServer();
        // The attempt already under way still connects after leaving, and the dispatcher must then
        // close that link itself.
        using var late = Accept();
        // This request must neither be parked nor start another reconnect; the login at the end
        // would otherwise find it on the wire first.
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(6));

        AssertHeard("reconnecting", "disconnected");
        late.AssertClosedByPeer();
        AssertANewLoginsFirstPacketIsItsOwnRequest();
    }

    [Fact]
    public void AfterTheSessionEndsNoRequestWaitsForALinkAndTheReconnectCarriesOutNone()
    {
        _server.Dispose();
        AssertHeard("disconnected");
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(5));
        _dispatcher.EndSession();
        // Unlike leaving, ending the session lets the reconnect finish and keeps its link, but
        // request 5 is not carried over it.
        _server = Accept();
        AssertHeard("reconnecting", "reconnected");
        Assert.False(_dispatcher.IsAwaitingServer);

        // Nor does a request made afterwards while the link is down start a reconnect of its own.
        _server.Dispose();
        AssertHeard("disconnected");
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(6));
        Assert.False(_dispatcher.IsAwaitingServer);

        AssertANewLoginsFirstPacketIsItsOwnRequest();
    }

    [Fact]
    public void TheTransportsLinesAreLoggedOnTheMainThread()
    {
        var lines = new List<string>();
        _dispatcher.OnLog += lines.Add;
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Bound but not listening, the socket keeps its port taken while every attempt to connect
        // there is refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _dispatcher.ConnectGameServer("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port);
        Assert.True(SpinWait.SpinUntil(() => !_dispatcher.IsAwaitingServer, Wire.Patience));
        // The attempts are over by now, yet their lines must wait for Update, which hands them out
        // on the calling thread.
        Assert.Empty(lines);

        _dispatcher.Update();
        Assert.Equal(9, lines.Count(line => line.StartsWith($"Reconnect, IP:{deaf.LocalEndPoint}!")));
        Assert.Contains("Disconnect Client: 127.0.0.1", lines);
    }

    [Fact]
    public void AListeningDispatcherAnswersItsPeersRequests()
    {
        // Parsers for one packet run in the order they were added, so the answer is sent before
        // "asked" is noted.
        _dispatcher.AddParser(5, (request, _) => _dispatcher.SendArk(request, new(TqNwkPacketType.NPT_ACK)));
        _dispatcher.AddParser(5, (_, _) => _heard.Add("asked"));
        using var peer = Wire.Connect(_dispatcher.CreateServer("127.0.0.1", 0));

        // The greeting and the request go out in a single send, so the dispatcher must split them
        // by length: 1C000000 is 28, the size of the whole request. The answer differs only in its
        // type, 3 in place of 2, and repeats the 7, 8 and 9.
        peer.Send([.. Wire.ClientHello, .. Wire.Hex("1C000000 00000002 05000000 07000000 08000000 09000000 00000000")]);
        AssertHeard("reconnected", "asked");

        Assert.Equal(Wire.ServerHello, peer.Receive().Bytes.ToArray());
        var ack = Wire.Hex("1C000000 00000003 05000000 07000000 08000000 09000000 00000000");
        Assert.Equal(ack, peer.Receive().Bytes.ToArray());
    }

    public void Dispose()
    {
        _dispatcher.Dispose();
        _server.Dispose();
        _listener.Dispose();
    }

    // Nothing from before the session ended goes out ahead of what the next login asks.
    private void AssertANewLoginsFirstPacketIsItsOwnRequest()
    {
        // Expects the old link to be gone, and replaces _server with the new one.
        _server = Connect();
        AssertHeard("connected");
        _dispatcher.SendRequestToServer(TqNwkPacket.Request(7));
        AssertHeard("sent");
        Assert.Equal(7u, _server.Receive().GetPacketID());
    }

    private Wire Connect()
    {
        _dispatcher.ConnectGameServer("127.0.0.1", ((IPEndPoint)_listener.LocalEndpoint).Port);
        return Accept();
    }

    private Wire Accept()
    {
        var peer = new Wire(_listener.AcceptSocket());
        // The client speaks first. This greeting must be taken off the wire here, or a test's
        // first Receive would return it in place of a packet.
        Assert.Equal(Wire.ClientHello, peer.Receive().Bytes.ToArray());
        peer.Send(Wire.ServerHello);
        return peer;
    }

    private void AssertHeard(params string[] expected)
    {
        // Stops once enough lines are in or nothing arrives within Patience, so a missing event
        // fails the comparison instead of hanging. An event that comes later than the last
        // expected one shows up in the next call.
        while (_heard.Count < expected.Length && _dispatcher.WaitForEvents(Wire.Patience))
            _dispatcher.Update();
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }
}

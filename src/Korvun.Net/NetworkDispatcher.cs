using System.Collections.Concurrent;
using System.Net;
using Korvun.Net.Transport;

namespace Korvun.Net;

/// <summary>
/// The game's one link to the game server. Everything is called, and every hook fires, on the main
/// thread; what the sockets report, their log lines included, waits for <see cref="Update"/>.
/// </summary>
public sealed class NetworkDispatcher : IChannelObserver, IDisposable
{
    public const uint GameClientType = 1000;
    public const uint GameServerType = 2000;

    private readonly TqNetworkManager _network;
    private readonly NetworkEventQueue _events = new();
    private readonly ConcurrentQueue<string> _logLines = new();
    private readonly Dictionary<uint, DgtParsePacket?> _parsers = [];
    private IPEndPoint? _server;
    private Task<bool>? _pendingAttempt;
    private TqNwkChannelDesc? _link;
    private TqNwkPacket? _parkedRequest;
    private bool _isInSession;

    public NetworkDispatcher() => _network = new(_logLines.Enqueue);

    /// <summary>A packet has a non-zero result: the code and the server's text, which may be empty.</summary>
    public event Action<uint, string>? OnShowErrorInfo;

    /// <summary>A packet is about to be handled: its id and the server's address.</summary>
    public event Action<uint, string>? OnShowReceiveInfo;

    /// <summary>The link is up after <see cref="ConnectGameServer"/>; the arguments are always 0 and true.</summary>
    public event Action<int, bool>? OnConnectGameServerConfirm;

    public event Action? OnDisconnectGameServerConfirm;

    public event Action? OnSendRequestToServer;

    /// <summary>An ack has been matched to its request; its handlers run next.</summary>
    public event Action? OnRecieveRequestFromServer;

    public event Action? OnReconnectToServer;

    /// <summary>The link is back. What a listener sends as a message goes ahead of the parked request.</summary>
    public event Action? OnReconnectToServerFinish;

    /// <summary>A handler or hook threw during <see cref="Update"/>, which goes on with the next event.</summary>
    public event Action<Exception>? OnHandlerFailed;

    /// <summary>A line about connecting and closing.</summary>
    public event Action<string>? OnLog;

    public static NetworkDispatcher Instance { get; } = new();

    /// <summary>Whether the next link-up counts as a first connect and not as a reconnect.</summary>
    public bool firstConnect { get; set; } = true;

    /// <summary>Whether an ack or a link-up is still to come, so that waiting for events makes sense.</summary>
    public bool IsAwaitingServer =>
        _network.HasSendRequests || _pendingAttempt is { IsCompleted: false } or { Result: true };

    /// <summary>Whether the last link broke with a request open, which the server may or may not have carried out.</summary>
    public bool HasLostAnswer { get; private set; }

    public bool IsConnectGameServer() => _link is not null;

    /// <summary>Blocks until <see cref="Update"/> has something to do; false when the time ran out.</summary>
    public bool WaitForEvents(TimeSpan timeout) => _events.Wait(timeout);

    public void AddParser(uint id, DgtParsePacket parser) => _parsers[id] = _parsers.GetValueOrDefault(id) + parser;

    public void RemoveParser(uint id, DgtParsePacket parser) => _parsers[id] = _parsers.GetValueOrDefault(id) - parser;

    /// <summary>Starts a fresh connection. A failure is not reported: the wait overlay times out.</summary>
    /// <exception cref="FormatException"><paramref name="ip"/> is not a numeric address.</exception>
    public void ConnectGameServer(string ip, int port)
    {
        DisconnectGameServer();
        (_parkedRequest, _isInSession) = (null, true);
        firstConnect = true;
        _server = new IPEndPoint(IPAddress.Parse(ip), port);
        StartAttempt(_server);
    }

    public void ReconnectGameServer()
    {
        if (_server is null || _pendingAttempt is not null || _link is not null)
            return;
        StartAttempt(_server);
        OnReconnectToServer?.Invoke();
    }

    /// <summary>Drops the link. A pending attempt is only forgotten, and may still bring the link up.</summary>
    public void DisconnectGameServer()
    {
        _pendingAttempt = null;
        if (_link is not null)
            _network.CloseChannel(_link.Handle);
        _link = null;
    }

    /// <summary>
    /// The lord has left, for the login screen: the request parked for a reconnect was his and is dropped, and until the
    /// next <see cref="ConnectGameServer"/> a request that finds the link down is dropped too. A reconnect on its way may
    /// still bring the link up, but it carries out nothing for him, and nobody waits for an answer.
    /// </summary>
    public void EndSession() => (_parkedRequest, _isInSession) = (null, false);

    /// <summary>
    /// Ends the session as if the game had closed: the link goes, and so does the reconnect, which no later link must
    /// carry out.
    /// </summary>
    public void LeaveGameServer()
    {
        EndSession();
        DisconnectGameServer();
        _server = null;
    }

    /// <summary>
    /// Sends a request. With the link down, one is parked for the reconnect and others are dropped; outside a session,
    /// all are dropped.
    /// </summary>
    public void SendRequestToServer(TqNwkPacket request)
    {
        if (_parkedRequest is not null)
            return;
        if (_link is not null)
        {
            _network.SendRequest(_link.Handle, request);
            OnSendRequestToServer?.Invoke();
        }
        else if (_pendingAttempt is null && _isInSession)
        {
            _parkedRequest = request;
            ReconnectGameServer();
        }
    }

    /// <summary>Sends a one-way message. With the link down it is dropped, and a reconnect starts.</summary>
    public void SendMsgToServer(TqNwkPacket message)
    {
        if (_link is not null)
            _network.SendMsg(_link.Handle, message);
        else
            ReconnectGameServer();
    }

    /// <summary>Accepts peers, whose packets reach the same handlers; gives the address listened on.</summary>
    public IPEndPoint CreateServer(string ip, int port) =>
        _network.CreateListener(new(new(IPAddress.Parse(ip), port), LocalType: 1, LocalID: 1), _events).EndPoint;

    /// <summary>Sends a message on any channel; false when that is gone.</summary>
    public bool SendMsg(int channel, TqNwkPacket message) => _network.SendMsg(channel, message);

    /// <summary>Answers a peer's request.</summary>
    public bool SendArk(TqNwkPacket request, TqNwkPacket ack)
    {
        ack.Answer(request);
        return SendMsg(request.ChannelID, ack);
    }

    /// <summary>Handles, in order, all that has happened on the sockets since the last frame.</summary>
    public void Update()
    {
        while (_logLines.TryDequeue(out var line))
            OnLog?.Invoke(line);
        foreach (var report in _events.TakeAll())
        {
            try
            {
                report(this);
            }
            catch (Exception e)
            {
                (OnHandlerFailed ?? Console.Error.WriteLine)(e);
            }
        }
    }

    public void Dispose() => _network.Dispose();

    /// <summary>Lets tests lose what has arrived, as a failing link would.</summary>
    internal void DropEvents() => _events.TakeAll();

    void IChannelObserver.OnConnected(TqNwkChannelDesc channel)
    {
        OnLog?.Invoke($"Connect Client: {channel.RemoteIP}");
        if (channel.IsClient && (_link is not null || _server is null))
        {
            // An attempt that was given up on has connected after all: one link to the server is enough, and after
            // leaving, none.
            _network.CloseChannel(channel.Handle);
            return;
        }
        _pendingAttempt = null;
        _link = channel;
        var isFirst = firstConnect;
        firstConnect = false;
        try
        {
            if (isFirst)
                OnConnectGameServerConfirm?.Invoke(0, true);
            else
                FinishReconnect();
        }
        finally
        {
            HasLostAnswer = false;
        }
    }

    void IChannelObserver.OnDisConnected(TqNwkChannelDesc channel)
    {
        OnLog?.Invoke($"Disconnect Client: {channel.RemoteIP}");
        HasLostAnswer |= _network.RemoveSendRequestsOf(channel.Handle);
        if (_link?.Handle == channel.Handle)
            _link = null;
        OnDisconnectGameServerConfirm?.Invoke();
    }

    void IChannelObserver.OnRecvPacket(TqNwkPacket packet)
    {
        var isAck = packet.Type == TqNwkPacketType.NPT_ACK;
        var request = isAck ? _network.RemoveSendRequest(packet.GetPacketToken()) : null;
        if (packet.GetPacketResult() is not 0 and var result)
            OnShowErrorInfo?.Invoke(result, packet.ReadString());
        if (_parsers.GetValueOrDefault(packet.GetPacketID()) is not { } parsers)
            return;

        OnShowReceiveInfo?.Invoke(packet.GetPacketID(), packet.RemoteIP);
        if (isAck)
        {
            if (request is null)
                return;
            request.RewindToBody();
            OnRecieveRequestFromServer?.Invoke();
        }
        parsers(packet, request);
    }

    private void StartAttempt(IPEndPoint server) =>
        _pendingAttempt = _network.CreateConnecter(new(server, GameClientType, 0, GameServerType, 0), _events);

    private void FinishReconnect()
    {
        // Made while an answer was lost, the parked request may repeat what the server has already done.
        if (HasLostAnswer)
            _parkedRequest = null;
        try
        {
            OnReconnectToServerFinish?.Invoke();
        }
        finally
        {
            // Held any longer, it would shut out every later request.
            if (_parkedRequest is { } parked)
            {
                _parkedRequest = null;
                SendRequestToServer(parked);
            }
        }
    }
}

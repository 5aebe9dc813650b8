using System.Net;
using System.Net.Sockets;

namespace Korvun.LocalServer.Tests.Support;

/// <summary>
/// A blocking client over a real socket. A request's fields travel by their C# types, so cast numbers
/// to their width; pass an <c>Action&lt;TqBuffer&gt;</c> for a record.
/// </summary>
internal sealed class TestClient : IDisposable
{
    private const uint Hello = 1;
    private const uint UnknownId = 0;

    private readonly TcpClient _socket = new() { NoDelay = true, ReceiveTimeout = 20_000 };
    private readonly List<TqNwkPacket> _pushes = [];
    private int _lastToken;

    public TestClient(IPEndPoint server)
    {
        _socket.Connect(server);
        Tell(Hello, NetworkDispatcher.GameClientType, 0u);
        Assert.Equal(Hello, Receive().GetPacketID());
    }

    /// <summary>The pushes that came ahead of the acks so far.</summary>
    public IReadOnlyList<TqNwkPacket> Pushes => _pushes;

    public static object[] Credentials(string account, string password) => [10001u, "1.0.0", "Vesh", account, password];

    public static byte[] Encode(object[] fields)
    {
        var body = new TqBuffer();
        WriteFields(body, fields);
        return body.Bytes.ToArray();
    }

    /// <summary>Sends a request that must succeed, and gives its ack.</summary>
    public TqNwkPacket Ask(uint id, params object[] fields)
    {
        var ack = Send(id, fields);
        Assert.True(ack.GetPacketResult() == 0, $"{id} was refused with {(MSG_ERROR)ack.GetPacketResult()}");
        return ack;
    }

    /// <summary>Sends a request and gives its result code, which is 0 if it was not refused.</summary>
    public MSG_ERROR Refused(uint id, params object[] fields) => (MSG_ERROR)Send(id, fields).GetPacketResult();

    public TqNwkPacket Send(uint id, params object[] fields)
    {
        var request = TqNwkPacket.Request(id);
        request.SetPacketToken(++_lastToken);
        Transmit(request, fields);

        var packet = Receive();
        for (; packet.Type == TqNwkPacketType.NPT_MESSAGE; packet = Receive())
            _pushes.Add(packet);
        Assert.Equal((id, _lastToken), (packet.GetPacketID(), packet.GetPacketToken()));
        return packet;
    }

    /// <param name="token">What the server gave this device at an earlier login, if it is to be sent.</param>
    public TqNwkPacket SendLogin(string account, string password, string? token = null) =>
        Send(
            MsgId.GET_MANSION3,
            [
                "名",
                "系统",
                "型号",
                "标识",
                "类型",
                "显卡",
                1024,
                256,
                .. Credentials(account, password),
                .. token is null ? [] : new object[] { token },
            ]
        );

    /// <summary>The token that the last login gave this device, read from its push.</summary>
    public string TakeDeviceToken()
    {
        var push = Assert.Single(TakePushes(MsgId.UPDATE_USER_INFO));
        _ = push.ReadString();
        return push.ReadString();
    }

    /// <summary>Sends bytes as they are, whole packets or not.</summary>
    public void SendRaw(params byte[] bytes) => _socket.GetStream().Write(bytes);

    /// <summary>Sends a one-way message.</summary>
    public void Tell(uint id, params object[] fields) => Transmit(TqNwkPacket.Message(id), fields);

    /// <summary>Every push that the server has sent since the last call, in order.</summary>
    public List<TqNwkPacket> TakePushes()
    {
        Send(UnknownId);
        var taken = _pushes.ToList();
        _pushes.Clear();
        return taken;
    }

    public List<TqNwkPacket> TakePushes(uint id) => TakePushes().FindAll(push => push.GetPacketID() == id);

    public void Dispose() => _socket.Dispose();

    private static void WriteFields(TqBuffer packet, object[] fields)
    {
        foreach (var field in fields)
        {
            if (field is Action<TqBuffer> write)
                write(packet);
            else if (field is byte[] bytes)
                packet.WriteData(bytes);
            else if (field is DateTime date)
                packet.WriteDate(date);
            else if (field is Enum)
                packet.Write(Convert.ToUInt32(field));
            else
                packet.Write((dynamic)field);
        }
    }

    private void Transmit(TqNwkPacket packet, object[] fields)
    {
        WriteFields(packet, fields);
        packet.SetPacketRealSize();
        _socket.GetStream().Write(packet.Bytes);
    }

    private TqNwkPacket Receive()
    {
        var head = new byte[sizeof(int)];
        _socket.GetStream().ReadExactly(head);
        var bytes = new byte[BitConverter.ToInt32(head)];
        head.CopyTo(bytes, 0);
        _socket.GetStream().ReadExactly(bytes.AsSpan(head.Length));
        return TqNwkPacket.FromBytes(bytes);
    }
}

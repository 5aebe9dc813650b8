using System.Net;
using System.Net.Sockets;
using Korvun.Desktop;
using Korvun.Net;

namespace Korvun.Bench;

/// <summary>A connection with no game behind it, so that one process can hold many.</summary>
internal sealed class BareClient : IDisposable
{
    private const uint Hello = 1;
    private const uint Channel = 10001;

    private readonly TcpClient socket = new() { NoDelay = true };

    /// <summary>Connects and says hello, without logging in.</summary>
    public BareClient(IPEndPoint server)
    {
        socket.Connect(server);
        var hello = TqNwkPacket.Message(Hello);
        hello.Write(NetworkDispatcher.GameClientType);
        hello.Write(0u);
        Send(hello);
        Receive();
    }

    public BareClient(IPEndPoint server, string account)
        : this(server) => Ask(MsgId.GET_MANSION3, body => WriteLogin(body, account));

    /// <summary>Sends a request, which must succeed, and waits for its ack.</summary>
    public void Ask(uint id, Action<TqNwkPacket> write)
    {
        if (Request(id, write).GetPacketResult() is not 0 and var result)
        {
            throw new StartException($"request {id} was refused with {(MSG_ERROR)result}");
        }
    }

    /// <summary>Sends a request and gives its ack, refused or not.</summary>
    public TqNwkPacket Request(uint id, Action<TqNwkPacket> write)
    {
        var request = TqNwkPacket.Request(id);
        write(request);
        Send(request);

        TqNwkPacket answer;
        while ((answer = Receive()).Type == TqNwkPacketType.NPT_MESSAGE)
        {
            LastPushes[answer.GetPacketID()] = answer;
        }

        return answer;
    }

    /// <summary>The last push of each id that came while it waited for an ack.</summary>
    public Dictionary<uint, TqNwkPacket> LastPushes { get; } = [];

    /// <summary>Sends a one-way message.</summary>
    public void Tell(uint id, Action<TqNwkPacket> write)
    {
        var message = TqNwkPacket.Message(id);
        write(message);
        Send(message);
    }

    public void Dispose() => socket.Dispose();

    /// <summary>The body of a login, or with <see cref="MsgId.CREATE_ACCOUNT"/> without the device, of a registration.</summary>
    public static void WriteLogin(
        TqNwkPacket body,
        string account,
        string password = GameDriver.DefaultPassword,
        bool withDevice = true
    )
    {
        string[] device = ["name", "system", "model", "identifier", "type", "graphics"];
        int[] megabytes = [1024, 256];
        string[] credentials = ["1.0.0", "Vesh", account, password];
        if (withDevice)
        {
            Array.ForEach(device, body.Write);
            Array.ForEach(megabytes, body.Write);
        }

        body.Write(Channel);
        Array.ForEach(credentials, body.Write);
    }

    private void Send(TqNwkPacket packet)
    {
        packet.SetPacketRealSize();
        socket.GetStream().Write(packet.Bytes);
    }

    private TqNwkPacket Receive()
    {
        var bytes = new byte[sizeof(int)];
        socket.GetStream().ReadExactly(bytes);
        Array.Resize(ref bytes, BitConverter.ToInt32(bytes));
        socket.GetStream().ReadExactly(bytes.AsSpan(sizeof(int)));
        return TqNwkPacket.FromBytes(bytes);
    }
}

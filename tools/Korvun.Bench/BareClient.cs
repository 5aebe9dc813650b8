using System.Net;
using System.Net.Sockets;
using Korvun.Desktop;
using Korvun.Net;

namespace Korvun.Bench;

/// <summary>A logged-in connection with no game behind it, so that one process can hold many.</summary>
internal sealed class BareClient : IDisposable
{
    private const uint Hello = 1;
    private const uint Channel = 10001;

    private readonly TcpClient socket = new() { NoDelay = true };

    public BareClient(IPEndPoint server, string account)
    {
        socket.Connect(server);
        var hello = TqNwkPacket.Message(Hello);
        hello.Write(NetworkDispatcher.GameClientType);
        hello.Write(0u);
        Send(hello);
        Receive();
        Ask(MsgId.GET_MANSION3, body => WriteLogin(body, account));
    }

    /// <summary>Sends a request, which must succeed, and waits for its ack.</summary>
    public void Ask(uint id, Action<TqNwkPacket> write)
    {
        var request = TqNwkPacket.Request(id);
        write(request);
        Send(request);

        TqNwkPacket answer;
        do
        {
            answer = Receive();
        } while (answer.Type == TqNwkPacketType.NPT_MESSAGE);

        if (answer.GetPacketResult() != 0)
        {
            throw new StartException($"request {id} was refused with {(MSG_ERROR)answer.GetPacketResult()}");
        }
    }

    public void Dispose() => socket.Dispose();

    private static void WriteLogin(TqNwkPacket body, string account)
    {
        string[] device = ["name", "system", "model", "identifier", "type", "graphics"];
        int[] megabytes = [1024, 256];
        string[] credentials = ["1.0.0", "Vesh", account, GameDriver.DefaultPassword];
        Array.ForEach(device, body.Write);
        Array.ForEach(megabytes, body.Write);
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

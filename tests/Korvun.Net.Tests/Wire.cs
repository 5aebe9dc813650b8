/*
 * Gives the transport tests a plain TCP peer that sends exact bytes and reads whole packets back.
 * Connect opens it, Send writes raw bytes or finished packets, and Receive cuts the next packet
 * from the stream by its length. The handshake is left to the caller, so a test can also break it
 * or leave it out.
 */
using System.Net;
using System.Net.Sockets;

namespace Korvun.Net.Tests;

/// <summary>A bare socket that stands in for the other end, so that tests decide every byte.</summary>
internal sealed class Wire(Socket socket) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The body's 0x03E8 is the 1000 that the server reports as the remote type.
    /// </summary>
    public static readonly byte[] ClientHello = Hex("1C000000 00000001 01000000 00000000 00000000 E8030000 00000000");
    public static readonly byte[] ServerHello = Hex("18000000 00000001 01000000 00000000 00000000 00000000");

    private readonly NetworkStream _stream = new(socket, ownsSocket: true)
    {
        ReadTimeout = (int)Patience.TotalMilliseconds,
    };

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static byte[] Bytes(TqNwkPacket packet)
    {
        // The length must be written before the bytes are copied.
        packet.SetPacketRealSize();
        return packet.Bytes.ToArray();
    }

    public static Wire Connect(IPEndPoint endPoint)
    {
        // Without NoDelay, small pieces could be held back and joined.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(endPoint);
        return new(socket);
    }

    public void Send(params byte[] bytes) => _stream.Write(bytes);

    public void Send(params TqNwkPacket[] packets) => Send([.. packets.SelectMany(Bytes)]);

    public TqNwkPacket Receive()
    {
        var head = new byte[sizeof(int)];
        _stream.ReadExactly(head);
        // The length counts its own four bytes, which are read already.
        var rest = new byte[BitConverter.ToInt32(head) - head.Length];
        _stream.ReadExactly(rest);
        return TqNwkPacket.FromBytes([.. head, .. rest]);
    }

    public void AssertClosedByPeer()
    {
        // A read that times out is an IOException too, so the kind is checked: only an orderly end
        // or a reset means that the peer closed.
        var error = Assert.ThrowsAny<IOException>(Receive);
        Assert.True(
            error
                is EndOfStreamException
                    or { InnerException: SocketException { SocketErrorCode: SocketError.ConnectionReset } }
        );
    }

    public void Dispose() => _stream.Dispose();
}

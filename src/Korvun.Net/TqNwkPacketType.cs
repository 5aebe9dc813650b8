namespace Korvun.Net;

/// <summary>The kind of a packet, kept in byte 7 of its header.</summary>
public enum TqNwkPacketType : byte
{
    NPT_DEFAULT = 0,

    /// <summary>Travels one way: a client's notification or a server's push.</summary>
    NPT_MESSAGE = 1,

    /// <summary>Sent by the client with a token, and answered by exactly one ack.</summary>
    NPT_REQUEST = 2,

    /// <summary>Repeats its request's id and token and adds a result code.</summary>
    NPT_ACK = 3,
}

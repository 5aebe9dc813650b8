namespace Korvun.Net;

/// <summary>Handles a received packet. Both packets are ready to be read from their first body field.</summary>
/// <param name="pkt">The ack or push.</param>
/// <param name="pkt_rq">The request that an ack answers; null for a push.</param>
public delegate void DgtParsePacket(TqNwkPacket pkt, TqNwkPacket? pkt_rq);

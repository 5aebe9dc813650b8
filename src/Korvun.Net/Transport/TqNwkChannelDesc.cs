namespace Korvun.Net.Transport;

/// <summary>The two ends of a channel. An accepted channel learns the remote one from the hello.</summary>
public sealed record TqNwkChannelDesc(
    int Handle,
    bool IsClient,
    string RemoteIP,
    uint LocalType,
    uint LocalID,
    uint RemoteType = 0,
    uint RemoteID = 0
);

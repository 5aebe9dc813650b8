using System.Net;

namespace Korvun.Net.Transport;

/// <summary>Where to connect, and what the two ends call themselves.</summary>
public sealed record TqNwkConnecterDesc(
    IPEndPoint Remote,
    uint LocalType,
    uint LocalID,
    uint RemoteType,
    uint RemoteID
);

using System.Net;

namespace Korvun.Net.Transport;

/// <summary>Where to listen (port 0 takes a free one), and what this end calls itself.</summary>
public sealed record TqNwkListenerDesc(IPEndPoint Local, uint LocalType, uint LocalID)
{
    /// <summary>Until this is done the port is held, and those who connect to it wait.</summary>
    public Task Opening { get; init; } = Task.CompletedTask;

    /// <summary>Null lets every peer do all that the protocol allows, for as long as it likes.</summary>
    public StrangerLimits? Strangers { get; init; }
}

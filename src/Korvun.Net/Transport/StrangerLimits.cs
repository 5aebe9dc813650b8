namespace Korvun.Net.Transport;

/// <summary>
/// What an accepted channel may hold until its observer vouches for it (<see cref="TqNetworkManager.Trust"/>), so that
/// peers who never prove who they are cannot fill the memory, and how long any accepted channel may stay silent.
/// </summary>
public sealed record StrangerLimits
{
    /// <summary>The longest packet that a stranger may send; one that claims more closes its channel.</summary>
    public uint MaxPacketSize { get; init; } = 16 * 1024;

    /// <summary>How much of its answers a stranger may leave unread before its channel is closed.</summary>
    public long MaxUnsentBytes { get; init; } = 64 * 1024;

    /// <summary>
    /// How many strangers may be connected at once. A new one beyond them closes the one that has waited longest and
    /// has no packet being handled.
    /// </summary>
    public int MaxStrangers { get; init; } = 256;

    /// <summary>
    /// How many bytes all the accepted channels together, trusted or not, may hold of unfinished packets beyond the
    /// length of a stranger's longest. A trusted peer may send long packets, but a crowd of them that each stall in the
    /// middle of one must not fill the memory; the channel whose packet would go past it is closed.
    /// </summary>
    public long MaxHeldBytes { get; init; } = 16 * 1024 * 1024;

    /// <summary>
    /// How many bytes of answers all the accepted channels together may leave unread. Past it, a channel that has more
    /// than <see cref="MaxUnsentBytes"/> of its own unread is closed, trusted or not.
    /// </summary>
    public long MaxUnsentTotal { get; init; } = 16 * 1024 * 1024;

    /// <summary>A channel that receives nothing for this long is closed, whether it is trusted or not.</summary>
    public TimeSpan SilenceTimeout { get; init; } = TimeSpan.FromSeconds(120);
}
